/*
 * Path data for the school uniform and the neck above it, painted by SenpaiPortrait.Uniform for
 * both girls. The pieces are meant to overlap in that method's order, blazer, shirt, collar,
 * lapels, so some edges lie hidden under the next piece. All coordinates are in the 600 × 900
 * portrait space.
 */
namespace Vadado.ArtGen.Characters;

/// <summary>The senior in her school uniform: navy blazer, white shirt, red ribbon at the collar.</summary>
internal static class SenpaiBody
{
    public const string Neck = "M 272 372 L 268 466 Q 304 482 340 466 L 336 372 Z";

    public const string Blazer =
        "M 232 458 C 190 468 150 480 130 508 C 110 540 104 620 100 720 L 92 900 L 516 900 L 508 720 " +
        "C 504 620 498 540 478 508 C 458 480 418 468 376 458 Z";

    /// <summary>
    /// The outer edges repeat the sides of Blazer and the inner ones the first two curves of Seams,
    /// so the three change together.
    /// </summary>
    public const string BlazerShade =
        "M 92 900 L 100 720 C 104 620 110 540 130 508 L 166 540 C 172 640 170 760 162 900 Z " +
        "M 516 900 L 508 720 C 504 620 498 540 478 508 L 442 540 C 436 640 438 760 446 900 Z";

    public const string Shirt = "M 244 456 L 304 650 L 364 456 Z";

    public const string CollarLeft = "M 258 450 L 304 504 L 274 528 L 244 468 Z";

    public const string CollarRight = "M 350 450 L 304 504 L 334 528 L 364 468 Z";

    /// <summary>
    /// Meets LapelRight at (304, 654), just under the shirt's point at (304, 650), and the blazer's
    /// front seam starts from there.
    /// </summary>
    public const string LapelLeft =
        "M 236 458 L 304 654 L 292 666 C 270 610 244 570 208 528 L 232 512 L 218 490 Z";

    public const string LapelRight =
        "M 372 458 L 304 654 L 316 666 C 338 610 364 570 400 528 L 376 512 L 390 490 Z";

    public const string Seams =
        "M 166 540 C 172 640 170 760 162 900 M 442 540 C 436 640 438 760 446 900 " +
        "M 304 654 L 312 900 M 190 820 L 264 818 M 352 818 L 426 820 M 372 596 L 430 596";

    public const string Folds =
        "M 130 620 C 138 680 138 740 132 800 M 478 620 C 470 680 470 740 476 800 M 220 700 C 230 740 232 780 226 820 " +
        "M 392 700 C 382 740 380 780 386 820";
}

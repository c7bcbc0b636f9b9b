/*
 * Path data for the upper body in the hoodie, drawn by ImoutoPortrait.Body from the hood up to the
 * drawstrings. The strings are SVG paths in the 600 × 900 portrait space and share edges with one
 * another, so a point moved in one outline usually has to move in its shading and seams too.
 */
namespace Vadado.ArtGen.Characters;

/// <summary>The little sister at home: a loose pink hoodie, hood down, white drawstrings.</summary>
internal static class ImoutoBody
{
    public const string Neck = "M 270 380 L 266 480 Q 302 498 338 480 L 334 380 Z";

    public const string Hood =
        "M 200 484 C 212 446 258 436 302 438 C 346 436 392 446 404 484 L 386 516 L 218 516 Z";

    public const string HoodInside =
        "M 224 486 C 236 462 266 456 302 456 C 338 456 368 462 380 486 C 360 476 336 472 302 472 C 268 472 244 476 224 486 Z";

    public const string Torso =
        "M 226 484 C 188 492 150 504 130 530 C 110 560 102 640 98 720 L 90 900 L 514 900 L 506 720 " +
        "C 502 640 494 560 474 530 C 454 504 416 492 378 484 C 360 506 336 522 302 524 C 268 522 244 506 226 484 Z";

    /// <summary>
    /// Three closed patches: the two sleeve sides and a band under the neckline. Their outer edges
    /// repeat the curves of Torso, and the sleeves' inner edges repeat the first two curves of
    /// Seams.
    /// </summary>
    public const string TorsoShade =
        "M 90 900 L 98 720 C 102 640 110 560 130 530 L 166 560 C 172 650 170 760 162 900 Z " +
        "M 514 900 L 506 720 C 502 640 494 560 474 530 L 438 560 C 432 650 434 760 442 900 Z " +
        "M 226 484 C 244 506 268 522 302 524 C 336 522 360 506 378 484 L 384 520 C 360 546 336 556 302 556 C 268 556 244 546 220 520 Z";

    public const string Seams =
        "M 166 560 C 172 650 170 760 162 900 M 438 560 C 432 650 434 760 442 900 " +
        "M 196 800 C 250 790 354 790 408 800 M 214 800 C 206 840 196 870 192 900 M 390 800 C 398 840 408 870 412 900";

    public const string Folds =
        "M 200 640 C 212 690 214 730 210 770 M 404 640 C 392 690 390 730 394 770 M 130 620 C 138 680 138 740 132 800 " +
        "M 474 620 C 466 680 466 740 472 800";

    /// <summary>
    /// The ends at (278, 532), (326, 532), (274, 652) and (330, 656) are repeated in
    /// ImoutoPortrait.Body to place the eyelets and tips.
    /// </summary>
    public const string Strings =
        "M 278 532 C 282 570 270 610 274 652 M 326 532 C 322 572 334 612 330 656";
}

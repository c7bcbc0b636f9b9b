/*
 * Outlines and strand lines for the hair and the skin of the head, kept as SVG path strings.
 * ImoutoPortrait draws the tails and the back hair behind the body, while the fringe, side locks
 * and skull go through a HeadDesign to PortraitHead and end up in front. The coordinates describe
 * an upright head, and the tilt is added when they are drawn.
 */
namespace Vadado.ArtGen.Characters;

/// <summary>The little sister's hair, in portrait coordinates (600 × 900): high twin-tails tied
/// with ribbons, a soft uneven fringe and two locks framing the face.</summary>
internal static class ImoutoHair
{
    public const string Back =
        "M 300 70 C 398 70 468 140 468 246 C 468 300 460 345 448 382 L 426 414 Q 414 396 404 392 L 384 404 " +
        "Q 346 372 302 372 Q 258 372 220 404 L 200 392 Q 190 396 178 414 L 154 382 C 142 345 132 300 132 246 " +
        "C 132 140 202 70 300 70 Z";

    /// <summary>The left tail; the right one is its mirror image.</summary>
    public const string Tail =
        "M 168 150 C 112 128 52 168 40 252 C 28 336 58 400 52 482 C 46 566 24 644 38 736 " +
        "C 46 792 70 842 58 896 L 86 862 L 96 908 L 110 868 L 128 900 C 132 842 124 792 124 738 " +
        "C 122 660 142 590 136 504 C 130 424 150 338 170 256 C 176 224 184 200 184 186 Z";

    /// <summary>
    /// Written for the left tail and mirrored together with it, so these lines must stay within the
    /// left tail's outline.
    /// </summary>
    public const string TailStrands =
        "M 88 200 C 66 260 80 330 78 420 M 110 300 C 100 380 110 470 100 560 M 72 560 C 60 640 66 720 80 800 " +
        "M 104 640 C 98 720 104 790 108 860";

    public const string Fringe =
        "M 140 262 C 134 142 204 70 300 70 C 396 70 466 142 460 264 " +
        "Q 452 228 434 206 Q 440 256 424 302 Q 414 252 400 216 Q 398 250 382 272 Q 374 232 360 204 " +
        "Q 356 240 340 264 Q 336 226 322 190 Q 306 234 284 260 Q 280 228 268 206 Q 256 240 232 264 " +
        "Q 226 232 214 210 Q 196 250 184 298 Q 170 244 166 212 Q 150 232 138 262 Z";

    /// <summary>
    /// Each line starts at a notch between two points of Fringe, such as (322, 190), and runs up
    /// towards the crown, so moving a notch means moving its line.
    /// </summary>
    public const string FringeStrands =
        "M 322 190 C 322 160 316 130 306 104 M 268 206 C 270 170 280 136 294 110 M 360 204 C 360 170 350 140 334 112 " +
        "M 214 210 C 222 170 240 136 262 112 M 400 216 C 398 180 386 150 366 124";

    public const string SideLeft =
        "M 150 206 C 138 290 146 372 174 458 C 178 428 188 404 198 388 C 188 336 184 276 196 216 Z";

    public const string SideRight =
        "M 452 206 C 464 290 456 372 428 458 C 424 428 414 404 404 388 C 414 336 418 276 406 216 Z";

    /// <summary>
    /// Also used by ImoutoPortrait.Body, which shifts it down to cast the chin's shadow on the
    /// neck.
    /// </summary>
    public const string Skull =
        "M 300 118 C 372 118 422 168 422 248 C 422 300 416 334 402 360 C 378 396 336 420 306 421 " +
        "C 276 420 226 398 202 364 C 186 338 178 302 178 248 C 178 168 228 118 300 118 Z";
}

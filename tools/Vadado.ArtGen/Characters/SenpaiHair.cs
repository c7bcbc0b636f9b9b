/*
 * Outlines and strand lines for the senior's hair and the skin of her head. SenpaiPortrait paints
 * the back hair before the uniform and passes the rest through a HeadDesign to PortraitHead after
 * it, so the hair encloses the shoulders from both sides.
 */
namespace Vadado.ArtGen.Characters;

/// <summary>The senior's hair, in portrait coordinates (600 × 900): straight, blue-black, cut
/// level at the shoulders, the fringe swept to one side and held by crossed pins.</summary>
internal static class SenpaiHair
{
    public const string Back =
        "M 300 62 C 402 62 472 132 474 240 C 476 330 472 420 490 512 L 466 522 L 446 508 L 424 524 " +
        "L 180 524 L 158 508 L 138 522 L 112 512 C 130 420 126 330 128 240 C 130 132 198 62 300 62 Z";

    public const string BackStrands =
        "M 150 300 C 146 380 148 440 140 500 M 450 300 C 454 380 452 440 460 500 M 172 400 C 168 450 170 480 166 516 " +
        "M 428 400 C 432 450 430 480 434 516";

    public const string Fringe =
        "M 138 258 C 132 136 200 62 300 62 C 400 62 468 136 462 260 " +
        "Q 450 222 432 198 Q 432 252 416 296 Q 408 244 394 212 Q 390 248 372 262 Q 358 232 344 210 " +
        "Q 338 242 316 252 Q 302 226 288 206 Q 278 232 256 244 Q 246 222 238 198 Q 228 222 212 234 " +
        "Q 206 206 214 176 Q 184 218 176 292 Q 164 252 138 258 Z";

    /// <summary>
    /// The lines start at or close to the notches between the points of Fringe and run up to the
    /// crown, so they follow any change to the notches.
    /// </summary>
    public const string FringeStrands =
        "M 238 200 C 246 160 262 126 286 102 M 288 208 C 300 166 316 132 338 108 M 344 214 C 352 174 362 142 378 118 " +
        "M 394 212 C 398 180 404 152 414 134 M 214 176 C 212 150 218 126 232 106";

    /// <summary>
    /// Reaches y = 538, well below the blazer's shoulder line, and lies over the cloth because the
    /// head is painted after the uniform.
    /// </summary>
    public const string SideLeft =
        "M 156 216 C 140 320 150 430 146 532 L 164 514 L 178 538 C 192 460 198 360 196 236 Z";

    public const string SideRight =
        "M 446 216 C 462 320 452 430 456 532 L 438 514 L 424 538 C 410 460 404 360 406 236 Z";

    /// <summary>
    /// Also casts the chin's shadow in SenpaiPortrait.Uniform, including when the little sister
    /// wears it.
    /// </summary>
    public const string Skull =
        "M 300 102 C 370 102 418 152 418 232 C 418 286 412 322 398 350 C 374 390 334 414 306 416 " +
        "C 276 414 230 392 206 356 C 190 328 182 290 182 232 C 182 152 230 102 300 102 Z";
}

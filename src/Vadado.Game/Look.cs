/*
 * Holds the shared palette, canvas size and type sizes as fixed values with no state, which
 * SceneKit reads when it builds backgrounds, buttons and labels.
 */
using Vadado.Platform.UI;

namespace Vadado.Game;

/// <summary>The house colours and type sizes that scenes use for what the pictures do not draw.</summary>
public static class Look
{
    public static readonly Rgba Ink = new(0x4A, 0x3A, 0x48);
    public static readonly Rgba InkSoft = new(0x7A, 0x6A, 0x78);
    public static readonly Rgba Cream = new(0xFF, 0xF6, 0xEC);
    /// <summary>
    /// SceneKit.Button fills a button with this when its kit picture is not found.
    /// </summary>
    public static readonly Rgba Pink = new(0xF7, 0xB8, 0xC8);
    public static readonly Rgba Rose = new(0xEE, 0x8A, 0xA6);
    public static readonly Rgba Mint = new(0xBD, 0xE8, 0xD5);
    public static readonly Rgba Sky = new(0xBF, 0xDD, 0xF5);
    public static readonly Rgba Lavender = new(0xD9, 0xC8, 0xF0);
    public static readonly Rgba White = Rgba.White;
    public static readonly Rgba Night = new(0x0E, 0x0A, 0x12);
    public static readonly Rgba Crimson = new(0xC8, 0x10, 0x2E);

    /// <summary>
    /// SceneKit.FullScreen is built from this pair, but the desktop panels write 720 and 1280
    /// themselves, so a change here must be repeated there.
    /// </summary>
    public const float CanvasWidth = 720;
    public const float CanvasHeight = 1280;

    public const float TitleSize = 64;
    public const float HeadingSize = 48;
    /// <summary>
    /// Must stay const: SceneKit.Button uses it as a default parameter value.
    /// </summary>
    public const float ButtonSize = 38;
    public const float BodySize = 34;
    public const float SmallSize = 24;
}

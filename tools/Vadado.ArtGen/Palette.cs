using SkiaSharp;

namespace Vadado.ArtGen;

/// <summary>The house colours: soft pastels for menus and the quiz, dark and red for the
/// horror reading. Every set draws from these so the screens belong together.</summary>
public static class Palette
{
    // Menus and quiz.
    public static readonly SKColor Cream = new(0xFF, 0xF6, 0xEC);
    public static readonly SKColor Paper = new(0xFF, 0xFB, 0xF5);
    public static readonly SKColor Pink = new(0xF7, 0xB8, 0xC8);
    public static readonly SKColor Rose = new(0xEE, 0x8A, 0xA6);
    public static readonly SKColor Peach = new(0xFF, 0xD3, 0xB0);
    public static readonly SKColor Mint = new(0xBD, 0xE8, 0xD5);
    public static readonly SKColor Sky = new(0xBF, 0xDD, 0xF5);
    public static readonly SKColor Lavender = new(0xD9, 0xC8, 0xF0);
    public static readonly SKColor Lemon = new(0xFF, 0xF0, 0xA8);
    public static readonly SKColor Ink = new(0x4A, 0x3A, 0x48);
    public static readonly SKColor InkSoft = new(0x7A, 0x6A, 0x78);
    public static readonly SKColor Correct = new(0xE8, 0x50, 0x5B);
    public static readonly SKColor Wrong = new(0x4A, 0x7F, 0xD8);
    public static readonly SKColor Gold = new(0xF2, 0xC1, 0x4E);
    public static readonly SKColor Silver = new(0xB8, 0xC2, 0xCC);
    public static readonly SKColor Bronze = new(0xC8, 0x8A, 0x5A);

    // Horror reading.
    public static readonly SKColor Night = new(0x0E, 0x0A, 0x12);
    public static readonly SKColor Ash = new(0x3A, 0x33, 0x40);
    public static readonly SKColor Blood = new(0x9E, 0x0F, 0x1E);
    public static readonly SKColor Crimson = new(0xC8, 0x10, 0x2E);
}

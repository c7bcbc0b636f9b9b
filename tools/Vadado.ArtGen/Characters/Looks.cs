/*
 * The fixed colours from which the portraits are painted. A Look carries the face and hair and is
 * handed down to the head and neck drawing, while the separate tones are for clothes and ribbons.
 * The horror variants are copies of the little sister's Look with other irises, so a change to her
 * skin, hair or mouth reaches them too.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>The two girls' colours. The horror looks keep everything but the eyes.</summary>
internal static class Looks
{
    public static readonly Tone Skin = Tone.Of(0xFFE9DC, 0xF6C6B4, 0xFFF7F1, 0xB4705E);

    /// <summary>
    /// Must stay below Skin and above the variants: static fields are set in the order they are
    /// written, and a variant placed earlier would copy a null Look and throw.
    /// </summary>
    public static readonly Look Imouto = new(
        Skin,
        Tone.Of(0xB8695A, 0x8C4744, 0xDC9682, 0x5E2A2E),
        Tone.Rgb(0x4A1E26),
        Tone.Rgb(0x9A3E2C),
        Tone.Rgb(0xE08548),
        Tone.Rgb(0xFFCB7A),
        Tone.Rgb(0xFF8FA3),
        Tone.Rgb(0x9A3444),
        Tone.Rgb(0xE87F88));

    /// <summary>Dull eyes with a pale point of light where the pupil should be.</summary>
    public static readonly Look ImoutoHollow = Imouto with
    {
        IrisDeep = Tone.Rgb(0x2A1E30),
        Iris = Tone.Rgb(0x5A4658),
        IrisLight = Tone.Rgb(0xF4B8E0),
    };

    public static readonly Look ImoutoRed = Imouto with
    {
        IrisDeep = Tone.Rgb(0x24040A),
        Iris = Tone.Rgb(0x6E0C18),
        IrisLight = Palette.Crimson,
    };

    public static readonly Tone Ribbon = Tone.Of(0xE8506E, 0xBE3456, 0xFF98AE, 0x86203C);

    public static readonly Tone Hoodie = Tone.Of(0xF7B8C8, 0xE490A8, 0xFFDCE5, 0xA45670);

    public static readonly Tone HoodLining = Tone.Of(0xFFF3E8, 0xEBD6CB, 0xFFFFFF, 0xA45670);

    public static readonly Look Senpai = new(
        Skin,
        Tone.Of(0x2C2E48, 0x1B1C30, 0x454F7E, 0x111220),
        Tone.Rgb(0x1C1A2A),
        Tone.Rgb(0x2E3A78),
        Tone.Rgb(0x5A72C0),
        Tone.Rgb(0x9CC0F0),
        Tone.Rgb(0xF79AA8),
        Tone.Rgb(0x94343F),
        Tone.Rgb(0xE38088));
}

using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>The colours of one character's face and hair; the clothes belong to each body.</summary>
public sealed record Look(
    Tone Skin,
    Tone Hair,
    SKColor Lash,
    SKColor IrisDeep,
    SKColor Iris,
    SKColor IrisLight,
    SKColor Blush,
    SKColor MouthInside,
    SKColor Tongue);

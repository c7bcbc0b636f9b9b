/*
 * Selects how Eyes draws both eyes: lid position, hollow iris or closed curve.
 */
namespace Vadado.ArtGen.Characters;

public enum EyeShape
{
    Open,
    Smiling,
    Glare,
    GlareStrong,
    Sad,
    Teary,
    ClosedHappy,
    ClosedCalm,
    Hollow,
    HollowWide,
}

/*
 * Names the brow poses; Brows.Draw maps each to end heights and an arch.
 */
namespace Vadado.ArtGen.Characters;

public enum BrowShape
{
    Normal,
    Relaxed,
    Raised,
    Angry,
    AngryStrong,
    Sad,
    SadStrong,
    Flat,
}

/*
 * Names the mouths that Mouths.Draw can paint; Neutral uses its default branch.
 */
namespace Vadado.ArtGen.Characters;

public enum MouthShape
{
    Neutral,
    Smile,
    Talk,
    OpenSmile,
    Grin,
    Pout,
    Gritted,
    Frown,
    Wail,
    FixedSmile,
    WideSmile,
}

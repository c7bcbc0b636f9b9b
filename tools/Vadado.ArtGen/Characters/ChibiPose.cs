/*
 * Picks the face, limbs and symbols that Chibi.Draw gives the mascot.
 */
namespace Vadado.ArtGen.Characters;

public enum ChibiPose
{
    Wait,
    Correct,
    Wrong,
}

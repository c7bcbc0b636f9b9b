/*
 * Selects which output Filter returns from its one shared state.
 */
namespace Vadado.Game.Audio.Synth;

public enum FilterMode
{
    LowPass,
    HighPass,
    BandPass,
}

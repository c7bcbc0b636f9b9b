using Vadado.Platform.Audio;

namespace Vadado.Game.Audio;

/// <summary>The game's clips, made by code on first use.</summary>
public sealed class SoundKit : IClipLibrary
{
    private const int Rate = 44100;
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public SoundKit()
    {
        clips[Clips.se_click] = new AudioClip(Clips.se_click, Rate, () => Tone(880, 0.08f));
        clips[Clips.se_pon] = new AudioClip(Clips.se_pon, Rate, () => Tone(660, 0.12f));
        clips[Clips.bgm_menu] = new AudioClip(Clips.bgm_menu, Rate, () => Tone(440, 4f));
    }

    public IEnumerable<string> Names => clips.Keys;

    public AudioClip? Get(string name) => clips.GetValueOrDefault(name);

    private static float[] Tone(float hz, float seconds)
    {
        var samples = new float[(int)(Rate * seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var envelope = MathF.Min(1f, (samples.Length - i) / 2000f);
            samples[i] = 0.3f * envelope * MathF.Sin(2 * MathF.PI * hz * i / Rate);
        }

        return samples;
    }
}

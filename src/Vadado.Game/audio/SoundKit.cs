using Vadado.Game.Audio.Music;
using Vadado.Game.Audio.Sounds;
using Vadado.Game.Audio.Synth;
using Vadado.Platform.Audio;

namespace Vadado.Game.Audio;

/// <summary>Every sound of the game, made by code. Making a kit renders nothing: each clip is
/// rendered the first time it is played and kept by this kit from then on.</summary>
public sealed class SoundKit : IClipLibrary
{
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public SoundKit()
    {
        foreach (var name in Clips.All)
        {
            clips[name] = Clips.IsMusic(name)
                ? new AudioClip(name, Mixer.SampleRate, () => Render(name), () => Stream(name))
                : new AudioClip(name, Mixer.SampleRate, () => Render(name));
        }
    }

    public IEnumerable<string> Names => Clips.All;

    public AudioClip? Get(string name) => clips.GetValueOrDefault(name);

    /// <summary>A fresh, levelled render of one clip, bypassing the kit's cache.</summary>
    internal static float[] Render(string name) =>
        Loudness.Normalise(Recipe(name), Mixer.SampleRate, Clips.IsMusic(name));

    /// <summary>A music clip's samples as a stream from its score, the same as its render.</summary>
    internal static MusicStream Stream(string name) => new(new LoopPlan(MusicScores.Load(ScoreName(name))));

    private static string ScoreName(string name) => name["bgm_".Length..];

    private static float[] Recipe(string name) => name switch
    {
        Clips.se_correct => Chimes.Correct(),
        Clips.se_bell => Chimes.SchoolBell(),
        Clips.se_pon => Chimes.Pon(),
        Clips.se_wrong => Alerts.Wrong(),
        Clips.se_tick => Alerts.Tick(),
        Clips.se_phone => Alerts.Phone(),
        Clips.se_siren => Alerts.Siren(),
        Clips.se_click => Foley.Click(),
        Clips.se_heartbeat => Foley.Heartbeat(),
        Clips.se_footsteps => Foley.Footsteps(),
        Clips.se_door => Door.OpenAndShut(),
        Clips.se_wind => Ambience.Wind(),
        Clips.se_glitch => Ambience.Glitch(),
        Clips.bgm_menu => MusicScores.Render("menu"),
        Clips.bgm_quiz => MusicScores.Render("quiz"),
        Clips.bgm_tower => MusicScores.Render("tower"),
        Clips.bgm_calm => MusicScores.Render("calm"),
        Clips.bgm_tense => MusicScores.Render("tense"),
        Clips.bgm_horror => MusicScores.Render("horror"),
        _ => throw new ArgumentException($"no recipe for '{name}'", nameof(name)),
    };
}

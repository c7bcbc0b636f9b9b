/*
 * Names the game's sounds by string constants, whose prefix alone tells music from effects.
 * SoundKit makes one clip for each name in the full list and picks its recipe by the same
 * constants.
 */
using System.Collections.Immutable;

namespace Vadado.Game.Audio;

/// <summary>The names scenes ask <see cref="SoundKit"/> for.</summary>
public static class Clips
{
    public const string se_correct = "se_correct";
    public const string se_wrong = "se_wrong";
    public const string se_click = "se_click";
    public const string se_tick = "se_tick";
    public const string se_heartbeat = "se_heartbeat";
    public const string se_footsteps = "se_footsteps";
    public const string se_door = "se_door";
    public const string se_bell = "se_bell";
    public const string se_phone = "se_phone";
    public const string se_siren = "se_siren";
    /// <summary>
    /// Loops as music does, but without the music prefix it is levelled as an effect and gets no
    /// stream.
    /// </summary>
    public const string se_wind = "se_wind";
    public const string se_glitch = "se_glitch";
    public const string se_pon = "se_pon";
    /// <summary>
    /// What follows "bgm_" is the score's name: "bgm_menu" streams the score "menu".
    /// </summary>
    public const string bgm_menu = "bgm_menu";
    public const string bgm_quiz = "bgm_quiz";
    public const string bgm_tower = "bgm_tower";
    public const string bgm_calm = "bgm_calm";
    public const string bgm_tense = "bgm_tense";
    public const string bgm_horror = "bgm_horror";

    /// <summary>
    /// A name left out here gets no clip, so SoundKit.Get returns null for it; one listed without a
    /// recipe throws when rendered.
    /// </summary>
    public static readonly ImmutableArray<string> All =
    [
        se_correct, se_wrong, se_click, se_tick, se_heartbeat, se_footsteps, se_door, se_bell,
        se_phone, se_siren, se_wind, se_glitch, se_pon,
        bgm_menu, bgm_quiz, bgm_tower, bgm_calm, bgm_tense, bgm_horror,
    ];

    public static bool IsMusic(string name) => name.StartsWith("bgm_", StringComparison.Ordinal);

    /// <summary>Clips meant to play over and over without a seam.</summary>
    public static bool IsLoop(string name) => IsMusic(name) || name == se_wind;
}

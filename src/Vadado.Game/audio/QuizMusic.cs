using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Audio;

/// <summary>The quiz screens' music. A run reloads its question screen for every question, so
/// the music sits on a persistent player (<see cref="No2Sound"/>) and plays on across the
/// questions; the screens a run ends on stop it.</summary>
public static class QuizMusic
{
    /// <summary>Puts the player on a question screen; a later copy removes itself.</summary>
    public static void Add(Engine engine, string name, string clip) =>
        SceneKit.Player<No2Sound>(engine, name, clip, MixerGroup.BGM, volume: 0.7f);

    /// <summary>Puts the stop on a screen outside the quiz runs.</summary>
    public static void EndOn(Engine engine) => engine.CreateObject("QuizMusicEnd").Add(new QuizMusicEnd());
}

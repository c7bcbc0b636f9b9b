using Vadado.Game.Audio;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Shell;

/// <summary>The two persistent players every menu screen holds: the menu music and the volume
/// player. Whichever screen the player opens first, its copies live on; later copies go.</summary>
internal static class MenuPlayers
{
    public static void Add(Engine engine)
    {
        SceneKit.Player<Sound>(engine, "Sound", Clips.bgm_menu, MixerGroup.BGM, volume: 0.8f);
        AddVolumes(engine);
    }

    /// <summary>The volume player alone, for a screen that keeps the music it was opened over.</summary>
    public static void AddVolumes(Engine engine)
    {
        var volumes = engine.CreateObject("Sound2");
        volumes.Add(new Sound2 { mixer = engine.Mixer });
        QuizMusic.EndOn(engine);
    }
}

using System.Collections;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.Storage;

namespace Vadado.Game;

/// <summary>The game's behaviours share these helpers: the frame delay, the numbered audio
/// sources of their own object, and short ways to the store, the scenes and the log.</summary>
public abstract class GameBehaviour : Behaviour
{
    /// <summary>The engine now running, for the class-wide operations.</summary>
    protected static Engine Current => Engine.Current;

    protected SaveStore Store => Engine.Store;

    /// <summary>Runs the action once, in the N-th frame after this one, unless the screen ends
    /// first (the delay ends with its object).</summary>
    public Coroutine DelayMethod(int delayFrameCount, Action action) =>
        StartCoroutine(FrameDelay(delayFrameCount, action));

    /// <summary>The audio sources attached to this behaviour's own object, in attachment order.</summary>
    protected List<AudioSource> NumberedAudioSources() => GameObject.GetComponents<AudioSource>();

    protected void LoadScene(string name) => Engine.LoadScene(name);

    protected GameObject? Find(string name) => Engine.Find(name);

    private static IEnumerator FrameDelay(int frames, Action action)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return null;
        }

        action();
    }
}

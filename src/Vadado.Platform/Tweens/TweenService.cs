using Vadado.Platform.Audio;

namespace Vadado.Platform.Tweens;

/// <summary>Runs values toward targets with frame time; advanced once per frame after the
/// delayed calls.</summary>
public sealed class TweenService
{
    private readonly List<Tween> running = [];

    public int Count => running.Count;

    /// <summary>Runs the source's volume from its current value to the target.</summary>
    public Tween FadeVolume(AudioSource source, float to, float duration, Ease ease)
    {
        var tween = new Tween(source.Volume, to, duration, ease, v => source.Volume = v, () => source.IsAlive);
        running.Add(tween);
        return tween;
    }

    internal void Advance(float dt)
    {
        if (running.Count == 0)
        {
            return;
        }

        // A tween's setter may start another; those begin advancing next frame.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            running[i].Advance(dt);
        }

        running.RemoveAll(static t => t.IsComplete);
    }

    internal void Clear() => running.Clear();
}

/*
 * Carries a number from start to target through a setter callback. Each Advance checks that the
 * target is alive, adds the frame time, and applies the eased value. Completion, whether by time,
 * a dead target or Kill, is final, and TweenService then drops the tween.
 */
namespace Vadado.Platform.Tweens;

/// <summary>One value running from a start to a target over a duration.</summary>
public sealed class Tween
{
    private readonly Func<bool> targetAlive;
    private readonly Action<float> apply;

    internal Tween(float from, float to, float duration, Ease ease, Action<float> apply, Func<bool> targetAlive)
    {
        From = from;
        To = to;
        Duration = duration;
        Ease = ease;
        this.apply = apply;
        this.targetAlive = targetAlive;
    }

    public float From { get; }

    public float To { get; }

    public float Duration { get; }

    public Ease Ease { get; }

    public float Elapsed { get; private set; }

    public bool IsComplete { get; private set; }

    public void Kill() => IsComplete = true;

    /// <summary>The eased share of the way for a time share t in [0, 1].</summary>
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1f - ((1f - t) * (1f - t) * (1f - t)),
        _ => t,
    };

    internal void Advance(float dt)
    {
        if (IsComplete)
        {
            return;
        }

        if (!targetAlive())
        {
            IsComplete = true;
            return;
        }

        Elapsed += dt;
        // A zero or negative duration finishes at once instead of dividing by it. The clamp stops
        // a long frame overshooting: 1.1 s elapsed of 1 s gives t = 1.
        var t = Duration <= 0f ? 1f : Math.Clamp(Elapsed / Duration, 0f, 1f);
        apply(From + ((To - From) * Evaluate(Ease, t)));
        if (t >= 1f)
        {
            IsComplete = true;
        }
    }
}

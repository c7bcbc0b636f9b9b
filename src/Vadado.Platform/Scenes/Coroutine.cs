using System.Collections;

namespace Vadado.Platform.Scenes;

/// <summary>A routine that runs across frames, owned by a behaviour.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    internal Behaviour Owner { get; }

    internal IEnumerator Routine { get; }

    /// <summary>Game time before which the routine does not resume (set by <see cref="WaitForSeconds"/>).</summary>
    internal float ResumeAt { get; set; }

    /// <summary>The frame in which the routine last ran, so it resumes at most once a frame.</summary>
    internal long LastFrame { get; set; }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>Runs the routine up to its next yield; false when it has ended.</summary>
    internal bool MoveNext(float now)
    {
        if (!IsRunning || !Owner.IsAlive)
        {
            IsRunning = false;
            return false;
        }

        if (now < ResumeAt)
        {
            return true;
        }

        if (!Routine.MoveNext())
        {
            IsRunning = false;
            return false;
        }

        ResumeAt = Routine.Current is WaitForSeconds wait ? now + wait.Seconds : 0f;
        return true;
    }
}

/*
 * Checks the two answers a host uses to decide whether to draw again: IsAnimating, for work that
 * needs the next frame, and NextTimedWake, the engine time at which waiting work falls due. Open
 * builds a one-object scene whose awake hook starts one kind of work, loads it in a headless host
 * and steps a frame; the tests then read the engine. The hook also stores its time in createdAt,
 * so a wake can be measured from when the work was asked for. The caller owns the host that Open
 * returns and must dispose of it.
 */
using System.Collections;
using Vadado.Platform.Audio;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.Tweens;
using Vadado.Tests.Support;

namespace Vadado.Tests.Platform;

/// <summary>What the engine says about the frames to come, which lets a host sleep on a still
/// screen and wake in time for what is timed.</summary>
public sealed class EngineWakeTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly SceneGame game = new();
    private readonly List<string> journal = [];
    /// <summary>
    /// Engine time when the awake hook ran. NextTimedWake is a point in time, not a delay, so the
    /// tests subtract this from it.
    /// </summary>
    private float createdAt;

    /// <summary>
    /// The kind of work the scene starts. The enum is public because it is a parameter of a public
    /// test method.
    /// </summary>
    public enum Work
    {
        Nothing,
        EveryFrameRoutine,
        WaitingRoutine,
        DelayedCall,
        Tween,
    }

    /// <summary>
    /// A running tween needs every frame but sets no timed wake, so its row pairs true with
    /// infinity. A delayed call is the reverse: the screen may stay still until 1.5 seconds have
    /// passed.
    /// </summary>
    [Theory]
    [InlineData(Work.Nothing, false, float.PositiveInfinity)]
    [InlineData(Work.EveryFrameRoutine, true, 0f)] // due at once, every frame
    [InlineData(Work.WaitingRoutine, false, 2f)]
    [InlineData(Work.DelayedCall, false, 1.5f)]
    [InlineData(Work.Tween, true, float.PositiveInfinity)]
    public void A_still_scene_says_so_and_timed_work_says_when(Work work, bool animating, float wakeAfter)
    {
        using var host = Open(work);

        Assert.Equal(animating, host.Engine.IsAnimating);
        var wake = host.Engine.NextTimedWake;
        if (float.IsInfinity(wakeAfter))
        {
            Assert.Equal(float.PositiveInfinity, wake);
        }
        else
        {
            // Counted from the moment the work was asked for, in the scene's creation hooks.
            Assert.Equal(wakeAfter, MathF.Max(0f, wake - createdAt), 3);
        }
    }

    [Fact]
    public void Queued_input_and_a_waiting_routine_due_now_wake_the_next_frame()
    {
        using var host = Open(Work.WaitingRoutine);
        host.Engine.EnqueueJump();
        Assert.True(host.Engine.IsAnimating);

        // This frame uses up the queued jump. The routine is still inside its 2 second wait, so
        // nothing asks for another frame at once.
        host.Step(1);
        Assert.False(host.Engine.IsAnimating);
        // 2.1 seconds carries the engine past the 2 second wait; the routine then ends and leaves
        // no timed work behind.
        host.StepSeconds(2.1f);
        Assert.Equal(float.PositiveInfinity, host.Engine.NextTimedWake);
    }

    public void Dispose() => folder.Dispose();

    private HeadlessHost Open(Work work)
    {
        game.Scene("A", e =>
        {
            var obj = e.CreateObject("obj");
            obj.Add(new Recorder
            {
                Journal = journal,
                OnAwake = r =>
                {
                    createdAt = e.Time;
                    switch (work)
                    {
                        case Work.EveryFrameRoutine:
                            r.StartCoroutine(Forever());
                            break;
                        case Work.WaitingRoutine:
                            r.StartCoroutine(Wait(2f));
                            break;
                        case Work.DelayedCall:
                            r.Invoke(() => journal.Add("called"), 1.5f);
                            break;
                        case Work.Tween:
                            e.Tweens.FadeVolume(obj.Add(new AudioSource()), 0f, 3f, Ease.Linear);
                            break;
                    }
                },
            });
        });
        var host = new HeadlessHost(game, folder.Path);
        host.LoadScene("A");
        // One frame runs before the tests look, so they see the engine after the work has started;
        // the 3 second fade is still going on then.
        host.Step(1);
        return host;
    }

    /// <summary>
    /// Never ends and asks to be resumed each frame, so it keeps the engine awake for as long as
    /// the scene lives.
    /// </summary>
    private static IEnumerator Forever()
    {
        while (true)
        {
            yield return null;
        }
    }

    private static IEnumerator Wait(float seconds)
    {
        yield return new WaitForSeconds(seconds);
    }
}

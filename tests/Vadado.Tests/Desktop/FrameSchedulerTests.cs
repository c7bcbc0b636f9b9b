using Vadado.Desktop.Scheduling;

namespace Vadado.Tests.Desktop;

/// <summary>When the window draws a frame and how soon the next one comes, on a clock of
/// milliseconds stepped by hand.</summary>
public sealed class FrameSchedulerTests
{
    private const long Ms = 1;
    private readonly FrameScheduler scheduler = new(ticksPerSecond: 1000);
    private long now = 1000;

    /// <summary>One frame 50 ms after the last; returns whether it was drawn, as the window does.</summary>
    private bool Frame(int signature = 7, bool ready = true, bool input = false, bool moving = false, bool active = true, (int, int)? size = null)
    {
        now += 50 * Ms;
        var (width, height) = size ?? (540, 960);
        scheduler.WindowSizeIs(width, height, now);
        scheduler.Decide(new FrameFacts(now, signature, width, height, ready, input, moving, active, EveryFrame: false, Watched: false));
        if (scheduler.DrawThisFrame)
        {
            scheduler.Drawn();
        }

        return scheduler.DrawThisFrame;
    }

    /// <summary>Frames until a quarter second has passed with nothing new: a still screen is not
    /// drawn, and the loop falls to the still rate.</summary>
    private void Settle()
    {
        for (var i = 0; i < 20; i++)
        {
            Frame();
        }

        Assert.False(Frame());
        Assert.False(scheduler.Awake);
        Assert.Equal(FramePacer.StillSeconds, scheduler.NextFrameSeconds);
    }

    [Fact]
    public void A_still_screen_is_not_drawn_again_and_a_changed_one_is()
    {
        Assert.True(Frame());
        Settle();

        Assert.True(Frame(signature: 8));
        Assert.True(scheduler.Awake);
        Assert.Equal(FramePacer.AwakeSeconds, scheduler.NextFrameSeconds);
        Assert.False(Frame(signature: 8));
    }

    [Fact]
    public void Every_request_that_needs_a_frame_wakes_the_still_window_and_draws_the_next_frame()
    {
        // A screenshot waiting for its frame, a notice, the focus raised by a second copy, a
        // resize: each asks by waking the scheduler, with the picture's hash unchanged.
        foreach (var request in new[] { "screenshot", "notice", "focus", "resize" })
        {
            Settle();
            scheduler.Wake();

            Assert.True(Frame(), request);
            Assert.True(scheduler.Awake, request);
            Assert.False(Frame(), $"{request}: only the one frame is asked for");
        }
    }

    [Fact]
    public void A_new_window_size_is_drawn_every_frame_while_it_settles()
    {
        Settle();

        Assert.True(Frame(size: (800, 700)));
        Assert.True(scheduler.IsSettling);
        var drawn = 0;
        while (scheduler.IsSettling)
        {
            drawn += Frame(size: (800, 700)) ? 1 : 0;
        }

        // 0.5 s of settling at 50 ms a frame, and then the still screen rests again.
        Assert.InRange(drawn, 8, 10);
        Assert.False(Frame(size: (800, 700)));
    }

    [Fact]
    public void Input_motion_and_timers_keep_the_loop_awake_without_drawing()
    {
        Settle();

        Assert.False(Frame(input: true));
        Assert.True(scheduler.Awake);
        Settle();
        Assert.False(Frame(moving: true));
        Assert.True(scheduler.Awake);
    }

    [Fact]
    public void A_window_in_the_background_runs_at_the_still_rate()
    {
        Settle();

        Assert.True(Frame(signature: 9, active: false));
        Assert.False(scheduler.Awake);
    }

    [Fact]
    public void A_screen_whose_pictures_are_loading_holds_the_old_picture_a_quarter_second()
    {
        Settle();

        // Held over the frames of 0 to 250 ms, drawn as it is in the one after.
        for (var held = 0; held <= 250; held += 50)
        {
            Assert.False(Frame(signature: 8, ready: false), $"{held} ms");
            Assert.True(scheduler.Awake);
        }

        Assert.True(Frame(signature: 8, ready: false));
    }

    [Fact]
    public void A_still_screen_is_drawn_again_every_half_minute()
    {
        Settle();
        var drawn = 0;
        for (var i = 0; i < 30_000 / 50; i++)
        {
            drawn += Frame() ? 1 : 0;
        }

        Assert.Equal(1, drawn);
    }
}

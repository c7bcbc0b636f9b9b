namespace Vadado.Desktop.Scheduling;

/// <summary>
/// Decides, frame by frame, whether the window draws and how soon the next frame comes: a frame
/// is drawn only when its picture would differ from the one on screen (or something asked for a
/// drawn frame), and only once the pictures it shows are loaded, holding the old picture a
/// moment rather than showing a half-drawn screen. While anything moves, is due soon or was just
/// touched, frames come at the display's rate; on a still screen, rarely.
/// </summary>
/// <param name="ticksPerSecond">The unit of <see cref="FrameFacts.Now"/>.</param>
public sealed class FrameScheduler(long ticksPerSecond)
{
    /// <summary>A still screen is drawn again this often all the same, in case the window
    /// system lost what was shown (a redraw after a long rest costs tens of milliseconds of
    /// the software GL's time, so rarely).</summary>
    public const double HeartbeatSeconds = 30.0;

    /// <summary>How long a screen whose pictures are still loading holds the old picture.</summary>
    public const double HoldSeconds = 0.25;

    /// <summary>How long the loop stays at the full rate after the last change or input.</summary>
    public const double AwakeAfterSeconds = 0.25;

    /// <summary>How long after the window's size changes every frame is drawn (see
    /// <see cref="IsSettling"/>).</summary>
    public const double SizeSettleSeconds = 0.5;

    private int drawnSignature;
    private (int Width, int Height) drawnSize;
    private long lastDrawAt;
    private int pendingSignature;
    private (int Width, int Height) pendingSize;
    private long pendingDrawAt;
    private bool wakeAsked;
    private long holdingSince;
    private long awakeUntil;
    private (int Width, int Height) windowSize;
    private long settleUntil;

    public FrameScheduler()
        : this(System.Diagnostics.Stopwatch.Frequency)
    {
    }

    /// <summary>True once a frame has been drawn and shown.</summary>
    public bool AnyFrameDrawn { get; private set; }

    /// <summary>Whether this frame is to be drawn, as the last <see cref="Decide"/> found.</summary>
    public bool DrawThisFrame { get; private set; } = true;

    /// <summary>Whether the loop runs at the full rate, as the last <see cref="Decide"/> found.</summary>
    public bool Awake { get; private set; }

    /// <summary>Seconds from this frame's start to the next one's, as the last <see cref="Decide"/> found.</summary>
    public double NextFrameSeconds { get; private set; } = FramePacer.AwakeSeconds;

    /// <summary>True while the window's size is new: the window's surface is told to look at it
    /// again every frame, and every frame is drawn.</summary>
    public bool IsSettling { get; private set; }

    /// <summary>Asks for the next frame to be drawn and the loop to wake: a screenshot waits for
    /// it, a notice went up, the focus moved, the window came back or was resized.</summary>
    public void Wake() => wakeAsked = true;

    /// <summary>Notes the window's client size; a new one settles for a while.</summary>
    public void WindowSizeIs(int width, int height, long now)
    {
        if ((width, height) != windowSize)
        {
            windowSize = (width, height);
            settleUntil = now + Ticks(SizeSettleSeconds);
        }

        IsSettling = now < settleUntil;
    }

    /// <summary>Decides this frame: whether it is drawn, and when the next is due.</summary>
    public void Decide(in FrameFacts frame)
    {
        var size = (frame.WindowWidth, frame.WindowHeight);
        var changed = frame.Signature != drawnSignature || size != drawnSize || IsSettling || !AnyFrameDrawn || wakeAsked;
        var heartbeatDue = frame.Now - lastDrawAt >= Ticks(HeartbeatSeconds);
        var ready = frame.PicturesReady;
        if (!ready)
        {
            holdingSince = holdingSince == 0 ? frame.Now : holdingSince;
            ready = frame.Now - holdingSince > Ticks(HoldSeconds);
        }

        if (ready)
        {
            holdingSince = 0;
        }

        DrawThisFrame = frame.EveryFrame || (ready && (changed || heartbeatDue || frame.Watched));
        if (DrawThisFrame)
        {
            // Counted as shown only once the frame is drawn: the framework steps the game once
            // before its loop without drawing, and a still first screen would otherwise never appear.
            pendingSignature = frame.Signature;
            pendingSize = size;
            pendingDrawAt = frame.Now;
        }

        if (changed || frame.InputSeen || frame.Moving || !ready || frame.Watched)
        {
            awakeUntil = frame.Now + Ticks(AwakeAfterSeconds);
        }

        Awake = frame.Active && frame.Now < awakeUntil;
        NextFrameSeconds = Awake ? FramePacer.AwakeSeconds : FramePacer.StillSeconds;
    }

    /// <summary>The frame <see cref="Decide"/> chose to draw has been drawn.</summary>
    public void Drawn()
    {
        drawnSignature = pendingSignature;
        drawnSize = pendingSize;
        lastDrawAt = pendingDrawAt;
        AnyFrameDrawn = true;
        wakeAsked = false;
    }

    private long Ticks(double seconds) => (long)(seconds * ticksPerSecond);
}

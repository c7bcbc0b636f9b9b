namespace Vadado.Desktop.Scheduling;

/// <summary>What the window knows of a frame once the game has stepped, for the scheduler to
/// decide whether it is drawn and when the next one is due.</summary>
/// <param name="Now">The frame's time, in the scheduler's ticks.</param>
/// <param name="Signature">A hash of everything the picture is drawn from.</param>
/// <param name="WindowWidth">The drawable's width in window pixels.</param>
/// <param name="WindowHeight">The drawable's height in window pixels.</param>
/// <param name="PicturesReady">Every picture the screen shows is on the device.</param>
/// <param name="InputSeen">A key, button, pointer or pad moved since the last frame.</param>
/// <param name="Moving">Something animates, plays or is due within a still frame's time.</param>
/// <param name="Active">The window has the focus.</param>
/// <param name="EveryFrame">Every frame is drawn, ready or not (a smoke run).</param>
/// <param name="Watched">Every ready frame is drawn, changed or not (the probe's overlay is up).</param>
public readonly record struct FrameFacts(
    long Now,
    int Signature,
    int WindowWidth,
    int WindowHeight,
    bool PicturesReady,
    bool InputSeen,
    bool Moving,
    bool Active,
    bool EveryFrame,
    bool Watched);

namespace Vadado.Desktop.Hosting;

/// <summary>What the window tells its frame's decision: its sizes, its focus and its mode.</summary>
/// <param name="Drawable">The drawable's size in window pixels.</param>
/// <param name="Client">The window's inside as the window system last reported it.</param>
/// <param name="InputSeen">Any input came in this frame.</param>
/// <param name="Active">The window has the focus.</param>
/// <param name="Smoke">A smoke run: every frame is drawn whole.</param>
/// <param name="Watched">The probe's figures are shown over the window.</param>
public readonly record struct FrameState(
    (int Width, int Height) Drawable,
    (int Width, int Height) Client,
    bool InputSeen,
    bool Active,
    bool Smoke,
    bool Watched);

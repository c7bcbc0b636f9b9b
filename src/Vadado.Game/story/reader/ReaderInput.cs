using Vadado.Platform.Input;

namespace Vadado.Game.Story.Reader;

/// <summary>What the reader's keys did in this frame, and how long the frame took.</summary>
internal readonly record struct ReaderInput(bool Cancel, bool Advance, bool History, bool Jump, bool Hide, bool SkipHeld, float Seconds)
{
    /// <summary>Any key that brings the box back or sends the card away.</summary>
    public bool AnyPress => Cancel || Advance || History || Jump || Hide;

    public static ReaderInput Read(InputState input, float seconds) => new(
        input.GetButtonDown(InputState.Cancel),
        input.GetButtonDown(ReaderButtons.Advance),
        input.GetButtonDown(ReaderButtons.History),
        input.GetButtonDown(InputState.Jump),
        input.GetButtonDown(ReaderButtons.Hide),
        input.GetButton(ReaderButtons.Skip),
        seconds);
}

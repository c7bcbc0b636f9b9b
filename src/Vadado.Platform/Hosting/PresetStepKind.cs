namespace Vadado.Platform.Hosting;

public enum PresetStepKind
{
    /// <summary>Run a number of frames.</summary>
    Frames,

    /// <summary>Run frames until at least a number of seconds has passed.</summary>
    Seconds,

    /// <summary>Press a button by its object's name, as a player would, then run one frame.</summary>
    Click,

    /// <summary>Press a button by its object's name if it is shown, else do nothing, then run one
    /// frame: for what only one host puts up, such as the window's simulated full-screen ad.</summary>
    Dismiss,

    /// <summary>Press a named input button ("Jump"), then run one frame.</summary>
    Press,

    /// <summary>Carry out one of the game's named preset actions (one that must read the screen
    /// to know what to press, such as a wrong answer), then run one frame.</summary>
    Do,
}

namespace Vadado.Desktop.Input;

/// <summary>What one line of a pad script does.</summary>
public enum PadStepKind
{
    /// <summary>Lets frames pass with nothing pressed.</summary>
    Wait,

    /// <summary>Presses an action's pad button, one or more times.</summary>
    Press,

    /// <summary>Presses the focus-next button until the named button holds the focus.</summary>
    Focus,

    /// <summary>Waits until the named scene is up; the run fails if it does not come in time.</summary>
    Expect,

    /// <summary>Waits until the named object's label (its own or a child's) reads the given text;
    /// the run fails if it does not in time.</summary>
    See,
}

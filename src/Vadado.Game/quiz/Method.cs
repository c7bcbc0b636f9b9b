namespace Vadado.Game.QuizMode;

/// <summary>The tower's button behaviour: on the floors it starts a stage, on the question screen
/// it judges the pressed answer.</summary>
public class Method : GameBehaviour
{
    /// <summary>A stage was entered from a floor screen; until then nothing is judged.</summary>
    public static bool t1Line = false;

    /// <summary>Leaves the tower's stage flag down.</summary>
    public void ResetFloar() => t1Line = false;
}

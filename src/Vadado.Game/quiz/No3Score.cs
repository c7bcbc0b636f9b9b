namespace Vadado.Game.QuizMode;

/// <summary>The result screen after story chapter 2.</summary>
public class No3Score : GameBehaviour
{
    /// <summary>The screen's menu was opened; never set back.</summary>
    public static bool a = false;
}

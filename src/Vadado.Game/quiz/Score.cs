namespace Vadado.Game.QuizMode;

/// <summary>The tower result screen.</summary>
public class Score : GameBehaviour
{
    /// <summary>Switch of the chance-based interstitial; nothing in the game sets it.</summary>
    public static int RanInter = 0;
}

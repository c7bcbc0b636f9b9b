namespace Vadado.Game.Story;

/// <summary>The page player of story chapter 1.</summary>
public class YndereNovelMode : GameBehaviour
{
    /// <summary>The page reached, 0 to 85.</summary>
    public static int Index = 0;

    /// <summary>Auto mode: 1 on, 0 off.</summary>
    public static int Auto = 0;
}

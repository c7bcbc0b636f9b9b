namespace Vadado.Game.Story;

/// <summary>The page player of story chapter 2.</summary>
public class YndereNovelMode2 : GameBehaviour
{
    public static int Index = 0;

    /// <summary>Chapter 2 has been read up to its page 63: the horror reading.</summary>
    public static bool HorrorTime = false;
}

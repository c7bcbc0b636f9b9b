namespace Vadado.Game.Story;

/// <summary>The buttons of story chapter 1.</summary>
public class YandereNovelGameSlect : GameBehaviour
{
    /// <summary>Auto mode as the buttons show it.</summary>
    public static int A = 0;

    /// <summary>The reader is on the longer branch of a choice.</summary>
    public static bool select = false;
}

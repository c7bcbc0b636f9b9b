namespace Vadado.Game.Story;

/// <summary>The page player of story chapter 3, in four parts.</summary>
public class YndereNovelMode3 : GameBehaviour
{
    public static int Index = 0;
    public static int Index2 = 0;
    public static int Index3 = 0;
    public static int Index4 = 0;
}

using Vadado.Platform.Scenes;

namespace Vadado.Game.Story;

/// <summary>The buttons of story chapter 1: next (which first completes the text's reveal) and
/// back.</summary>
public class YandereNovelGameSlect : GameBehaviour
{
    /// <summary>Auto mode as the buttons show it.</summary>
    public static int A = 0;

    /// <summary>The reader is on the longer branch of a choice.</summary>
    public static bool select = false;

    public TextFader? TextFader;

    public void Next()
    {
        if (TextFader is { IsOn: true })
        {
            TextFader.Enabled = false;
            return;
        }

        YndereNovelMode.NextPage();
    }

    public void Back() => YndereNovelMode.BackPage();
}

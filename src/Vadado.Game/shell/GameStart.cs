namespace Vadado.Game.Shell;

/// <summary>The menu actions that route between screens.</summary>
public class GameStart : GameBehaviour
{
    /// <summary>The settings screen was opened from story chapter 1; its back action returns there.</summary>
    public static bool Yandere1 = false;

    /// <summary>The same for story chapter 2.</summary>
    public static bool Yandere2 = false;

    /// <summary>Opens the mode select.</summary>
    public void SelectMode() => LoadScene(SceneNames.Select);

    /// <summary>Opens the title screen.</summary>
    public void Title() => LoadScene(SceneNames.Title);
}

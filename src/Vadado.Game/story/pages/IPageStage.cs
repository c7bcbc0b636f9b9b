using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story.Pages;

/// <summary>What the page player asks of the chapter it plays a page for: its objects, how its
/// pages turn and where they lead, and the few things a chapter does its own way.</summary>
public interface IPageStage
{
    PageCast Cast { get; }

    ISpriteLibrary Sprites { get; }

    /// <summary>The reader came the long way round a choice.</summary>
    bool LongWay { get; set; }

    /// <summary>The chapter's own music (not the menu's), which plays on from page to page: its
    /// player and its clip.</summary>
    (GameObject Player, string Clip)? OwnMusic { get; }

    /// <summary>Plays a clip once, on the page player's own source.</summary>
    void PlayOnce(string clip);

    /// <summary>Turns to the next page, as the page's own timer does.</summary>
    void TurnOn();

    void GoTo(int page);

    /// <summary>Leaves for another scene, setting the chapter's page first when given.</summary>
    void Leave(string scene, int? page);

    /// <summary>A choice that keeps the page: the page answers with a line.</summary>
    void Stay(string line);

    /// <summary>Sets the chapter's page number without a turn.</summary>
    void Become(int page);

    void UnlockHorror();

    void Vibrate();
}

using Vadado.Platform.Scenes;

namespace Vadado.Game.Story;

/// <summary>What a chapter's page turn finds of the page before: the page player it keeps, and
/// which of the players it made have left the page's scene.</summary>
internal static class KeptPage
{
    public const string PlayerName = "NovelMode";

    /// <summary>The page player of the scene that shows, if it is one of this kind.</summary>
    public static T? Player<T>(Engine engine)
        where T : Behaviour
    {
        var roots = engine.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (!roots[i].SurvivesLoads && roots[i].Name == PlayerName && roots[i].GetComponent<T>() is { } player)
            {
                return player;
            }
        }

        return null;
    }

    /// <summary>A music player that went on to play across loads, or removed itself beside the
    /// one that does, is no longer the page's; the next page needs a new one, as a build makes.</summary>
    public static bool Gone(GameObject? player) => player is not { IsAlive: true, SurvivesLoads: false };
}

using Vadado.Platform.Scenes;

namespace Vadado.Game.QuizMode;

/// <summary>The tower's screens: the ten floors, the question screen and the result.</summary>
internal static class TowerScenes
{
    public static void Register(SceneCatalogue catalogue)
    {
    }
}

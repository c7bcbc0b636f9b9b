using Vadado.Game.Shell;
using Vadado.Platform.Scenes;

namespace Vadado.Game.QuizMode;

/// <summary>The tower's screens: the ten floors, the question screen and the result.</summary>
internal static class TowerScenes
{
    public static void Register(SceneCatalogue catalogue)
    {
        catalogue.Add(SceneNames.Quiz, TowerQuizScene.Build);
        catalogue.Add(SceneNames.Score, TowerScoreScene.Build);
        for (var floor = 1; floor <= TowerFloor.Floors; floor++)
        {
            catalogue.Add(SceneNames.Floor(floor), FloorScene.For(floor));
        }
    }
}

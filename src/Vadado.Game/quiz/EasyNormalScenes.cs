using Vadado.Game.Shell;
using Vadado.Platform.Scenes;

namespace Vadado.Game.QuizMode;

/// <summary>The easy and normal modes' screens and the story result screens of the quiz family.</summary>
internal static class EasyNormalScenes
{
    public static void Register(SceneCatalogue catalogue) => catalogue
        .Add(SceneNames.No1Quiz, No1QuizScene.Build)
        .Add(SceneNames.No1Score, No1ScoreScene.Build)
        .Add(SceneNames.No2Quiz, No2QuizScene.Build)
        .Add(SceneNames.No2Score, No2ScoreScene.Build)
        .Add(SceneNames.No3Score, No3ScoreScene.Build);
}

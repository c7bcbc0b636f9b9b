/*
 * Pairs each chapter's scene name with a builder and a page-turn handler; chapter three's handler
 * returns false when its kept scene cannot serve.
 */
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Story;

/// <summary>The story chapters' scenes.</summary>
internal static class StoryScenes
{
    public static void Register(SceneCatalogue catalogue) => catalogue
        .Add(SceneNames.Yandere1, Chapter1Scene.Build, Chapter1Scene.Again)
        .Add(SceneNames.Yandere2, Chapter2Scene.Build, Chapter2Scene.Again)
        .Add(SceneNames.Yandere3, Chapter3Scene.Build, Chapter3Scene.Again);
}

using Vadado.Game.Shell;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Story;

/// <summary>The story chapters' scenes.</summary>
internal static class StoryScenes
{
    public static void Register(SceneCatalogue catalogue) => catalogue
        .Add(SceneNames.Yandere1, Chapter1Scene.Build)
        .Add(SceneNames.Yandere2, Chapter2Scene.Build)
        .Add(SceneNames.Yandere3, Chapter3Scene.Build);
}

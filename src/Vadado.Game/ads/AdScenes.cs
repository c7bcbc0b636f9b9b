using Vadado.Game.Shell;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Ads;

/// <summary>The screens of the ads subsystem.</summary>
internal static class AdScenes
{
    public static void Register(SceneCatalogue catalogue) => catalogue.Add(SceneNames.Other, HeartsScene.Build);
}

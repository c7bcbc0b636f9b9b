/*
 * Maps scene names to the functions that build them: a few screens directly, the rest through each
 * feature's Register method, then placeholders for names left over.
 */
using Vadado.Game.QuizMode;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Shell;

/// <summary>The catalogue of every scene the game loads.</summary>
internal static class GameScenes
{
    public static SceneCatalogue Create()
    {
        var catalogue = new SceneCatalogue()
            .Add(SceneNames.Title, TitleScene.Build)
            .Add(SceneNames.Select, SelectScene.Build)
            .Add(SceneNames.NewTitle, NewTitleScene.Build)
            .Add(SceneNames.Custom, Audio.SettingsScene.Build);
        Ads.CreditScenes.Register(catalogue);
        TowerScenes.Register(catalogue);
        EasyNormalScenes.Register(catalogue);
        Story.StoryScenes.Register(catalogue);
        Ads.AdScenes.Register(catalogue);
        // Must stay last: Contains sees only what is registered by now, so a listed name without a
        // builder still loads, as a notice with a way back.
        foreach (var name in SceneNames.All)
        {
            if (!catalogue.Contains(name))
            {
                catalogue.Add(name, PlaceholderScene.For(name));
            }
        }

        return catalogue;
    }
}

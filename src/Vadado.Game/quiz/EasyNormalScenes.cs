using Vadado.Platform.Scenes;

namespace Vadado.Game.QuizMode;

/// <summary>The easy and normal modes' screens and the story result screens of the quiz family.</summary>
internal static class EasyNormalScenes
{
    public static void Register(SceneCatalogue catalogue)
    {
    }
}

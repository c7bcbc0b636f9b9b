using Vadado.Desktop.CommandLine;
using Vadado.Desktop.Input;

namespace Vadado.Desktop.Hosting;

/// <summary>The game's content as a launch checked it: the pad script, if one was asked for, read
/// against the game's binding table, and why the launch cannot go on (a scene asked for that the
/// game does not have, a pad script that cannot be read), or null.</summary>
public sealed record LaunchContent(GameContent Content, PadScript? PadScript, string? Refusal)
{
    public static LaunchContent Check(LaunchOptions options, Func<GameContent> loadContent)
    {
        var content = loadContent();
        var scene = options.Scene ?? content.Game.StartScene;
        if (!content.Game.Scenes.Contains(scene))
        {
            return new(content, null, $"no scene is named '{scene}' (scenes: {string.Join(", ", content.Game.Scenes.Names)})");
        }

        if (options.PadScriptPath is not { } path)
        {
            return new(content, null, null);
        }

        try
        {
            return new(content, PadScript.Load(path, content.Game.Keymap), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            return new(content, null, $"the pad script {path}: {e.Message}");
        }
    }
}

/*
 * Turns the command line into an exit code: help, version, the preset list and parse errors are
 * answered on the console and return at once, while any other command goes on to DesktopApp.Run,
 * whose result is returned.
 */
using Vadado.Desktop.CommandLine;
using Vadado.Desktop.Hosting;
using Vadado.Game;
using Vadado.Game.Assets;
using Vadado.Platform.Hosting;

namespace Vadado.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = OptionParser.Parse(args);
        switch (parsed.Command)
        {
            case LaunchCommand.Help:
                Console.Write(OptionParser.HelpText(Game.Shell.SceneNames.All));
                return 0;
            case LaunchCommand.Version:
                Console.WriteLine(AppVersion.Line);
                return 0;
            case LaunchCommand.ListPresets:
                Console.Write(new VadadoGame().Presets.Listing(details: true));
                return 0;
            case LaunchCommand.Error:
                Console.Error.WriteLine($"vadado: {parsed.Error}");
                Console.Error.WriteLine(OptionParser.Usage);
                return OptionParser.UsageExitCode;
        }

        // Only null takes this branch; an empty list would still be resolved below. The game is
        // built when the callback runs, not here.
        if (parsed.Options.Presets is not { } names)
        {
            return DesktopApp.Run(parsed.Options, () => Content(new VadadoGame()));
        }

        // Resolving names needs a game's presets, so it is built before Run, and the callback
        // below hands over this same instance.
        var game = new VadadoGame();
        var (presets, unknown) = game.Presets.Resolve(names);
        // One unknown name stops the launch, even when others resolved.
        if (unknown.Count > 0)
        {
            Console.Error.WriteLine($"vadado: no preset is named {string.Join(", ", unknown.Select(n => $"'{n}'"))}; the presets are:");
            Console.Error.Write(game.Presets.Listing(details: false));
            return OptionParser.UsageExitCode;
        }

        return DesktopApp.Run(parsed.Options, presets, () => Content(game));
    }

    private static GameContent Content(VadadoGame game) =>
        new(game, GameAssets.FontRegular, GameAssets.FontBold, GameAssets.FontSymbols, GameAssets.AppIcon);
}

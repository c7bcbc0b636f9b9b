using Vadado.Desktop.CommandLine;
using Vadado.Desktop.Hosting;
using Vadado.Game;
using Vadado.Game.Assets;

namespace Vadado.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = OptionParser.Parse(args);
        switch (parsed.Command)
        {
            case LaunchCommand.Help:
                Console.WriteLine(OptionParser.Usage);
                return 0;
            case LaunchCommand.Version:
                Console.WriteLine(AppVersion.Line);
                return 0;
            case LaunchCommand.Error:
                Console.Error.WriteLine($"vadado: {parsed.Error}");
                Console.Error.WriteLine(OptionParser.Usage);
                return OptionParser.UsageExitCode;
            default:
                return DesktopApp.Run(parsed.Options, () => new GameContent(new VadadoGame(), GameAssets.FontRegular, GameAssets.FontBold, GameAssets.FontSymbols, GameAssets.AppIcon));
        }
    }
}

namespace Vadado.Desktop.CommandLine;

public enum LaunchCommand
{
    Run,
    Help,
    Version,
    Error,
}

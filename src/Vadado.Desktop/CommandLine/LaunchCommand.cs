/*
 * Names the outcomes OptionParser.Parse can report, with Error for refused arguments.
 */
namespace Vadado.Desktop.CommandLine;

public enum LaunchCommand
{
    Run,
    Help,
    Version,
    ListPresets,
    Error,
}

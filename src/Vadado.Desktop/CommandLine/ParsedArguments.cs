namespace Vadado.Desktop.CommandLine;

/// <summary>What the command line asked for; <see cref="Error"/> says why it was refused.</summary>
public sealed record ParsedArguments(LaunchCommand Command, LaunchOptions Options, string? Error = null)
{
    public static ParsedArguments Fail(string error) => new(LaunchCommand.Error, new LaunchOptions(), error);
}

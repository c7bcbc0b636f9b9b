namespace Vadado.Desktop.CommandLine;

/// <summary>How the player (or a script) asked the app to start.</summary>
public sealed record LaunchOptions
{
    public const float DefaultFrameSeconds = 1f / 60f;

    /// <summary>Overrides the per-user data folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>True for fullscreen, false for a window, null when not asked.</summary>
    public bool? Fullscreen { get; init; }

    public bool Mute { get; init; }

    /// <summary>The scene to open instead of the game's start scene.</summary>
    public string? Scene { get; init; }

    /// <summary>Smoke mode: run this many fixed frames, write the canvas and quit.</summary>
    public int? SmokeFrames { get; init; }

    public string? ScreenshotPath { get; init; }

    /// <summary>Presets to open, comma-separated as given ("all" for every one).</summary>
    public string? Presets { get; init; }

    /// <summary>Smoke mode over presets: one picture a preset, named after it, in this folder.</summary>
    public string? ScreenshotDir { get; init; }

    public float FrameSeconds { get; init; } = DefaultFrameSeconds;

    /// <summary>Where the frame probe writes its table of every frame, or null for no table.</summary>
    public string? ProbePath { get; init; }

    /// <summary>A testing aid: a script of pad presses played on a virtual controller, or null.</summary>
    public string? PadScriptPath { get; init; }

    public bool IsSmoke => SmokeFrames is not null;
}

namespace Vadado.Desktop.Hosting;

/// <summary>Where each kind of file the game writes lives. On Linux the saves (settings, lock,
/// focus requests) stay in the data folder, the log and the window's place go to the state
/// folder and the music levels, which can always be measured again, to the cache folder, as the
/// desktop's base-directory rules put them. Elsewhere, and with one folder given (--data-dir, a
/// preset's scratch folder), all three are that one folder.</summary>
public sealed record GameFolders(string Data, string State, string Cache)
{
    /// <summary>The cache's folder for the music levels.</summary>
    public const string SoundsFolderName = "sounds";

    public string Sounds => Path.Combine(Cache, SoundsFolderName);

    /// <summary>True when everything is kept in the data folder.</summary>
    public bool IsSingle => State == Data && Cache == Data;

    public static GameFolders Single(string folder) => new(folder, folder, folder);

    /// <summary>The folders for this machine: all in the override when given, otherwise the
    /// platform's places; null when no absolute data folder can be found.</summary>
    public static GameFolders? Resolve(string? overrideDir) =>
        Resolve(overrideDir, DataFolder.CurrentPlatform(), Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify));

    public static GameFolders? Resolve(string? overrideDir, DesktopPlatform platform, Func<string, string?> environment, string? home)
    {
        if (DataFolder.Resolve(overrideDir, platform, environment, home) is not { } data)
        {
            return null;
        }

        if (!string.IsNullOrEmpty(overrideDir) || platform != DesktopPlatform.Linux)
        {
            return Single(data);
        }

        // As for the data folder, a relative value is ignored; with no home either, the file
        // stays with the saves.
        return new GameFolders(
            data,
            DataFolder.Under(environment("XDG_STATE_HOME")) ?? DataFolder.Under(home, ".local", "state") ?? data,
            DataFolder.Under(environment("XDG_CACHE_HOME")) ?? DataFolder.Under(home, ".cache") ?? data);
    }
}

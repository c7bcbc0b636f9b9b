/*
 * Checks where the desktop game keeps its saves, its state (log and window) and its cache on each
 * platform, and how files left in the data folder by the older layout are carried to their new
 * places. GameFolders.Resolve gets an optional folder, a platform, a variable lookup and a home
 * path as arguments, so no result depends on the real environment. The move tests lay out old
 * files in a TempFolder, call OldPlaces.MoveToNewPlaces and then read the disk. Env builds the
 * variable lookup and serves PicturesFolderTests too.
 */
using Vadado.Desktop.Hosting;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

public sealed class GameFoldersTests
{
    private const string Home = "/home/player";

    /// <summary>Environment as "NAME=value;NAME=value".</summary>
    [Theory]
    [InlineData(DesktopPlatform.Linux, "", "/home/player/.local/share/vadado", "/home/player/.local/state/vadado", "/home/player/.cache/vadado")]
    [InlineData(DesktopPlatform.Linux, "XDG_DATA_HOME=/d;XDG_STATE_HOME=/s;XDG_CACHE_HOME=/c", "/d/vadado", "/s/vadado", "/c/vadado")]
    [InlineData(DesktopPlatform.Linux, "XDG_STATE_HOME=state;XDG_CACHE_HOME=", "/home/player/.local/share/vadado", "/home/player/.local/state/vadado", "/home/player/.cache/vadado")]
    [InlineData(DesktopPlatform.MacOS, "XDG_STATE_HOME=/s;XDG_CACHE_HOME=/c", "/home/player/Library/Application Support/vadado", null, null)]
    [InlineData(DesktopPlatform.Windows, "LOCALAPPDATA=/appdata;XDG_STATE_HOME=/s", "/appdata/vadado", null, null)]
    public void Each_kind_of_file_has_its_place(DesktopPlatform platform, string environment, string data, string? state, string? cache)
    {
        // Null means no folder was given, so platform and variables decide. A relative or empty
        // XDG value counts as unset: "XDG_STATE_HOME=state" still gives
        // /home/player/.local/state/vadado.
        var folders = GameFolders.Resolve(null, platform, Env(environment), Home)!;

        // A null state or cache in a row stands for the data folder, so the Windows row expects
        // /appdata/vadado three times. Slashed lets the same rows hold where paths are joined with
        // backslashes.
        Assert.Equal((data, state ?? data, cache ?? data), (Slashed(folders.Data), Slashed(folders.State), Slashed(folders.Cache)));
        Assert.Equal((cache ?? data) + "/sounds", Slashed(folders.Sounds));
    }

    /// <summary>
    /// A given folder beats the XDG variables and is made absolute. With an empty home and no state
    /// or cache variable there is no base for those two, so they join the data in /d/vadado.
    /// </summary>
    [Fact]
    public void One_folder_given_keeps_everything_in_it_and_no_home_keeps_it_with_the_saves()
    {
        var given = GameFolders.Resolve("some/where", DesktopPlatform.Linux, Env("XDG_STATE_HOME=/s;XDG_CACHE_HOME=/c"), Home)!;
        Assert.Equal(GameFolders.Single(Path.GetFullPath("some/where")), given);
        Assert.True(given.IsSingle);

        var homeless = GameFolders.Resolve(null, DesktopPlatform.Linux, Env("XDG_DATA_HOME=/d"), "")!;
        Assert.Equal(GameFolders.Single("/d/vadado"), homeless with { Data = Slashed(homeless.Data), State = Slashed(homeless.State), Cache = Slashed(homeless.Cache) });
    }

    [Fact]
    public void The_first_start_moves_the_log_the_window_and_the_music_levels_once_and_leaves_the_saves()
    {
        using var home = new TempFolder();
        var folders = GameFolders.Resolve(null, DesktopPlatform.Linux, _ => null, home.Path)!;
        Directory.CreateDirectory(Path.Combine(folders.Data, "sounds"));
        // Each file holds its own old name, so a mixed-up move shows in the text. Only
        // settings.json has to stay behind.
        foreach (var name in new[] { "settings.json", "vadado.log", "vadado.log.1", "window.json", "sounds/bgm_menu.44100.b.gain" })
        {
            File.WriteAllText(Path.Combine(folders.Data, name), "old " + name);
        }

        var told = OldPlaces.MoveToNewPlaces(folders);

        Assert.Equal("old vadado.log", File.ReadAllText(Path.Combine(folders.State, "vadado.log")));
        Assert.Equal("old vadado.log.1", File.ReadAllText(Path.Combine(folders.State, "vadado.log.1")));
        Assert.Equal("old window.json", File.ReadAllText(Path.Combine(folders.State, "window.json")));
        Assert.Equal("old sounds/bgm_menu.44100.b.gain", File.ReadAllText(Path.Combine(folders.Sounds, "bgm_menu.44100.b.gain")));
        // Folders are listed here too, so the emptied "sounds" folder must be gone as well as the
        // files.
        Assert.Equal(["settings.json"], Directory.EnumerateFileSystemEntries(folders.Data).Select(Path.GetFileName));
        Assert.Equal(4, told.Count);

        // The log of the next run keeps this one as its old log, in the new place.
        new LogFile(folders.State).Dispose();
        Assert.Equal("old vadado.log", File.ReadAllText(Path.Combine(folders.State, "vadado.log.1")));
        // With nothing left in the old place, a second call moves and tells nothing, so it can run
        // at every start.
        Assert.Empty(OldPlaces.MoveToNewPlaces(folders));
    }

    [Fact]
    public void A_move_that_fails_is_told_and_the_start_goes_on()
    {
        using var home = new TempFolder();
        var folders = GameFolders.Resolve(null, DesktopPlatform.Linux, _ => null, home.Path)!;
        Directory.CreateDirectory(folders.Data);
        File.WriteAllText(Path.Combine(folders.Data, "window.json"), "{}");
        Directory.CreateDirectory(Path.GetDirectoryName(folders.State)!);
        // A file sitting at the state folder's own path keeps that folder from being created,
        // which makes the move fail. Its parent has to exist first, hence the line before.
        File.WriteAllText(folders.State, "a file where the state folder should be");

        var told = OldPlaces.MoveToNewPlaces(folders);

        Assert.Contains(told, line => line.Contains("could not be moved", StringComparison.Ordinal));
        // A failed move must leave the old file where it was, or the player would lose it.
        Assert.True(File.Exists(Path.Combine(folders.Data, "window.json")));
    }

    [Fact]
    public void A_file_the_new_place_already_has_wins()
    {
        using var home = new TempFolder();
        var folders = GameFolders.Resolve(null, DesktopPlatform.Linux, _ => null, home.Path)!;
        Directory.CreateDirectory(folders.Data);
        Directory.CreateDirectory(folders.State);
        File.WriteAllText(Path.Combine(folders.Data, "window.json"), "old");
        File.WriteAllText(Path.Combine(folders.State, "window.json"), "new");

        OldPlaces.MoveToNewPlaces(folders);

        Assert.Equal("new", File.ReadAllText(Path.Combine(folders.State, "window.json")));
        // The old copy is removed even though it was not used; otherwise it would turn up again at
        // every start.
        Assert.False(File.Exists(Path.Combine(folders.Data, "window.json")));
    }

    internal static Func<string, string?> Env(string pairs)
    {
        // Splitting in two at most keeps any later "=" in the value, and "NAME=" gives an empty
        // string, not null. A pair without "=" or a name given twice throws. Names not listed come
        // back as null, like an unset variable.
        var values = pairs.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(p => p.Split('=', 2)).ToDictionary(p => p[0], p => p[1]);
        return name => values.GetValueOrDefault(name);
    }

    private static string Slashed(string path) => path.Replace('\\', '/');
}

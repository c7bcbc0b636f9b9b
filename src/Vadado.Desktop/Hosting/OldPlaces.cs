namespace Vadado.Desktop.Hosting;

/// <summary>Earlier builds kept the log, the window's place and the music levels in the data
/// folder; at start they are moved to the folders they belong in now, so the first run of a new
/// build finds them. A file the new place already has wins, and the old copy goes. Nothing here
/// can stop the start: what cannot be moved stays where it is and is told.</summary>
public static class OldPlaces
{
    /// <summary>Moves what is left in the old places; the lines to log say what was done and
    /// what could not be.</summary>
    public static IReadOnlyList<string> MoveToNewPlaces(GameFolders folders)
    {
        var told = new List<string>();
        foreach (var name in new[] { LogFile.FileName, LogFile.FileName + ".1", WindowPlacement.FileName })
        {
            MoveFile(Path.Combine(folders.Data, name), Path.Combine(folders.State, name), told);
        }

        var oldSounds = Path.Combine(folders.Data, GameFolders.SoundsFolderName);
        if (!SamePlace(oldSounds, folders.Sounds) && Directory.Exists(oldSounds))
        {
            try
            {
                foreach (var file in Directory.EnumerateFiles(oldSounds).ToList())
                {
                    MoveFile(file, Path.Combine(folders.Sounds, Path.GetFileName(file)), told: null);
                }

                Directory.Delete(oldSounds);
                told.Add($"the music levels moved from {oldSounds} to {folders.Sounds}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                told.Add($"the music levels in {oldSounds} could not all be moved to {folders.Sounds} ({e.Message})");
            }
        }

        return told;
    }

    /// <summary>Throws when it cannot move and no list is given to tell it on.</summary>
    private static void MoveFile(string from, string to, List<string>? told)
    {
        if (SamePlace(from, to) || !File.Exists(from))
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            if (File.Exists(to))
            {
                File.Delete(from);
                told?.Add($"{from} removed: {to} is the one in use");
            }
            else
            {
                File.Move(from, to);
                told?.Add($"{from} moved to {to}");
            }
        }
        catch (Exception e) when (told is not null && e is IOException or UnauthorizedAccessException)
        {
            told.Add($"{from} could not be moved to {to} ({e.Message}); it stays where it was");
        }
    }

    private static bool SamePlace(string a, string b) =>
        string.Equals(Path.GetFullPath(a), Path.GetFullPath(b), OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);
}

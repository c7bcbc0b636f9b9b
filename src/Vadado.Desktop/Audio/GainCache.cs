using System.Globalization;
using Vadado.Platform.Audio;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Audio;

/// <summary>
/// The level each streamed piece plays at. Finding it takes one pass of making the piece, so it
/// is remembered for the run and written to a folder keyed by the build of the game, where later
/// runs read it back; changed music is never heard at a stale level. Any thread.
/// </summary>
internal sealed class GainCache(DiagnosticLog log, string? folder, string buildKey)
{
    private readonly Dictionary<string, double> known = new(StringComparer.Ordinal);
    private readonly Lock gate = new();

    public double Get(AudioClip clip, IClipStream stream)
    {
        lock (gate)
        {
            if (known.TryGetValue(clip.Name, out var gain))
            {
                return gain;
            }

            var file = folder is null ? null : Path.Combine(folder, $"{clip.Name}.{clip.SampleRate}.{buildKey}.gain");
            if (file is not null && TryRead(file) is { } cached)
            {
                known[clip.Name] = cached;
                return cached;
            }

            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            gain = stream.MeasureGain();
            log.Write($"sound '{clip.Name}' measured off the main thread in {System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms");
            known[clip.Name] = gain;
            if (file is not null)
            {
                TryWrite(file, clip.Name, gain);
            }

            return gain;
        }
    }

    /// <summary>Removes the whole sounds earlier builds kept in the folder; music is streamed now.</summary>
    public void RemoveOldSounds()
    {
        if (folder is null || !Directory.Exists(folder))
        {
            return;
        }

        try
        {
            foreach (var old in Directory.EnumerateFiles(folder, "*.pcm"))
            {
                File.Delete(old);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"old sounds could not be removed ({e.Message})");
        }
    }

    private static double? TryRead(string file)
    {
        try
        {
            return File.Exists(file) && double.TryParse(File.ReadAllText(file), NumberStyles.Float, CultureInfo.InvariantCulture, out var gain) && double.IsFinite(gain) && gain > 0
                ? gain
                : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void TryWrite(string file, string name, double gain)
    {
        try
        {
            Directory.CreateDirectory(folder!);
            foreach (var old in Directory.EnumerateFiles(folder!, $"{name}.*.gain"))
            {
                File.Delete(old);
            }

            // Written aside and renamed, so a run cut short never leaves half a number behind.
            var temporary = file + ".part";
            File.WriteAllText(temporary, gain.ToString("R", CultureInfo.InvariantCulture));
            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"the level of '{name}' could not be kept ({e.Message})");
        }
    }
}

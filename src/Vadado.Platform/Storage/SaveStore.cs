using System.Globalization;
using Vadado.Platform.Services;

namespace Vadado.Platform.Storage;

/// <summary>
/// The persistent key-value store: 32-bit integers and floats by exact, case-sensitive key.
/// <para><see cref="Save"/> writes the whole store crash-safely (see <see cref="StoreFiles"/>).
/// A missing file is an empty store. A file that is not a store is kept aside under a new name
/// and the store starts empty; a file that exists but cannot be read at all is left untouched
/// and nothing is saved for the run, so the progress inside it is never overwritten. Keys
/// with a rule are brought into their range on load, and additions stop at its ends; other
/// keys are kept as they are, so a newer file survives an older reader. A save that fails keeps the values in
/// memory, logs once, tells the player once, and is tried again by the next save. A save with
/// nothing changed since the file was read or written leaves the file as it is.</para>
/// </summary>
public sealed class SaveStore
{
    public const string FileName = "settings.json";

    /// <summary>Far above what the game's keys need; anything larger is not ours.</summary>
    public const long MaxFileBytes = 256 * 1024;

    /// <summary>Shown once when a save is refused because the file on disk could not be read.</summary>
    public const string CannotSaveNotice = "セーブできません…";

    /// <summary>Shown the first time a save fails (again after one has succeeded).</summary>
    public const string SaveFailedNotice = "セーブできませんでした";

    private readonly Dictionary<string, StoreValue> values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, StoreKeyRule> rules = new(StringComparer.Ordinal);
    private readonly DiagnosticLog log;
    private readonly INotices? notices;
    private readonly StoreFiles files;
    private bool saveFailing;
    private bool unsaved;
    private bool refusalShown;

    public SaveStore(string folder, DiagnosticLog log, INotices? notices = null, IEnumerable<StoreKeyRule>? keys = null)
        : this(folder, log, notices, keys, StoreFiles.Real)
    {
    }

    internal SaveStore(string folder, DiagnosticLog log, INotices? notices, IEnumerable<StoreKeyRule>? keys, StoreFiles files)
    {
        Folder = folder;
        this.log = log;
        this.notices = notices;
        this.files = files;
        foreach (var rule in keys ?? [])
        {
            rules[rule.Name] = rule;
        }

        foreach (var leftover in StoreFiles.Leftovers(FilePath))
        {
            StoreFiles.TryDelete(leftover);
        }

        Reload();
    }

    public string Folder { get; }

    public string FilePath => Path.Combine(Folder, FileName);

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>Whether the latest save reached the disk.</summary>
    public bool LastSaveSucceeded => !saveFailing && !SavingDisabled;

    /// <summary>True for a run whose settings file exists but could not be read: saving would
    /// destroy the progress inside it, so the store never writes.</summary>
    public bool SavingDisabled { get; private set; }

    public int GetInt(string key, int defaultValue) =>
        values.TryGetValue(key, out var v) && v.IsInt ? v.Int : defaultValue;

    /// <summary>The integer under the key, or 0 when absent.</summary>
    public int GetInt(string key) => GetInt(key, 0);

    public float GetFloat(string key, float defaultValue) =>
        values.TryGetValue(key, out var v) && !v.IsInt ? v.Float : defaultValue;

    public float GetFloat(string key) => GetFloat(key, 0f);

    public void SetInt(string key, int value) => Put(key, StoreValue.Of(value));

    /// <summary>The integer under the key plus an amount, stopping at the ends of the key's
    /// range (or of the integers) instead of wrapping round; stored and returned.</summary>
    public int AddInt(string key, int amount, int defaultValue = 0)
    {
        var sum = (long)GetInt(key, defaultValue) + amount;
        var value = (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
        if (rules.TryGetValue(key, out var rule) && rule.IsInt)
        {
            value = rule.Bring(value);
        }

        SetInt(key, value);
        return value;
    }

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, "only finite numbers can be stored");
        }

        Put(key, StoreValue.Of(value));
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => unsaved |= values.Remove(key);

    public void DeleteAll()
    {
        unsaved |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Reads the store again from disk, dropping what was not saved.</summary>
    public void Reload()
    {
        values.Clear();
        SavingDisabled = false;
        unsaved = false;
        var path = FilePath;
        try
        {
            if (files.Read(path) is not { } bytes)
            {
                return;
            }

            foreach (var (key, value) in StoreFormat.Parse(bytes))
            {
                values[key] = value;
            }

            KeepInRange();
        }
        catch (InvalidDataException e)
        {
            KeepAside(path, e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SavingDisabled = true;
            log.Write($"could not read the settings ({e.Message}); starting from defaults, and nothing is saved this run so the file stays as it is");
        }
    }

    /// <summary>Commits the whole store to disk. Never throws: a failure is logged once and the
    /// next save tries again.</summary>
    public void Save()
    {
        if (SavingDisabled)
        {
            if (!refusalShown)
            {
                refusalShown = true;
                notices?.Show(CannotSaveNotice);
            }

            return;
        }

        if (!unsaved)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(Folder);
            files.Write(FilePath, StoreFormat.Write(values));
            unsaved = false;
            if (saveFailing)
            {
                saveFailing = false;
                log.Write("settings saved again");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!saveFailing)
            {
                saveFailing = true;
                notices?.Show(SaveFailedNotice);
                log.Write($"could not save the settings ({e.Message}); keeping them in memory and trying again at the next save");
            }
        }
    }

    private void Put(string key, StoreValue value)
    {
        if (!values.TryGetValue(key, out var held) || held != value)
        {
            values[key] = value;
            unsaved = true;
        }
    }

    /// <summary>Brings every ruled key into its range and drops values no key can hold, in one
    /// log line.</summary>
    private void KeepInRange()
    {
        var changes = new List<string>();
        foreach (var (key, value) in values.ToList())
        {
            if (!rules.TryGetValue(key, out var rule))
            {
                if (!value.IsInt && !float.IsFinite(value.Float))
                {
                    Change(key, value, float.IsNaN(value.Float) ? null : StoreValue.Of(MathF.CopySign(float.MaxValue, value.Float)));
                }

                continue;
            }

            if (rule.IsInt != value.IsInt)
            {
                Change(key, value, null);
            }
            else if (value.IsInt ? rule.Bring(value.Int) != value.Int : !rule.Bring(value.Float).Equals(value.Float))
            {
                Change(key, value, value.IsInt ? StoreValue.Of(rule.Bring(value.Int)) : StoreValue.Of(rule.Bring(value.Float)));
            }
        }

        if (changes.Count > 0)
        {
            // The file gets the mended values at the next save.
            unsaved = true;
            log.Write($"settings out of range, brought back: {string.Join("; ", changes)}");
        }

        void Change(string key, StoreValue from, StoreValue? to)
        {
            if (to is { } kept)
            {
                values[key] = kept;
            }
            else
            {
                values.Remove(key);
            }

            changes.Add($"{key} {Show(from)} → {(to is { } v ? Show(v) : "default")}");
        }

        static string Show(StoreValue v) => v.IsInt ? v.Int.ToString(CultureInfo.InvariantCulture) : v.Float.ToString(CultureInfo.InvariantCulture);
    }

    private void KeepAside(string path, string reason)
    {
        // The next save writes a readable file in its place.
        unsaved = true;
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = Path.Combine(Folder, $"settings.unreadable-{stamp}.json");
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++)
        {
            aside = Path.Combine(Folder, $"settings.unreadable-{stamp}-{n}.json");
        }

        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            log.Write($"the settings file could not be read ({reason}); kept it as {Path.GetFileName(aside)} and started from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What cannot be moved aside must not be overwritten either.
            SavingDisabled = true;
            log.Write($"the settings file could not be read ({reason}) nor moved aside ({e.Message}); started from defaults, and nothing is saved this run");
        }
    }
}

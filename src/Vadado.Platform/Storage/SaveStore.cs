using System.Runtime.InteropServices;
using System.Text.Json;
using Vadado.Platform.Services;

namespace Vadado.Platform.Storage;

/// <summary>
/// The persistent key-value store: 32-bit integers and floats by exact, case-sensitive key.
/// <para><see cref="Save"/> writes the whole store crash-safely: a temporary file in the same
/// folder, flushed to disk, renamed over the old file, the folder flushed too. A missing file is
/// an empty store; a file that cannot be read as a store is kept aside under a new name and the
/// store starts empty. A save that fails keeps the values in memory, logs once, and is tried
/// again by the next save.</para>
/// </summary>
public sealed class SaveStore
{
    public const string FileName = "settings.json";

    /// <summary>Far above what the game's few dozen keys need; anything larger is not ours.</summary>
    public const long MaxFileBytes = 256 * 1024;

    private const int FormatVersion = 1;

    private readonly Dictionary<string, StoreValue> values = new(StringComparer.Ordinal);
    /// <summary>Shown once when a save is refused because the file on disk could not be read.</summary>
    public const string CannotSaveNotice = "セーブできません…";

    /// <summary>Shown the first time a save fails (again after one has succeeded).</summary>
    public const string SaveFailedNotice = "セーブできませんでした";

    private readonly DiagnosticLog log;
    private readonly INotices? notices;
    private bool saveFailing;
    private bool refusalShown;

    public SaveStore(string folder, DiagnosticLog log, INotices? notices = null)
    {
        Folder = folder;
        this.log = log;
        this.notices = notices;
        Reload();
    }

    public string Folder { get; }

    public string FilePath => Path.Combine(Folder, FileName);

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>Whether the latest save reached the disk.</summary>
    public bool LastSaveSucceeded => !saveFailing && !SavingDisabled;

    /// <summary>True for a run whose settings file exists but could not be read: saving it would
    /// destroy the progress inside, so the store never writes.</summary>
    public bool SavingDisabled { get; private set; }

    public int GetInt(string key, int defaultValue) =>
        values.TryGetValue(key, out var v) && v.IsInt ? v.Int : defaultValue;

    /// <summary>The integer under the key, or 0 when absent.</summary>
    public int GetInt(string key) => GetInt(key, 0);

    public float GetFloat(string key, float defaultValue) =>
        values.TryGetValue(key, out var v) && !v.IsInt ? v.Float : defaultValue;

    public float GetFloat(string key) => GetFloat(key, 0f);

    public void SetInt(string key, int value) => values[key] = StoreValue.Of(value);

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, "only finite numbers can be stored");
        }

        values[key] = StoreValue.Of(value);
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>Reads the store again from disk, dropping what was not saved.</summary>
    public void Reload()
    {
        values.Clear();
        SavingDisabled = false;
        var path = FilePath;
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            var length = new FileInfo(path).Length;
            if (length > MaxFileBytes)
            {
                throw new InvalidDataException($"it is {length} bytes, more than a store can be");
            }

            var parsed = Parse(File.ReadAllBytes(path));
            foreach (var (key, value) in parsed)
            {
                values[key] = value;
            }
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or ArgumentException)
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

        var temp = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                {
                    Write(writer);
                }

                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, FilePath, overwrite: true);
            FlushFolder(Folder);
            if (saveFailing)
            {
                saveFailing = false;
                log.Write("settings saved again");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            if (!saveFailing)
            {
                saveFailing = true;
                notices?.Show(SaveFailedNotice);
                log.Write($"could not save the settings ({e.Message}); keeping them in memory and trying again at the next save");
            }
        }
    }

    private static Dictionary<string, StoreValue> Parse(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 4 });
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("it is not a JSON object");
        }

        if (!root.TryGetProperty("format", out var format) || !format.TryGetInt32(out var version) || version != FormatVersion)
        {
            throw new InvalidDataException("it has no known format number");
        }

        var result = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        if (root.TryGetProperty("ints", out var ints))
        {
            foreach (var p in Members(ints, "ints"))
            {
                if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out var i))
                {
                    throw new InvalidDataException($"'{p.Name}' is not a 32-bit integer");
                }

                result[p.Name] = StoreValue.Of(i);
            }
        }

        if (root.TryGetProperty("floats", out var floats))
        {
            foreach (var p in Members(floats, "floats"))
            {
                if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetSingle(out var f) || !float.IsFinite(f))
                {
                    throw new InvalidDataException($"'{p.Name}' is not a finite number");
                }

                if (!result.TryAdd(p.Name, StoreValue.Of(f)))
                {
                    throw new InvalidDataException($"'{p.Name}' is stored twice");
                }
            }
        }

        return result;
    }

    private static JsonElement.ObjectEnumerator Members(JsonElement element, string what) =>
        element.ValueKind == JsonValueKind.Object
            ? element.EnumerateObject()
            : throw new InvalidDataException($"'{what}' is not an object");

    private void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteNumber("format", FormatVersion);
        writer.WriteStartObject("ints");
        foreach (var (key, value) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
        {
            if (value.IsInt)
            {
                writer.WriteNumber(key, value.Int);
            }
        }

        writer.WriteEndObject();
        writer.WriteStartObject("floats");
        foreach (var (key, value) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
        {
            if (!value.IsInt)
            {
                writer.WriteNumber(key, value.Float);
            }
        }

        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    private void KeepAside(string path, string reason)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = Path.Combine(Folder, $"settings.unreadable-{stamp}.json");
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = Path.Combine(Folder, $"settings.unreadable-{stamp}-{n}.json");
        }

        try
        {
            File.Move(path, aside);
            log.Write($"the settings file could not be read ({reason}); kept it as {Path.GetFileName(aside)} and started from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"the settings file could not be read ({reason}) nor moved aside ({e.Message}); started from defaults");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do: the next save overwrites it.
        }
    }

    /// <summary>On Unix a rename is durable only once its folder is flushed too.</summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var fd = Native.open(folder, Native.O_RDONLY | (OperatingSystem.IsLinux() ? Native.O_DIRECTORY_LINUX : Native.O_DIRECTORY_BSD));
        if (fd < 0)
        {
            return;
        }

        _ = Native.fsync(fd);
        _ = Native.close(fd);
    }

    private static class Native
    {
        public const int O_RDONLY = 0;
        public const int O_DIRECTORY_LINUX = 0x10000;
        public const int O_DIRECTORY_BSD = 0x100000;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc")]
        public static extern int fsync(int fd);

        [DllImport("libc")]
        public static extern int close(int fd);
    }
}

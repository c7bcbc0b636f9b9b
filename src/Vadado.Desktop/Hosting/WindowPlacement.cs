using System.Text.Json;

namespace Vadado.Desktop.Hosting;

/// <summary>
/// Where the window was when the game last closed: its windowed size, its position and whether it
/// was fullscreen, kept in "window.json" in the state folder beside the log (the game's own
/// store holds only what the game plays with). A missing or unreadable file means the defaults;
/// the file is written whole through a temporary file, so a crash never leaves half of it.
/// </summary>
public sealed record WindowPlacement(int Width, int Height, int? X, int? Y, bool Fullscreen)
{
    public const string FileName = "window.json";

    /// <summary>Smaller than this the canvas is unreadable; a saved size below it is ignored.</summary>
    public const int MinSide = 200;

    /// <summary>The placement saved in the folder, or null when there is none worth using.</summary>
    public static WindowPlacement? Load(string folder)
    {
        try
        {
            var bytes = File.ReadAllBytes(Path.Combine(folder, FileName));
            using var doc = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 2 });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || Int(root, "width") is not { } width || Int(root, "height") is not { } height
                || width < MinSide || height < MinSide)
            {
                return null;
            }

            var fullscreen = root.TryGetProperty("fullscreen", out var f) && f.ValueKind == JsonValueKind.True;
            return new WindowPlacement(width, height, Int(root, "x"), Int(root, "y"), fullscreen);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes the placement; false (and the old file kept) when the folder will not take it.</summary>
    public bool Save(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var temp = path + ".tmp";
        try
        {
            // The state folder may be new, or the log could not make it.
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write))
            {
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                {
                    writer.WriteStartObject();
                    writer.WriteNumber("width", Width);
                    writer.WriteNumber("height", Height);
                    if (X is { } x && Y is { } y)
                    {
                        writer.WriteNumber("x", x);
                        writer.WriteNumber("y", y);
                    }

                    writer.WriteBoolean("fullscreen", Fullscreen);
                    writer.WriteEndObject();
                }

                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The size to open at on a display of the given size: the saved one, shrunk to fit.</summary>
    public (int Width, int Height) FitTo(int displayWidth, int displayHeight) =>
        (Math.Clamp(Width, MinSide, Math.Max(MinSide, displayWidth)), Math.Clamp(Height, MinSide, Math.Max(MinSide, displayHeight)));

    /// <summary>The saved position when the window would still show at least a corner of itself on
    /// the display; otherwise null (the system places it).</summary>
    public (int X, int Y)? PositionOn(int displayWidth, int displayHeight) =>
        X is { } x && Y is { } y && x > -Width + 80 && x < displayWidth - 80 && y >= 0 && y < displayHeight - 80
            ? (x, y)
            : null;

    /// <summary>The frame's corner for a window whose client area is at (clientX, clientY) inside
    /// a frame with the given left and top borders. The place is kept as the frame's corner,
    /// because that is where a window manager puts a window the game asks for at start.</summary>
    public static (int X, int Y) FrameCorner(int clientX, int clientY, int borderLeft, int borderTop) =>
        (clientX - Math.Max(0, borderLeft), clientY - Math.Max(0, borderTop));

    private static int? Int(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i) ? i : null;
}

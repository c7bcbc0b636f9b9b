/*
 * Turns the settings file's bytes into a dictionary of typed values and back, without touching the
 * disk or applying key ranges. Parse drops a leading byte-order mark, lets JsonDocument build the
 * tree and passes its root to Read, which checks the format number and then fills the dictionary,
 * integers before floats. Nothing is kept between calls.
 */
using System.Text.Json;

namespace Vadado.Platform.Storage;

/// <summary>The settings file's layout: <c>{"format":1,"ints":{…},"floats":{…}}</c>, keys in
/// ordinal order. Reading accepts a leading byte-order mark, and the named float values
/// ("NaN", "Infinity", "-Infinity") some JSON writers produce, which the store's key rules then
/// bring into range; anything else that is not this layout is an unreadable file.</summary>
internal static class StoreFormat
{
    /// <summary>
    /// Written by Write and the only number Read accepts, so changing it makes every file already
    /// saved unreadable.
    /// </summary>
    public const int Version = 1;

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <exception cref="InvalidDataException">the bytes are not a store</exception>
    public static Dictionary<string, StoreValue> Parse(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith(ByteOrderMark))
        {
            // JsonDocument takes these three bytes for invalid JSON, so they must go first.
            bytes = bytes[ByteOrderMark.Length..];
        }

        try
        {
            // The layout nests two objects deep; anything nested beyond four levels fails as a
            // JsonException. Read copies names and numbers out, so the result outlives the
            // document.
            using var doc = JsonDocument.Parse(bytes.ToArray(), new JsonDocumentOptions { MaxDepth = 4 });
            return Read(doc.RootElement);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
        catch (InvalidOperationException e)
        {
            // Text that is not valid UTF-8 or UTF-16 is only found once a name or string is read.
            throw new InvalidDataException($"it holds badly encoded text: {e.Message}", e);
        }
    }

    public static byte[] Write(IReadOnlyDictionary<string, StoreValue> values)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes it; ToArray before that could miss
        // the end of the text.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            // Sorted once, and the two filters keep that order, so equal values give equal bytes
            // whatever the dictionary's own order.
            var ordered = values.OrderBy(kv => kv.Key, StringComparer.Ordinal).ToList();
            writer.WriteStartObject();
            writer.WriteNumber("format", Version);
            writer.WriteStartObject("ints");
            foreach (var (key, value) in ordered.Where(kv => kv.Value.IsInt))
            {
                writer.WriteNumber(key, value.Int);
            }

            writer.WriteEndObject();
            writer.WriteStartObject("floats");
            foreach (var (key, value) in ordered.Where(kv => !kv.Value.IsInt))
            {
                // WriteNumber throws ArgumentException on NaN or an infinity, so floats must be
                // finite by now.
                writer.WriteNumber(key, value.Float);
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    private static Dictionary<string, StoreValue> Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("it is not a JSON object");
        }

        // The kind is tested first because TryGetInt32 throws on a non-number; for a number such
        // as 1.5 it returns false.
        if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.Number
            || !format.TryGetInt32(out var version) || version != Version)
        {
            throw new InvalidDataException("it has no known format number");
        }

        var result = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        // A missing section counts as empty, and unknown properties of the root are ignored.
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
                // TryAdd refuses a name already taken by an integer or an earlier float, so a key
                // cannot have two types.
                if (!result.TryAdd(p.Name, StoreValue.Of(FloatOf(p))))
                {
                    throw new InvalidDataException($"'{p.Name}' is stored twice");
                }
            }
        }

        return result;
    }

    private static float FloatOf(JsonProperty p)
    {
        // Only these exact spellings pass; a quoted "1.5" is refused.
        if (p.Value.ValueKind == JsonValueKind.String)
        {
            return p.Value.GetString() switch
            {
                "NaN" => float.NaN,
                "Infinity" => float.PositiveInfinity,
                "-Infinity" => float.NegativeInfinity,
                _ => throw new InvalidDataException($"'{p.Name}' is not a number"),
            };
        }

        // Read as a double first: 1e39 passes here and becomes infinity in the cast.
        if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetDouble(out var d))
        {
            throw new InvalidDataException($"'{p.Name}' is not a number");
        }

        // Beyond a float's reach reads as infinite, for the key rules to bring back.
        return (float)d;
    }

    /// <summary>
    /// Checked up front because EnumerateObject would throw InvalidOperationException, which Parse
    /// reports as badly encoded text.
    /// </summary>
    private static JsonElement.ObjectEnumerator Members(JsonElement element, string what) =>
        element.ValueKind == JsonValueKind.Object
            ? element.EnumerateObject()
            : throw new InvalidDataException($"'{what}' is not an object");
}

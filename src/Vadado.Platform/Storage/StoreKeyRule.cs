namespace Vadado.Platform.Storage;

/// <summary>One row of a game's key table: a key, its type, its default, and its range. The
/// store brings a loaded value into the range (a value that is no number at all becomes the
/// default), and its additions stop at the range's ends.</summary>
public sealed record StoreKeyRule(string Name, bool IsInt, double Default, double Min, double Max)
{
    public static StoreKeyRule Int(string name, int defaultValue, int min, int max) => new(name, true, defaultValue, min, max);

    public static StoreKeyRule Float(string name, float defaultValue, float min, float max) => new(name, false, defaultValue, min, max);

    internal int Bring(int value) => (int)Math.Clamp(value, Min, Max);

    internal float Bring(float value) => float.IsNaN(value) ? (float)Default : (float)Math.Clamp(value, Min, Max);
}

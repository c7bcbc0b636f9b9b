namespace Vadado.Platform.Storage;

/// <summary>One stored value: an integer or a float.</summary>
internal readonly record struct StoreValue(bool IsInt, int Int, float Float)
{
    public static StoreValue Of(int value) => new(true, value, 0f);

    public static StoreValue Of(float value) => new(false, 0, value);
}

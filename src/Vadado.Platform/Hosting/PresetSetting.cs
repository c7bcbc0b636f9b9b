namespace Vadado.Platform.Hosting;

/// <summary>A name and the value a preset gives it, as written in the table: "Tower=57",
/// "Master=-10.0" (a float, by its point), "YndereNovelMode.Index=45".</summary>
public sealed record PresetSetting(string Name, string Value)
{
    public override string ToString() => $"{Name}={Value}";

    /// <summary>Settings separated by spaces.</summary>
    public static IReadOnlyList<PresetSetting> ParseAll(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    public static PresetSetting Parse(string text)
    {
        var equals = text.IndexOf('=', StringComparison.Ordinal);
        if (equals <= 0 || equals == text.Length - 1)
        {
            throw new FormatException($"'{text}' is not NAME=VALUE");
        }

        return new PresetSetting(text[..equals], text[(equals + 1)..]);
    }
}

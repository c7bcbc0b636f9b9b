using System.Globalization;

namespace Vadado.WindowBench;

/// <summary>The frame probe's CSV, read back.</summary>
public sealed class ProbeTable
{
    private ProbeTable(List<Dictionary<string, string>> rows, Dictionary<string, double> totals)
    {
        Rows = rows;
        Totals = totals;
    }

    public IReadOnlyList<Dictionary<string, string>> Rows { get; }

    /// <summary>The run's closing figures (first frame, peak memory).</summary>
    public IReadOnlyDictionary<string, double> Totals { get; }

    public static ProbeTable Read(string path)
    {
        var lines = File.ReadAllLines(path);
        var header = lines[0].Split(',');
        var rows = new List<Dictionary<string, string>>();
        var totals = new Dictionary<string, double>();
        foreach (var line in lines.Skip(1))
        {
            if (line.StartsWith('#'))
            {
                var (key, value) = (line[2..].Split('=')[0], line.Split('=')[1]);
                totals[key] = double.Parse(value, CultureInfo.InvariantCulture);
                continue;
            }

            var cells = line.Split(',');
            rows.Add(header.Zip(cells).ToDictionary(p => p.First, p => p.Second));
        }

        return new ProbeTable(rows, totals);
    }

    public static double Number(Dictionary<string, string> row, string column) =>
        double.Parse(row[column], CultureInfo.InvariantCulture);

    /// <summary>True for a frame that took a decoded picture in, copied one to the device,
    /// rasterised a glyph or put a sound on the device: its cost is the load's. Asking for a
    /// picture is not one (a page turn asks for the next pages' pictures in its own frame, and
    /// that frame's bytes are the turn's).</summary>
    public static bool Loads(Dictionary<string, string> row) =>
        Number(row, "pictures_decoded") + Number(row, "pictures_uploaded") + Number(row, "glyphs") + Number(row, "sounds_made") > 0;

    public static double Percentile(IReadOnlyList<double> values, double p)
    {
        if (values.Count == 0)
        {
            return double.NaN;
        }

        var sorted = values.Order().ToArray();
        var at = (int)Math.Ceiling(p * sorted.Length) - 1;
        return sorted[Math.Clamp(at, 0, sorted.Length - 1)];
    }
}

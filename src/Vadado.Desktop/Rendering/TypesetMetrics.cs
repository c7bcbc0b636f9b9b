using Vadado.Platform.Text;

namespace Vadado.Desktop.Rendering;

/// <summary>Where the middle of a line of a font lies (from the ink of "一"), how far its ellipsis
/// must rise to sit there, and how thick its dash is; measured once per font and size.</summary>
internal sealed class TypesetMetrics(FontMetrics regularInk, FontMetrics boldInk)
{
    private readonly Dictionary<(bool Bold, float Size), (float EllipsisLift, (float Middle, float Thickness) Dash)> measured = [];

    public (float EllipsisLift, (float Middle, float Thickness) Dash) Of(bool isBold, float size)
    {
        if (!measured.TryGetValue((isBold, size), out var metrics))
        {
            var ink = isBold ? boldInk : regularInk;
            var bar = ink.InkSpan('一', size);
            var dots = ink.InkSpan('…', size);
            var dash = ink.InkSpan('―', size);
            var middle = (bar.Top + bar.Bottom) / 2f;
            var lift = dots.Bottom > dots.Top ? ((dots.Top + dots.Bottom) / 2f) - middle : 0f;
            metrics = (lift, (middle, MathF.Max(1f, dash.Bottom - dash.Top)));
            measured[(isBold, size)] = metrics;
        }

        return metrics;
    }
}

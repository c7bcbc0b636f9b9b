using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Rendering;

/// <summary>Rasterises the letters of text the game expects to show next (the next story page),
/// a little in each frame that has time, so the frame that shows the text finds its glyphs in
/// the atlas. Main thread only.</summary>
public sealed class GlyphWarmer : ITextAhead, IDisposable
{
    /// <summary>Main-thread time a frame gives to letters ahead.</summary>
    private const double BudgetMilliseconds = 0.4;

    /// <summary>Texts held at most; older pages' texts are of no use once turned past.</summary>
    private const int MostWaiting = 4;

    private readonly Queue<(string Text, float Size, bool Bold)> waiting = new();
    private (string Text, float Size, bool Bold)? current;
    private int next;
    private RenderTarget2D? target;
    private SpriteBatch? batch;

    public bool Pending => current is not null || waiting.Count > 0;

    public void Expect(string text, float fontSize, bool bold)
    {
        while (waiting.Count >= MostWaiting)
        {
            waiting.Dequeue();
        }

        waiting.Enqueue((text, fontSize, bold));
    }

    /// <summary>Draws letters ahead, unseen, into a one-pixel target until the frame's share of
    /// time is spent; the font rasterises each letter it has not met into its atlas.</summary>
    public void Pump(GraphicsDevice device, LabelRenderer labels)
    {
        if (!Pending)
        {
            return;
        }

        target ??= new RenderTarget2D(device, 1, 1);
        batch ??= new SpriteBatch(device);
        var start = Stopwatch.GetTimestamp();
        device.SetRenderTarget(target);
        batch.Begin();
        do
        {
            current ??= waiting.Dequeue();
            var (text, size, bold) = current.Value;
            var length = char.IsHighSurrogate(text[next]) && next + 1 < text.Length ? 2 : 1;
            if (!char.IsWhiteSpace(text[next]))
            {
                labels.Warm(batch, text, next, length, size, bold);
            }

            next += length;
            if (next >= text.Length)
            {
                current = null;
                next = 0;
            }
        }
        while (Pending && Stopwatch.GetElapsedTime(start).TotalMilliseconds < BudgetMilliseconds);

        batch.End();
        device.SetRenderTarget(null);
    }

    public void Dispose()
    {
        batch?.Dispose();
        target?.Dispose();
    }
}

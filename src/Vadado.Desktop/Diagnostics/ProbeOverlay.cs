/*
 * Draws the last finished frame's cost as text while switched on. Each Draw call counts a frame
 * and tracks the worst, but the string is rebuilt only when half a second of frame time has
 * passed; calls between reuse it. Draw opens and closes its own batch, so the caller must not have
 * one open.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vadado.Desktop.Rendering;

namespace Vadado.Desktop.Diagnostics;

/// <summary>The frame probe's numbers over the window's top corner (F3). Its text is made twice
/// a second, so it barely shows in what it measures.</summary>
public sealed class ProbeOverlay(LabelRenderer labels)
{
    private const float Size = 18f;
    private string text = "";
    private double nextText;
    private int frames;
    private double worstMs;

    public bool Shown { get; private set; }

    public void Toggle() => Shown = !Shown;

    public void Draw(SpriteBatch batch, FrameRecord last, long textureBytes)
    {
        if (!Shown)
        {
            return;
        }

        frames++;
        // Main-thread CPU time of update and draw together; the present is left out.
        worstMs = Math.Max(worstMs, last.UpdateMs + last.DrawMs);
        if (last.Seconds >= nextText)
        {
            var (pages, atlasBytes) = labels.Atlases;
            // Frames are counted over about half a second, hence the doubling: 30 draws show as 60
            // fps.
            text = string.Create(
                CultureInfo.InvariantCulture,
                $"{last.Scene}  {frames * 2} fps\nupdate {last.UpdateMs:0.00} ms  draw {last.DrawMs:0.00} ms  worst {worstMs:0.0} ms\n{last.Bytes} B  gc {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}\npictures {textureBytes / 1048576.0:0.0} MB  glyph pages {pages} ({atlasBytes / 1048576.0:0} MB)");
            nextText = last.Seconds + 0.5;
            frames = 0;
            worstMs = 0;
        }

        var font = labels.Plain(Size);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        // A black copy one pixel down and right goes first, so the yellow text lies over its
        // shadow and stays readable on bright scenes.
        font.DrawText(batch, text, new Vector2(9, 9), Color.Black);
        font.DrawText(batch, text, new Vector2(8, 8), Color.Yellow);
        batch.End();
    }
}

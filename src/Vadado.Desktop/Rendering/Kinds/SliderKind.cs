using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering.Kinds;

/// <summary>A track, the part filled up to the value and a knob there: the look's pictures, faded
/// while it cannot be moved, or plain shapes in the kit's colours without a look.</summary>
internal sealed class SliderKind : ComponentKind<Slider>
{
    private static readonly Rgba TrackGrey = new(0xD8, 0xD0, 0xD6);
    private static readonly Rgba FillPink = new(0xF0, 0x8C, 0xB0);

    protected override void Draw(Slider slider, RectF rect, CanvasPainter painter)
    {
        var t = Math.Clamp(slider.Normalized, 0f, 1f);
        var fade = slider.Interactable ? Rgba.White : new Rgba(255, 255, 255, 128);
        var fill = rect with { Width = rect.Width * t };
        var knobX = rect.X + (rect.Width * t);
        var centreY = rect.Y + (rect.Height / 2f);
        if (slider.Look is { } look)
        {
            painter.DrawNamed(look.Track, rect, fade);
            if (fill.Width > 0)
            {
                painter.DrawNamed(look.Fill, fill, fade);
            }

            var knob = painter.SpriteNamed(look.Knob);
            var knobW = knob?.Width ?? rect.Height;
            var knobH = knob?.Height ?? rect.Height;
            painter.DrawNamed(look.Knob, RectF.Centered(knobX, centreY, knobW, knobH), fade);
            return;
        }

        painter.Fill(rect, TrackGrey);
        painter.Fill(fill, FillPink);
        var side = rect.Height * 1.5f;
        painter.Fill(RectF.Centered(knobX, centreY, side, side), Rgba.White);
    }

    protected override void AddTo(ref HashCode hash, Slider slider)
    {
        hash.Add(slider.Normalized);
        hash.Add(slider.Interactable);
    }

    // All three asked for, even once one is known to be missing.
    protected override bool Need(Slider slider, TextureCache textures) =>
        slider.Look is not { } look || (NeedNamed(textures, look.Track) & NeedNamed(textures, look.Fill) & NeedNamed(textures, look.Knob));

    private static bool NeedNamed(TextureCache textures, string name) =>
        textures.Sprite(name) is null || textures.Need(name);
}

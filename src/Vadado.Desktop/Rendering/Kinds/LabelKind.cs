using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering.Kinds;

/// <summary>Text in the game's fonts, with the letter effects of its object (whose own kinds
/// hash them); a Japanese label is drawn the same way, from the lines it laid out.</summary>
internal sealed class LabelKind : ComponentKind<Label>
{
    protected override void Draw(Label label, RectF rect, CanvasPainter painter) => painter.DrawLabel(label, rect);

    protected override void AddTo(ref HashCode hash, Label label)
    {
        hash.Add(label.Text);
        hash.Add(label.Color);
        hash.Add(label.Outline);
        hash.Add(label.FontSize);
        hash.Add(label.Bold);
        hash.Add(label.Align);
        hash.Add(label.VerticalAlign);
        hash.Add(label.LineSpacing);
    }
}

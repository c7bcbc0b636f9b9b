using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering.Kinds;

/// <summary>Its material colour over the whole of its object, alpha included.</summary>
internal sealed class OverlayKind : ComponentKind<Overlay>
{
    protected override void Draw(Overlay overlay, RectF rect, CanvasPainter painter) => painter.Fill(rect, overlay.MaterialColor);

    protected override void AddTo(ref HashCode hash, Overlay overlay) => hash.Add(overlay.MaterialColor);
}

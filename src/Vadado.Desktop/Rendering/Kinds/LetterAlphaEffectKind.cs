using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering.Kinds;

/// <summary>Draws nothing itself: the label of its object reads it to fade one letter.</summary>
internal sealed class LetterAlphaEffectKind : ComponentKind<LetterAlphaEffect>
{
    protected override void Draw(LetterAlphaEffect effect, RectF rect, CanvasPainter painter)
    {
    }

    protected override void AddTo(ref HashCode hash, LetterAlphaEffect effect)
    {
        hash.Add(effect.On);
        hash.Add(effect.Index);
        hash.Add(effect.Alpha);
    }
}

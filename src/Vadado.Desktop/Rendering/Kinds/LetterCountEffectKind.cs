using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering.Kinds;

/// <summary>Draws nothing itself: the label of its object reads it to show only its first letters.</summary>
internal sealed class LetterCountEffectKind : ComponentKind<LetterCountEffect>
{
    protected override void Draw(LetterCountEffect effect, RectF rect, CanvasPainter painter)
    {
    }

    protected override void AddTo(ref HashCode hash, LetterCountEffect effect)
    {
        hash.Add(effect.On);
        hash.Add(effect.Count);
    }
}

using Vadado.Platform.Scenes;

namespace Vadado.Platform.UI;

/// <summary>While on, the label of the same object draws the letter at <see cref="Index"/> (a
/// UTF-16 position in its text) with <see cref="Alpha"/> and all others as usual.</summary>
public sealed class LetterAlphaEffect : Component
{
    public bool On { get; set; }

    public int Index { get; set; }

    public byte Alpha { get; set; } = 255;

    private (bool On, int Index, byte Alpha) built;

    internal override void KeepAsBuilt() => built = (On, Index, Alpha);

    internal override void Rewind() => (On, Index, Alpha) = built;
}

using Vadado.Platform.Scenes;

namespace Vadado.Platform.UI;

/// <summary>While on, the label of the same object draws only its first <see cref="Count"/>
/// letters (counted in UTF-16 units of its text).</summary>
public sealed class LetterCountEffect : Component
{
    public bool On { get; set; }

    public int Count { get; set; }

    private (bool On, int Count) built;

    internal override void KeepAsBuilt() => built = (On, Count);

    internal override void Rewind() => (On, Count) = built;
}

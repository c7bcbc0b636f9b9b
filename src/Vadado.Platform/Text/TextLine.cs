namespace Vadado.Platform.Text;

/// <summary>One laid-out line as a span of its source string, in UTF-16 units, without the line
/// feed that ends it or the spaces where it wrapped.</summary>
public readonly record struct TextLine(int Start, int Length)
{
    /// <summary>Index just past the line's last unit.</summary>
    public int End => Start + Length;
}

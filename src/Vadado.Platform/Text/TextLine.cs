namespace Vadado.Platform.Text;

/// <summary>A line as a span of the source string in UTF-16 units, without its ending "\n".</summary>
public readonly record struct TextLine(int Start, int Length);

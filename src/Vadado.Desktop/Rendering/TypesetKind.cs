namespace Vadado.Desktop.Rendering;

/// <summary>How a stretch of a line's letters is set.</summary>
internal enum TypesetKind
{
    /// <summary>As the font draws them.</summary>
    Letters,

    /// <summary>Raised to the middle of the line.</summary>
    Ellipsis,

    /// <summary>Joined into one unbroken rule.</summary>
    Dash,

    /// <summary>The author's break marks, not drawn.</summary>
    Mark,
}

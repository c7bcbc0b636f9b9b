using static StbTrueTypeSharp.StbTrueType;

namespace Vadado.Platform.Text;

/// <summary>Glyph advances and line height read from an OpenType font, sized the way FontStashSharp
/// sizes it, so text laid out headless breaks where the window's text breaks.</summary>
public sealed unsafe class FontMetrics : ITextMeasurer
{
    private const int LineFeed = '\n';
    private const int Space = ' ';

    // The font reader keeps a raw pointer into the file; the reference keeps it alive as long
    // as this reader.
    private readonly FontFile _file;
    private readonly stbtt_fontinfo _font;
    private readonly int _unscaledLineHeight;
    private readonly int _unscaledAscent;
    private readonly Dictionary<int, int> _unscaledAdvances = [];
    private readonly Dictionary<int, bool> _hasGlyph = [];
    private float _lastSize = float.NaN;
    private float _lastScale;

    private FontMetrics(FontFile file, stbtt_fontinfo font)
    {
        _file = file;
        _font = font;
        int ascent, descent, lineGap;
        stbtt_GetFontVMetrics(_font, &ascent, &descent, &lineGap);
        _unscaledLineHeight = ascent - descent + lineGap;
        _unscaledAscent = ascent;
    }

    /// <summary>Where a glyph's ink lies, in canvas pixels below the top of the text as the font
    /// draws it (the baseline sits one ascent down); (0, 0) for a glyph without ink.</summary>
    public (float Top, float Bottom) InkSpan(int codePoint, float fontSize)
    {
        int x0, y0, x1, y1;
        if (stbtt_GetCodepointBox(_font, codePoint, &x0, &y0, &x1, &y1) == 0)
        {
            return (0f, 0f);
        }

        var scale = Scale(fontSize);
        return ((_unscaledAscent - y1) * scale, (_unscaledAscent - y0) * scale);
    }

    /// <summary>Reads a TrueType or OpenType (CFF) font file; throws if it cannot be parsed.</summary>
    public static FontMetrics FromBytes(byte[] fontFile) => Over(FontFile.Of(fontFile));

    /// <summary>Reads the font file in place; throws if it cannot be parsed.</summary>
    internal static FontMetrics Over(FontFile file)
    {
        var font = new stbtt_fontinfo();
        var offset = stbtt_GetFontOffsetForIndex(file.Data, 0);
        if (offset < 0 || stbtt_InitFont(font, file.Data, offset) == 0)
        {
            throw new InvalidDataException("Not a font file this engine can read.");
        }

        return new FontMetrics(file, font);
    }

    /// <inheritdoc/>
    public float Advance(int codePoint, float fontSize)
    {
        // The author's break and join marks take no room and are never drawn.
        if (codePoint == LineFeed || Phrases.IsMark(codePoint))
        {
            return 0f;
        }

        // FontStashSharp rounds each glyph's advance to whole pixels and sums those.
        return MathF.Floor(UnscaledAdvance(codePoint) * Scale(fontSize) + 0.5f);
    }

    /// <inheritdoc/>
    public float LineHeight(float fontSize) => _unscaledLineHeight * Scale(fontSize);

    /// <inheritdoc/>
    public bool HasGlyph(int codePoint)
    {
        if (codePoint is LineFeed or Space || Phrases.IsMark(codePoint))
        {
            return true;
        }

        if (!_hasGlyph.TryGetValue(codePoint, out var has))
        {
            has = stbtt_FindGlyphIndex(_font, codePoint) != 0;
            _hasGlyph[codePoint] = has;
        }

        return has;
    }

    private int UnscaledAdvance(int codePoint)
    {
        if (!_unscaledAdvances.TryGetValue(codePoint, out var advance))
        {
            // FontStashSharp draws a missing glyph as its default character, a space.
            var drawn = HasGlyph(codePoint) ? codePoint : Space;
            int lsb;
            stbtt_GetCodepointHMetrics(_font, drawn, &advance, &lsb);
            _unscaledAdvances[codePoint] = advance;
        }

        return advance;
    }

    // FontStashSharp maps the font size to ascent-minus-descent, not to the em square.
    private float Scale(float fontSize)
    {
        if (fontSize != _lastSize)
        {
            _lastScale = stbtt_ScaleForPixelHeight(_font, fontSize);
            _lastSize = fontSize;
        }

        return _lastScale;
    }
}

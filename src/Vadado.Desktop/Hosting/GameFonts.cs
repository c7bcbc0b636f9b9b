using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Vadado.Desktop.Rendering;

namespace Vadado.Desktop.Hosting;

/// <summary>The game's fonts loading on a worker, with the loader that counts the glyphs drawn.</summary>
public sealed class GameFonts
{
    private GameFonts(GameContent content)
    {
        Glyphs = new CountingFontLoader(new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()));
        Renderer = Task.Run(() => new LabelRenderer(content.RegularFont, content.BoldFont, content.SymbolFont, content.Game.TextMeasurer, Glyphs));
    }

    public CountingFontLoader Glyphs { get; }

    public Task<LabelRenderer> Renderer { get; }

    public static GameFonts Load(GameContent content) => new(content);
}

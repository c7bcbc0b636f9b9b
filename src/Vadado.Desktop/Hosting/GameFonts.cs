using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Vadado.Desktop.Rendering;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Hosting;

/// <summary>The game's fonts loading on a worker, with the loader that counts the glyphs drawn.</summary>
public sealed class GameFonts
{
    private GameFonts(GameContent content)
    {
        var files = new[] { content.RegularFont, content.BoldFont, content.SymbolFont };
        Glyphs = new CountingFontLoader(new InPlaceFontLoader(files, new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings())));
        Renderer = Task.Run(() => new LabelRenderer(content.RegularFont, content.BoldFont, content.SymbolFont, content.Game.TextMeasurer, Glyphs));
    }

    public CountingFontLoader Glyphs { get; }

    public Task<LabelRenderer> Renderer { get; }

    public static GameFonts Load(GameContent content) => new(content);

    /// <summary>On a worker, rasterises the letters of the labels about to show, so the first
    /// frame that draws them only copies them into the atlas; nothing waits for it.</summary>
    public void Ahead(IReadOnlyList<GameObject> shown)
    {
        var texts = new List<(string Text, float Size, bool Bold)>();
        foreach (var obj in shown)
        {
            if (obj.GetComponent<Label>() is { Text.Length: > 0 } label)
            {
                texts.Add((label.Text, label.FontSize, label.Bold));
            }
        }

        _ = Task.Run(async () =>
        {
            var renderer = await Renderer.ConfigureAwait(false);
            foreach (var (text, size, bold) in texts)
            {
                renderer.Ahead(text, size, bold);
            }
        });
    }
}

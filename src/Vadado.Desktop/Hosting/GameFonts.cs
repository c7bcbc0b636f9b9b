using System.Collections.Concurrent;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Vadado.Desktop.Rendering;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Hosting;

/// <summary>The game's fonts loading on a worker, with the loader that counts the glyphs drawn.</summary>
public sealed class GameFonts
{
    private readonly ConcurrentQueue<(string Text, float Size, bool Bold)> expected = new();
    private readonly ExpectedLetters expectedLetters;
    private int expectedQueued;

    private GameFonts(GameContent content)
    {
        expectedLetters = new ExpectedLetters(this);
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
        foreach (var obj in shown)
        {
            AheadOf(obj);
        }
    }

    /// <summary>The same for every label of a scene just loaded, shown or hidden: in a scene
    /// that holds its pages as hidden objects, the pages still to come.</summary>
    public void AheadOfScene(IReadOnlyList<GameObject> roots)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            AheadOfTree(roots[i]);
        }
    }

    private void AheadOfTree(GameObject obj)
    {
        AheadOf(obj);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            AheadOfTree(children[i]);
        }
    }

    private void AheadOf(GameObject obj)
    {
        if (obj.GetComponent<Label>() is { Text.Length: > 0 } label)
        {
            Ahead(label.Text, label.FontSize, label.Bold);
        }
    }

    /// <summary>On a worker, rasterises the letters of one text expected soon (the next story
    /// page). Allocates nothing on the calling thread, so a page turn can ask for it.</summary>
    public void Ahead(string text, float size, bool bold)
    {
        expected.Enqueue((text, size, bold));
        if (Interlocked.Exchange(ref expectedQueued, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(expectedLetters, preferLocal: false);
        }
    }

    private sealed class ExpectedLetters(GameFonts fonts) : IThreadPoolWorkItem
    {
        public void Execute()
        {
            // Cleared before the queue is read: a text queued meanwhile brings another run.
            Volatile.Write(ref fonts.expectedQueued, 0);
            var renderer = fonts.Renderer.GetAwaiter().GetResult();
            while (fonts.expected.TryDequeue(out var next))
            {
                renderer.Ahead(next.Text, next.Size, next.Bold);
            }
        }
    }
}

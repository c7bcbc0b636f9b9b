/*
 * Guards the game's pictures from two sides. One test renders the whole catalogue again and
 * compares it byte for byte with the committed files, then checks that the library serves the same
 * sizes and slice borders. The other opens every scene and gathers the names of pictures that do
 * not exist, from the lookups the running game makes and from a walk over the button and slider
 * looks. Both collect all failures before asserting, so a single run names every bad picture.
 */
using Vadado.ArtGen;
using Vadado.Game;
using Vadado.Game.Assets;
using Vadado.Game.Shell;
using Vadado.Platform.Audio;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.Text;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Art;

public sealed class ArtTests
{
    private static readonly string ArtFolder = Path.Combine(RepoRoot(), "src", "Vadado.Game", "assets", "art");

    [Fact]
    public void The_committed_pictures_are_exactly_what_the_generator_draws()
    {
        var pictures = ArtCatalog.Sets().SelectMany(s => s.Pictures).ToList();
        // A picture's name is also its file name, so two of the same name would share one file.
        Assert.Equal(pictures.Count, pictures.Select(p => p.Name).Distinct().Count());

        var stale = new List<string>();
        foreach (var picture in pictures)
        {
            using var bitmap = ArtCatalog.Render(picture);
            var file = Path.Combine(ArtFolder, picture.Name + ".png");
            // A missing file counts as stale too. Comparing the encoded bytes means that a change
            // in PNG encoding fails here even when the pixels are the same.
            if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(ArtCatalog.EncodePng(bitmap)))
            {
                stale.Add(picture.Name);
            }
        }

        Assert.True(stale.Count == 0, "run the picture generator; these differ from the committed files: " + string.Join(", ", stale));
        // Compared as exact text, so row order and line endings count as well.
        Assert.Equal(ArtCatalog.SliceTable(pictures), File.ReadAllText(Path.Combine(ArtFolder, "slices.tsv")));

        var library = new ArtLibrary();
        Assert.All(pictures, p =>
        {
            var sprite = library.Get(p.Name);
            Assert.NotNull(sprite);
            Assert.Equal((p.Width, p.Height, p.SliceBorder), (sprite.Width, sprite.Height, sprite.SliceBorder));
        });
    }

    [Fact]
    public void Every_picture_a_screen_asks_for_exists()
    {
        var game = new RecordingGame();
        using var folder = new TempFolder();
        using var host = new HeadlessHost(game, folder.Path);
        var missing = new SortedSet<string>(StringComparer.Ordinal);

        foreach (var scene in SceneNames.All)
        {
            host.LoadScene(scene);
            host.Step(3);
            foreach (var root in host.Engine.Roots)
            {
                // The walk covers pictures that a few idle frames need not ask for, such as a
                // button's hover or pressed state. It is given the inner library, so its own
                // probing is not recorded as a request by the game.
                CollectLooks(root, game.Art, missing);
            }
        }

        missing.UnionWith(game.Missing);
        Assert.True(missing.Count == 0, "no such pictures: " + string.Join(", ", missing));
    }

    private static void CollectLooks(GameObject obj, ISpriteLibrary art, ISet<string> missing)
    {
        var names = new List<string?>();
        if (obj.GetComponent<Button>()?.Look is { } look)
        {
            names.AddRange([look.Normal, look.Hover, look.Pressed, look.Disabled]);
        }

        if (obj.GetComponent<Slider>()?.Look is { } slider)
        {
            names.AddRange([slider.Track, slider.Fill, slider.Knob]);
        }

        foreach (var name in names)
        {
            // A null name means the look has no picture for that state, which is allowed.
            if (name is not null && art.Get(name) is null)
            {
                missing.Add(name);
            }
        }

        foreach (var child in obj.Children)
        {
            CollectLooks(child, art, missing);
        }
    }

    /// <summary>
    /// Climbs from the test's output folder until a folder holds vadado.slnx, and throws once it
    /// runs out of parents. ArtFolder calls this from a static initializer, so a failure surfaces
    /// as a TypeInitializationException with this one inside.
    /// </summary>
    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "vadado.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new DirectoryNotFoundException("the repository root");
    }

    /// <summary>The real game, noting every picture it asks for that is not there.</summary>
    private sealed class RecordingGame : IGameDefinition, ISpriteLibrary
    {
        private readonly VadadoGame game = new();

        public ISpriteLibrary Art => game.Sprites;

        public SortedSet<string> Missing { get; } = new(StringComparer.Ordinal);

        public string Title => game.Title;

        public SceneCatalogue Scenes => game.Scenes;

        public string StartScene => game.StartScene;

        public ITextMeasurer TextMeasurer => game.TextMeasurer;

        /// <summary>
        /// Hands out the recorder itself in place of the game's library, so lookups made through
        /// the game definition pass through Get below; Art bypasses it.
        /// </summary>
        public ISpriteLibrary Sprites => this;

        public IClipLibrary Clips => game.Clips;

        public IEnumerable<string> Names => Art.Names;

        public void ResetRunState() => game.ResetRunState();

        public Sprite? Get(string name)
        {
            var sprite = Art.Get(name);
            if (sprite is null)
            {
                Missing.Add(name);
            }

            // The null is still returned, so a missing picture is noted without changing what the
            // caller receives.
            return sprite;
        }

        public Stream OpenPng(string name) => Art.OpenPng(name);
    }
}

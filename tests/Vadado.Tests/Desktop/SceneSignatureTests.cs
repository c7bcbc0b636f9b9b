/*
 * Checks the hash by which the window decides whether a frame needs drawing. DrawOrder.Collect
 * gathers the objects of a scene and SceneSignature.Of hashes them. One test builds a small scene
 * in Open, changes a single property and expects another hash; the other hashes real screens of
 * the game and expects equal results with no memory allocated. Something new that the renderer
 * reads needs an object in Open, a name in Changes and a case in the switch.
 */
using Vadado.Desktop.Rendering;
using Vadado.Game;
using Vadado.Platform.Hosting;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

/// <summary>The window skips drawing a frame whose hash matches the last drawn one, so every
/// change the renderer would show must change the hash, and a frame that changes nothing must not.</summary>
public sealed class SceneSignatureTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly SceneGame game = new();

    /// <summary>
    /// Each name must have its case in the switch below. A name without one changes nothing, so the
    /// hashes stay equal and the test fails.
    /// </summary>
    public static TheoryData<string> Changes => ["text", "label colour", "image colour", "sprite", "moved", "hovered", "pressed", "letters shown", "shown", "hidden", "slider", "veil", "portrait", "letter faded"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void What_the_renderer_reads_changes_the_hash(string change)
    {
        using var host = Open();
        var order = new DrawOrder();
        var before = Hash(host, order);
        // Collecting and hashing an untouched scene twice must agree. Without this, the difference
        // found at the end could come from the hashing itself.
        Assert.Equal(before, Hash(host, order));

        var e = host.Engine;
        switch (change)
        {
            case "text": e.Find("caption")!.GetComponent<Label>()!.Text = "ほかの文"; break;
            case "label colour": e.Find("caption")!.GetComponent<Label>()!.Color = new Rgba(1, 2, 3); break;
            case "image colour": e.Find("card")!.GetComponent<Image>()!.Color = new Rgba(9, 9, 9); break;
            // Only the name differs, as both sprites are 4 by 4, so the hash has to take in more
            // than the size.
            case "sprite": e.Find("card")!.GetComponent<Image>()!.Sprite = new Sprite("other", 4, 4); break;
            // Goes from (0, 0, 100, 100) to (1, 1, 10, 10), so place and size change together.
            case "moved": e.Find("card")!.Rect = new RectF(1, 1, 10, 10); break;
            case "hovered": e.Find("press")!.GetComponent<Button>()!.IsHovered = true; break;
            case "pressed": e.Find("press")!.GetComponent<Button>()!.IsPressed = true; break;
            // Open sets the count to 2 with the effect on, so 1 is a real change.
            case "letters shown": e.Find("caption")!.GetComponent<LetterCountEffect>()!.Count = 1; break;
            // This object starts inactive, hence the lookup that includes inactive ones.
            case "shown": e.FindIncludingInactive("later")!.SetActive(true); break;
            case "hidden": e.Find("card")!.SetActive(false); break;
            case "slider": e.Find("volume")!.GetComponent<Slider>()!.Value = 0.25f; break;
            case "veil": e.Find("veil")!.GetComponent<Overlay>()!.MaterialColor = new Rgba(0, 0, 0, 40); break;
            case "portrait": e.Find("face")!.GetComponent<SpriteDisplay>()!.Sprite = new Sprite("smile", 4, 4); break;
            case "letter faded": e.Find("caption")!.GetComponent<LetterAlphaEffect>()!.Alpha = 100; break;
        }

        // No frame is stepped after the change, so the new hash comes from the changed value
        // itself and not from game code reacting to it.
        Assert.NotEqual(before, Hash(host, order));
    }

    /// <summary>The window hashes every frame; a still frame allocates nothing.</summary>
    [Theory]
    [InlineData("title")]
    [InlineData("ch1-p10")]
    [InlineData("tower-q3")]
    public void Hashing_a_screen_of_the_game_allocates_nothing(string preset)
    {
        using var gameFolder = new TempFolder();
        using var host = new HeadlessHost(new VadadoGame(), gameFolder.Path);
        host.OpenPreset(preset);
        var order = new DrawOrder();
        // Collected once, outside the measured part: only the hashing is held to zero bytes here,
        // not the collecting.
        order.Collect(host.Engine);
        // This first call also takes the one-time costs, such as compiling the method, before
        // anything is measured.
        var first = SceneSignature.Of(order.Objects, 0, 0);

        // The least of a few runs: the runtime's own one-off work shows in one at most.
        var allocated = long.MaxValue;
        var again = 0;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            // Counts this thread only, so tests running beside this one do not disturb the number.
            var before = GC.GetAllocatedBytesForCurrentThread();
            again = SceneSignature.Of(order.Objects, 0, 0);
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The hash is compared along with the bytes, so a repeat that is cheap but gives another
        // result fails too.
        Assert.Equal((first, 0L), (again, allocated));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Collects afresh on each call, so objects shown or hidden since the last one are taken into
    /// account. The last two arguments stay 0, which leaves the objects as the only source of a
    /// difference.
    /// </summary>
    private static int Hash(HeadlessHost host, DrawOrder order)
    {
        order.Collect(host.Engine);
        return SceneSignature.Of(order.Objects, 0, 0);
    }

    /// <summary>
    /// Builds one object for each thing the cases change, with starting values that differ from the
    /// ones set there: the veil begins transparent and "later" inactive. The caller owns the host
    /// and must dispose it before the folder goes.
    /// </summary>
    private HeadlessHost Open()
    {
        game.Scene("A", e =>
        {
            e.CreateObject("card", rect: new RectF(0, 0, 100, 100)).Add(new Image { Sprite = new Sprite("card", 4, 4) });
            var caption = e.CreateObject("caption", rect: new RectF(0, 100, 300, 40));
            caption.Add(new Label { Text = "ある文" });
            caption.Add(new LetterCountEffect { On = true, Count = 2 });
            caption.Add(new LetterAlphaEffect { On = true, Index = 1 });
            e.CreateObject("press", rect: new RectF(0, 200, 100, 40)).Add(new Button());
            e.CreateObject("volume", rect: new RectF(0, 300, 200, 20)).Add(new Slider());
            e.CreateObject("veil", rect: new RectF(0, 0, 720, 1280)).Add(new Overlay { MaterialColor = Rgba.Transparent });
            e.CreateObject("face", rect: new RectF(0, 500, 50, 50)).Add(new SpriteDisplay { Sprite = new Sprite("calm", 4, 4) });
            e.CreateObject("later", rect: new RectF(0, 400, 10, 10), active: false).Add(new Image());
        });
        var host = new HeadlessHost(game, folder.Path);
        host.LoadScene("A");
        host.Step(1);
        return host;
    }
}

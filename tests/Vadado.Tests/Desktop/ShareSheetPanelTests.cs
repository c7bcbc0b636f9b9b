/*
 * Checks the panel that the desktop game shows in place of a system share sheet. The constructor
 * loads a scene whose one button fills the screen and counts its clicks, then makes the panel with
 * its sprite store. Each test calls Share and looks through the host at what appeared.
 */
using Vadado.Desktop.Rendering;
using Vadado.Desktop.Services;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.Services;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

public sealed class ShareSheetPanelTests : IDisposable
{
    private const string Text = "「vadado」37階に到達しました！";
    private readonly TempFolder folder = new();
    private readonly HeadlessHost host;
    private readonly ShareSheetPanel panel;
    private readonly DesktopSprites sprites;
    private int underClicks;

    public ShareSheetPanelTests()
    {
        var game = new SceneGame().Scene("A", e =>
            e.CreateObject("Under", rect: new RectF(0, 0, 720, 1280)).Add(new Button()).OnClick(() => underClicks++));
        host = new HeadlessHost(game, folder.Path);
        host.LoadScene("A");
        sprites = new DesktopSprites(game.Sprites);
        panel = new ShareSheetPanel(sprites, new DiagnosticLog());
    }

    public void Dispose()
    {
        // The host works in the folder, so it is closed before the folder is removed.
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_panel_shows_the_text_and_closes()
    {
        panel.Share(Text);

        Assert.Equal(Text, host.TextOf("Text"));
        Assert.Null(host.Find("Screenshot"));
        host.Click("CloseButton");
        // The click is followed by a frame before the panel is looked for, so its removal need not
        // be immediate.
        host.Step();
        Assert.Null(host.Find(ShareSheetPanel.PanelName));
    }

    [Fact]
    public void A_picture_in_the_link_slot_is_shown_with_the_text()
    {
        var png = folder.File("image.png");
        // Only the beginning of a PNG, without any pixels: the size of 720 by 1280 has to come
        // from the header alone.
        File.WriteAllBytes(png, [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 2, 208, 0, 0, 5, 0]);

        panel.Share(Text, png);

        var shown = host.Get("Screenshot").GetComponent<Image>()!.Sprite!;
        Assert.Equal((720, 1280), (shown.Width, shown.Height));
        // The store must hand back the very same sprite by name, since a name is how a drawn
        // picture is looked up.
        Assert.Same(shown, sprites.Get(shown.Name));
    }

    [Fact]
    public void Nothing_beneath_the_panel_can_be_pressed()
    {
        panel.Share(Text);
        // The point lies on the button Under, and press and release each get a frame, so without
        // the panel this would be a full click.
        host.PointerDown(20, 20);
        host.Step();
        host.PointerUp(20, 20);
        host.Step();

        Assert.Equal(0, underClicks);
    }
}

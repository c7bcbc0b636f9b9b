using Vadado.Desktop.Rendering;
using Vadado.Platform.Scenes;
using Vadado.Platform.Services;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Services;

/// <summary>
/// The desktop's share sheet: a panel over the screen that shows the text to share (and the
/// screenshot, when the link slot names a picture file), with a button that copies the text to
/// the clipboard and one that closes the panel. It says plainly that nothing is posted.
/// </summary>
public sealed class ShareSheetPanel(DesktopSprites sprites, DiagnosticLog log) : IShareSheet
{
    public const string PanelName = "ShareSheet";

    private static readonly Rgba Ink = new(0x4A, 0x3A, 0x48);
    private static readonly Rgba Soft = new(0x7A, 0x6A, 0x78);

    public void Share(string text) => Open(text, null);

    public void Share(string text, string link) => Open(text, link);

    private void Open(string text, string? link)
    {
        log.Write(link is null ? $"share: {text}" : $"share: {text} [{link}]");
        var engine = Engine.Current;
        engine.Find(PanelName)?.Destroy();

        var root = engine.CreateObject(PanelName, rect: new RectF(0, 0, 720, 1280));
        root.SortOrder = 1000;
        root.Add(new Overlay { MaterialColor = new Rgba(0x1A, 0x10, 0x1A, 150), BlocksPointer = true });

        var panel = root.CreateChild("Panel", new RectF(50, 150, 620, 980));
        panel.Add(new Image { Sprite = engine.Sprites.Get("share_panel"), Color = engine.Sprites.Get("share_panel") is null ? new Rgba(0xFF, 0xFB, 0xF5) : Rgba.White });
        Text(panel, "Heading", new RectF(0, 40, 620, 60), "シェア", 44, Ink, bold: true);

        var screenshot = link is not null && File.Exists(link) ? sprites.FromFile(link) : null;
        var textTop = 130f;
        if (screenshot is not null)
        {
            var shot = panel.CreateChild("Screenshot", new RectF(185, 130, 250, 444));
            shot.Add(new Image { Sprite = screenshot, PreserveAspect = true });
            textTop = 600;
        }

        var body = panel.CreateChild("Text", new RectF(60, textTop, 500, 250));
        body.Add(new JapaneseLabel { Text = text, FontSize = 28, Color = Ink, LineSpacing = 1.15f });

        var status = Text(panel, "Status", new RectF(0, 770, 620, 40), "", 26, Soft);
        Button(panel, "CopyButton", new RectF(70, 820, 230, 96), "btn_mint", "コピー", () =>
            status.Text = Clipboard.SetText(text) ? "コピーしました" : "コピーできませんでした");
        Button(panel, "CloseButton", new RectF(320, 820, 230, 96), "btn_cream", "とじる", root.Destroy);
        Text(panel, "Notice", new RectF(0, 925, 620, 40), "ゲームの中のシェア画面です。どこにも投稿されません。", 20, Soft);
    }

    private static Label Text(GameObject parent, string name, RectF rect, string text, float size, Rgba color, bool bold = false) =>
        parent.CreateChild(name, rect).Add(new Label { Text = text, FontSize = size, Color = color, Bold = bold });

    private static void Button(GameObject parent, string name, RectF rect, string kit, string text, Action onClick)
    {
        var obj = parent.CreateChild(name, rect);
        var look = ButtonLook.Kit(kit);
        obj.Add(new Image { Sprite = obj.Engine.Sprites.Get(look.Normal) });
        obj.Add(new Button { Look = look }).OnClick(onClick);
        Text(obj, "Label", new RectF(0, 0, rect.Width, rect.Height - 6), text, 34, Ink, bold: true);
    }
}

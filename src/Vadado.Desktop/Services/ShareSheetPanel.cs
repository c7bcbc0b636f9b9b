using Vadado.Desktop.Rendering;
using Vadado.Platform.Input;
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

    public void Share(string text) => Open(text, null);

    public void Share(string text, string link) => Open(text, link);

    private void Open(string text, string? link)
    {
        log.Write(link is null ? $"share: {text}" : $"share: {text} [{link}]");
        var root = PanelKit.Modal(Engine.Current, PanelName);

        // The panel grows to hold the screenshot when there is one.
        var screenshot = link is not null && File.Exists(link) ? sprites.FromFile(link) : null;
        var textTop = screenshot is null ? 130f : 600f;
        var height = textTop + 500;
        var panel = PanelKit.Picture(root, "Panel", new RectF(50, (1280 - height) / 2, 620, height), "share_panel");
        PanelKit.Text(panel, "Heading", new RectF(0, 40, 620, 60), "シェア", 44, PanelKit.Ink, bold: true);
        if (screenshot is not null)
        {
            var shot = panel.CreateChild("Screenshot", new RectF(185, 130, 250, 444));
            shot.Add(new Image { Sprite = screenshot, PreserveAspect = true });
        }

        var body = panel.CreateChild("Text", new RectF(60, textTop, 500, 250));
        body.Add(new JapaneseLabel { Text = text, FontSize = 28, Color = PanelKit.Ink, LineSpacing = 1.15f });

        var status = PanelKit.Text(panel, "Status", new RectF(0, textTop + 270, 620, 40), "", 26, PanelKit.Soft);
        PanelKit.Button(panel, "CopyButton", new RectF(70, textTop + 320, 230, 96), "btn_mint", "コピー", () =>
            status.Text = Clipboard.SetText(text) ? "コピーしました" : "コピーできませんでした");
        PanelKit.Button(panel, "CloseButton", new RectF(320, textTop + 320, 230, 96), "btn_cream", "とじる", root.Destroy, shortcut: InputState.Cancel);
        PanelKit.Text(panel, "Notice", new RectF(0, textTop + 425, 620, 40), "ゲームの中のシェア画面です。どこにも投稿されません。", 20, PanelKit.Soft);
    }
}

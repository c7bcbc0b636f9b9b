using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Services.Ads;

/// <summary>What the simulated ads show: the game's own notice, never anyone else's ad.</summary>
internal static class HouseAd
{
    public const string Headline = "vadado のタワーに挑戦しよう！";
    public const string Tagline = "100階のクイズタワー、きみは何階までのぼれる？";
    public const string BannerNotice = "おしらせ（広告のかわり）";

    /// <summary>The full-screen card with the headline under its picture and a line saying
    /// what it really is.</summary>
    public static GameObject FullScreen(string name, string notice)
    {
        var root = PanelKit.Modal(Engine.Current, name);
        var card = PanelKit.Picture(root, "Card", new RectF(0, 0, 720, 1280), "ad_fullscreen");
        PanelKit.Text(card, "Headline", new RectF(60, 730, 600, 60), Headline, 40, PanelKit.Ink, bold: true);
        PanelKit.Text(card, "Tagline", new RectF(60, 795, 600, 44), Tagline, 26, PanelKit.Ink);
        PanelKit.Text(card, "Notice", new RectF(60, 1080, 600, 40), notice, 20, PanelKit.Soft);
        return root;
    }

    /// <summary>The round close mark over the one painted in the card's corner; without a kit
    /// look the button darkens the picture itself when pressed.</summary>
    public static Button CloseMark(GameObject root, Action onClick)
    {
        var obj = root.CreateChild("AdClose", new RectF(610, 40, 80, 80));
        obj.Add(new Image { Sprite = obj.Engine.Sprites.Get("ad_close") });
        var button = obj.Add(new Button { Shortcut = InputState.Cancel });
        return button.OnClick(onClick);
    }
}

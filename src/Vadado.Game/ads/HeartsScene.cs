/*
 * Lays out the hearts shop and wires its buttons to the components that do the work. A click first
 * clears old messages, then starts a video or the purchase; the outcome comes back later through
 * VideoAdsScript, AdMobReward or Buy. Buy and VideoAdsScript write to the labels by the names in
 * AdTexts, so the labels here must be created under those same names.
 */
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Ads;

/// <summary>The hearts shop "Other": the heart count, two videos that pay 5 hearts each, the
/// support purchase that pays 100, and the way back.</summary>
internal static class HeartsScene
{
    public static void Build(Engine engine)
    {
        SceneKit.Background(engine, "bg_settings", Look.Cream);
        MenuPlayers.Add(engine);
        var menu = engine.CreateObject("Menu").Add(new GameStart());
        SceneKit.Text(engine, null, "Heading", new RectF(40, 90, 640, 90), "ハートをあつめる", Look.HeadingSize, Look.Ink, bold: true)
            .Outline = Rgba.White;

        var counter = Panel(engine, "HeartPanel", new RectF(170, 200, 380, 140), "panel_pink", Look.Pink);
        SceneKit.Picture(engine, counter, "HeartPicture", new RectF(24, 14, 112, 112), "heart");
        // Shows the count stored when the screen is built; a later payout has to rewrite this
        // label itself, as Buy does.
        SceneKit.Text(engine, counter, AdTexts.HeartLabel, new RectF(140, 0, 220, 140), SlectMode.HeartText(SaveKeys.Heart.Read(engine.Store)), 52, Look.Ink, bold: true);

        var fail = SceneKit.Text(engine, null, AdTexts.FailLabel, new RectF(40, 350, 640, 100), "", Look.BodySize, Look.Rose, bold: true);
        fail.Outline = Rgba.White;
        var failClear = fail.GameObject.Add(new MessageClear { Target = fail });

        var reward = engine.CreateObject("AdMobReward").Add(new AdMobReward());
        var videos = engine.CreateObject("VideoAds").Add(new VideoAdsScript());
        SceneKit.Button(engine, null, "WatchButton", new RectF(110, 470, 500, 110), "btn_pink", "動画を見てハート+5", failClear.Clear)
            .OnClick(reward.PushedWatchButton);
        // Clear is attached before ShowReword, which can write its "please wait" message during
        // the click; a Clear running afterwards would wipe it.
        SceneKit.Button(engine, null, "VideoAdsButton", new RectF(110, 600, 500, 110), "btn_sky", "別の動画でハート+5", failClear.Clear)
            .OnClick(videos.ShowReword);

        var support = Panel(engine, "SupportPanel", new RectF(50, 725, 620, 310), "panel_cream", Look.Cream);
        support.Add(new Buy());
        const string invitation = "ゲームの開発を応援していただけると、ハートが100こもらえます。";
        var message = SceneKit.Text<JapaneseLabel>(engine, support, AdTexts.PurchaseLabel, new RectF(30, 20, 560, 180), invitation, 26, Look.Ink);
        message.LineSpacing = 1.15f;
        // Resting must equal the label's starting text, or MessageClear would take the invitation
        // for a message and replace it after four seconds.
        var messageClear = message.GameObject.Add(new MessageClear { Target = message, Resting = invitation });
        SceneKit.Button(engine, support, "SupportButton", new RectF(110, 205, 400, 90), "btn_lavender", "支援する", () =>
        {
            failClear.Clear();
            messageClear.Clear();
            // Returns no result here: the Buy component on this panel hears the purchase events,
            // adds the 100 hearts and writes the thanks or the failure.
            engine.Services.Purchases.Buy(AdSettings.SupportProductId);
        }, 36);

        // Clear of the bottom banner, which the mode select's hearts screen still carries.
        BackKey.For(engine, SceneKit.Button(engine, null, "BackButton", new RectF(210, 1050, 300, 100), "btn_cream", "もどる", menu.OtherBack));
    }

    private static GameObject Panel(Engine engine, string name, RectF rect, string sprite, Rgba fallback)
    {
        var panel = engine.CreateObject(name, rect: rect);
        var picture = engine.Sprites.Get(sprite);
        panel.Add(new Image { Sprite = picture, Color = picture is null ? fallback : Rgba.White });
        return panel;
    }
}

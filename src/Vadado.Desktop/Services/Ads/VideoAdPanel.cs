/*
 * Builds the video panel on the full-screen house ad and hands its caller one ending through a
 * callback. A ModalClock on the root drives it: each tick redraws the bar and countdown and picks
 * which button shows. Buttons and the corner mark end it through End, while a panel destroyed any
 * other way reports Lost.
 */
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Services.Ads;

/// <summary>The stand-in for a rewarded video: the house ad with a countdown and a filling bar;
/// the player may close it at any time, and once the countdown ends may claim the reward.</summary>
internal static class VideoAdPanel
{
    public const string PanelName = "AdVideo";
    public const float Seconds = 5f;

    private static readonly Rgba Track = new(0xE8, 0xE0, 0xEC);
    private static readonly Rgba Fill = new(0xF0, 0x8C, 0xA8);

    public static void Open(Action<VideoEnding> ended)
    {
        var root = HouseAd.FullScreen(PanelName, "ゲーム自身の動画おしらせです（広告のシミュレーション）");
        var card = root.Children[0];
        PanelKit.Text(card, "VideoBadge", new RectF(110, 210, 200, 40), "▶ 動画のかわり", 24, PanelKit.Soft, bold: true);
        var track = card.CreateChild("Progress", new RectF(110, 660, 500, 14));
        track.Add(new Image { Color = Track });
        var bar = track.CreateChild("Bar", new RectF(0, 0, 0, 14));
        bar.Add(new Image { Color = Fill });
        var countdown = PanelKit.Text(card, "Countdown", new RectF(60, 860, 600, 60), Remaining(0), 34, PanelKit.Ink, bold: true);

        var clock = root.Add(new ModalClock());
        void End(VideoEnding how)
        {
            // Close comes first because it clears Lost; otherwise destroying the panel would
            // report a second ending after this one.
            clock.Close();
            ended(how);
        }

        clock.Lost = () => ended(VideoEnding.Lost);
        HouseAd.CloseMark(root, () => End(VideoEnding.Closed));
        var close = PanelKit.Button(card, "VideoClose", new RectF(160, 960, 400, 100), "btn_cream", "とじる", () => End(VideoEnding.Closed));
        var claim = PanelKit.Button(card, "VideoClaim", new RectF(160, 960, 400, 100), "btn_mint", "ほうびを受けとる", () => End(VideoEnding.Claimed)).GameObject;
        // Claim shares the close button's rectangle, so only one of them may be active at a time.
        claim.SetActive(false);
        clock.Tick = elapsed =>
        {
            var done = elapsed >= Seconds;
            // 500 is the track's width: 2.5 s gives 250, and Min stops a late frame overshooting.
            bar.Rect = new RectF(0, 0, 500 * MathF.Min(1, elapsed / Seconds), 14);
            countdown.Text = done ? "見てくれてありがとう！" : Remaining(elapsed);
            close.GameObject.SetActive(!done);
            claim.SetActive(done);
        };
    }

    /// <summary>
    /// Rounds up, so 4.2 s elapsed still reads 1.
    /// </summary>
    private static string Remaining(float elapsed) => $"のこり {MathF.Ceiling(Seconds - elapsed):0} びょう";
}

/*
 * Builds the three credits screens; the names come from one list, shown as a still table from the
 * menu and as a moving roll after the story. On the two story screens a Credit component does the
 * timing: the finished CreditRoll calls its Next or Next2, which shows the hidden button and
 * starts a three-second countdown to the next scene. Pressing the button loads that scene at once.
 * The Credit is made first, since button and roll both take its methods as callbacks.
 */
using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Ads;

/// <summary>The credits: "Credit" from the menu, with the link buttons; "creditIrasto" after the
/// story, whose roll moves on to "creditIrasto2", whose roll moves on to the after-ending title.</summary>
internal static class CreditScenes
{
    /// <summary>
    /// Roll and Table both size themselves from this array's length: one more entry makes the roll
    /// 150 pixels taller, 1.25 seconds longer at 120 a second, and the table's rows lower.
    /// </summary>
    private static readonly (string Role, string Name)[] Lines =
    [
        ("", "vadado"),
        ("企画・制作", "vadado 制作チーム"),
        ("ものがたり協力", "Talvik"),
        ("音楽協力", "Braxel"),
        ("協力", "Orvane"),
        ("協力", "Kestrum"),
        ("協力", "Mirelo"),
        ("文字", "M+ FONTS\nNoto Sans CJK JP"),
        ("つかったしくみ", "MonoGame\nFontStashSharp"),
        ("", "あそんでくれてありがとう！"),
    ];

    public static void Register(SceneCatalogue catalogue) => catalogue
        .Add(SceneNames.Credit, BuildMenuCredits)
        .Add(SceneNames.CreditIrasto, BuildEndCredits)
        .Add(SceneNames.CreditIrasto2, BuildGallery);

    private static void BuildMenuCredits(Engine engine)
    {
        SceneKit.Background(engine, "bg_credits", Look.Night);
        var menu = engine.CreateObject("Menu").Add(new GameStart());
        var links = engine.CreateObject("Links").Add(new OpenLink());
        SceneKit.Text(engine, null, "Heading", new RectF(40, 60, 640, 80), "クレジット", Look.HeadingSize, Rgba.White, bold: true);
        Table(engine, new RectF(40, 150, 640, 740));
        // Shares the table's first row, which starts at 150 + 20 = 170 and is 70 high; right
        // alignment keeps it away from the name on the left.
        SceneKit.Text(engine, null, "Version", new RectF(420, 170, 230, 70), "バージョン " + VadadoGame.Version, 24, Look.Pink).Align = TextAlign.Right;

        var row = 920f;
        LinkButton(engine, "MakerButton", new RectF(40, row, 205, 80), "つくった人", links.Twitter);
        LinkButton(engine, "AppsButton", new RectF(258, row, 205, 80), "ほかのゲーム", links.Dellomir);
        LinkButton(engine, "PrivacyButton", new RectF(476, row, 205, 80), "プライバシー", links.PrivacyPolicy);
        // Clear of the bottom banner, which the title's credits still carry.
        BackKey.For(engine, SceneKit.Button(engine, null, "BackButton", new RectF(210, 1030, 300, 100), "btn_cream", "もどる", menu.EndScene));
        MenuPlayers.Add(engine);
    }

    private static void BuildEndCredits(Engine engine)
    {
        SceneKit.Background(engine, "bg_credits", Look.Night);
        SceneKit.Player<Sound>(engine, "Sound", Clips.bgm_calm, MixerGroup.BGM, volume: 0.8f);
        var credit = engine.CreateObject("Credit").Add(new Credit());
        // A click skips the countdown that credit.Next starts. Without this assignment Next would
        // still change the scene, but the button would stay hidden.
        credit.Btn_next = NextButton(engine, () => engine.LoadScene(SceneNames.CreditIrasto2), credit.Next);
        // The roll is 10 * 150 = 1500 high and ends when its bottom reaches y 200, so it travels
        // 1280 + 1500 - 200 = 2580 pixels: 21.5 seconds at 120 a second.
        Roll(engine, 1280, credit.Next);
    }

    private static void BuildGallery(Engine engine)
    {
        SceneKit.Background(engine, "bg_credits", Look.Night);
        SceneKit.Player<Sound>(engine, "Sound", Clips.bgm_calm, MixerGroup.BGM, volume: 0.8f);
        var credit = engine.CreateObject("Credit").Add(new Credit());
        credit.Btn_next = NextButton(engine, () => engine.LoadScene(SceneNames.NewTitle), credit.Next2);

        // The busts fade out at their feet; the farewell comes below the last of them, clear of faces.
        var roll = engine.CreateObject("Roll", rect: new RectF(0, 1280, 720, 1720));
        string[] pictures = ["credit_imouto_smile", "credit_senpai_smile", "credit_imouto_good_smile", "credit_senpai_good_smile"];
        for (var i = 0; i < pictures.Length; i++)
        {
            // Neighbours overlap by 570 - 330 = 240 pixels; the last picture ends at 3 * 330 + 570
            // = 1560, above the farewell at 1600.
            SceneKit.Picture(engine, roll, "Picture" + i, new RectF(i % 2 == 0 ? 40 : 300, i * 330, 380, 570), pictures[i]);
        }

        roll.CreateChild("Thanks", new RectF(0, 1600, 720, 100))
            .Add(new Label { Text = "また会おうね", FontSize = 48, Color = Look.Pink, Bold = true });
        // The end is judged by the roll's own height, so its 1720 must cover the farewell, which
        // ends at 1700; another picture means raising both.
        roll.Add(new CreditRoll { Speed = 110f, Finished = credit.Next2 });
    }

    /// <summary>The roll of names, starting at the given height and scrolling up.</summary>
    private static void Roll(Engine engine, float top, Action finished)
    {
        var roll = engine.CreateObject("Roll", rect: new RectF(60, top, 600, Lines.Length * 150));
        for (var i = 0; i < Lines.Length; i++)
        {
            var (role, name) = Lines[i];
            var line = roll.CreateChild("Line" + i, new RectF(0, i * 150, 600, 140));
            line.CreateChild("Role", new RectF(0, 0, 600, 40)).Add(new Label { Text = role, FontSize = 26, Color = Look.Pink });
            line.CreateChild("Name", new RectF(0, 40, 600, 100)).Add(new Label { Text = name, FontSize = 40, Color = Rgba.White, Bold = true, LineSpacing = 1.1f });
        }

        roll.Add(new CreditRoll { Finished = finished, Speed = 120f });
    }

    /// <summary>The names as a still table, for the menu's credits.</summary>
    private static void Table(Engine engine, RectF rect)
    {
        var table = engine.CreateObject("Names", rect: rect);
        var panel = engine.Sprites.Get("panel_dark");
        table.Add(new Image { Sprite = panel, Color = panel is null ? Look.Night.WithAlpha(0.6f) : Rgba.White });
        // The 40 is a 20-pixel margin above and below: (740 - 40) / 10 gives rows of 70, the last
        // ending at 720.
        var rowHeight = (rect.Height - 40) / Lines.Length;
        for (var i = 0; i < Lines.Length; i++)
        {
            var (role, name) = Lines[i];
            var y = 20 + (i * rowHeight);
            table.CreateChild("Role" + i, new RectF(30, y, 220, rowHeight)).Add(new Label { Text = role, FontSize = 24, Color = Look.Pink, Align = TextAlign.Left });
            // A row has room for one line, so a two-line name is joined with a full-width slash.
            table.CreateChild("Name" + i, new RectF(250, y, 370, rowHeight)).Add(new Label { Text = name.Replace('\n', '／'), FontSize = 28, Color = Rgba.White, Bold = true, Align = TextAlign.Left });
        }
    }

    /// <summary>The way on, hidden until the roll ends; Esc presses it once shown, and before
    /// that ends the roll as its last line would (<paramref name="rollEnd"/>).</summary>
    private static GameObject NextButton(Engine engine, Action onClick, Action rollEnd)
    {
        var button = SceneKit.Button(engine, null, "Btn_next", new RectF(210, 1120, 300, 100), "btn_pink", "つぎへ", onClick);
        button.GameObject.SetActive(false);
        // If the roll finishes after an early Esc, the callback runs again, but it only sets the
        // same flag and does not restart the countdown.
        BackKey.For(engine, button).Fallback = rollEnd;
        return button.GameObject;
    }

    private static void LinkButton(Engine engine, string name, RectF rect, string text, Action open) =>
        SceneKit.Button(engine, null, name, rect, "btn_lavender", text, open, 28);
}

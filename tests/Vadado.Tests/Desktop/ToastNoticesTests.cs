/*
 * Runs notices over a game on a headless host and checks what a player would see: text, fade,
 * order, pointer handling and layout. The constructor builds a two-scene game and a `ToastNotices`
 * tied to its engine; a test then calls `Show`, steps frames, counted here at 60 to the second,
 * and reads the plate's objects back from the host. The log is shared as well, since a notice also
 * has to appear there as a line starting "notice: ". The path test and the engineless test make
 * their own `ToastNotices` but write to the same log.
 */
using Vadado.Desktop.Services;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.Services;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

public sealed class ToastNoticesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly DiagnosticLog log = new();
    private readonly HeadlessHost host;
    private readonly ToastNotices notices;
    /// <summary>
    /// Raised by the button of scene A, so it tells whether a press went through the plate to what
    /// lies beneath.
    /// </summary>
    private int underClicks;

    public ToastNoticesTests()
    {
        // The button fills the 720 by 1280 canvas, so any point on the plate has it underneath. B
        // is empty and serves as a scene to change to.
        var game = new SceneGame()
            .Scene("A", e => e.CreateObject("Under", rect: new RectF(0, 0, 720, 1280)).Add(new Button()).OnClick(() => underClicks++))
            .Scene("B", _ => { });
        host = new HeadlessHost(game, folder.Path);
        host.LoadScene("A");
        notices = new ToastNotices(log) { Engine = host.Engine };
    }

    public void Dispose()
    {
        // The host was given the folder's path, so it is closed before the folder goes.
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_notice_fades_in_stays_through_scene_loads_and_is_gone_after_its_time()
    {
        notices.Show("セーブできませんでした");
        host.Step(6);
        Assert.Equal("セーブできませんでした", host.TextOf(ToastPlate.TextName));
        // Taken before the scene change, six frames in, while the fade is still running; read
        // later it would already be 1.
        var early = Alpha();
        host.LoadScene("B");
        // With the first 6 this makes 30 frames. Alpha must then be exactly 1, which shows that
        // the plate outlived the load and that its fade went on to the end.
        host.Step(24);
        Assert.InRange(early, 0.01f, 0.99f);
        Assert.Equal(1f, Alpha());

        // 30 frames have been stepped since `Show`, so this ends at ShowSeconds * 60 + 10, ten
        // frames after the notice's time is up.
        host.Step((int)(ToastPlate.ShowSeconds * 60) - 20);
        Assert.Equal("", host.TextOf(ToastPlate.TextName));
        Assert.Equal(0f, Alpha());
        Assert.Contains("notice: セーブできませんでした", log.Lines);
    }

    [Fact]
    public void Notices_come_one_after_another_and_a_repeat_is_not_queued_twice()
    {
        notices.Show("一");
        notices.Show("二");
        // No frame runs between the four calls. This one repeats a notice still waiting and the
        // next repeats the first; neither may add a showing.
        notices.Show("二");
        notices.Show("一");
        var seen = new List<string>();
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            host.Step();
            var text = host.TextOf(ToastPlate.TextName);
            // Blank frames are passed over and a text held for many frames is recorded once. A "一"
            // shown again after "二" would make a third entry and fail the comparison.
            if (text != "" && (seen.Count == 0 || seen[^1] != text))
            {
                seen.Add(text);
            }
        }

        Assert.Equal(["一", "二"], seen);
    }

    [Fact]
    public void The_plate_never_takes_the_pointer()
    {
        notices.Show("もう起動しています");
        host.Step(30);
        // Half a second in, the plate is fully opaque, so its centre is where it would be most
        // likely to catch a press.
        var plate = host.Get(ToastNotices.RootName).WorldRect;
        var (x, y) = (plate.X + (plate.Width / 2), plate.Y + (plate.Height / 2));

        host.PointerDown(x, y);
        // Press and release fall in different frames, as a real click does, and the count must end
        // at exactly one.
        host.Step();
        host.PointerUp(x, y);
        host.Step(2);

        Assert.Equal(1, underClicks);
    }

    [Fact]
    public void A_long_notice_wraps_inside_the_plate_and_the_plate_grows_to_hold_it()
    {
        notices.Show("スクリーンショットを保存しました\n/home/player/Pictures/vadado/vadado-20261224-174500-123.png");
        host.Step(30);

        var plate = host.Get(ToastNotices.RootName).WorldRect;
        var text = host.Get(ToastPlate.TextName);
        var label = text.GetComponent<JapaneseLabel>()!;
        var measurer = host.Engine.Text;
        // The message takes one line and the path, which has no spaces, must break into at least
        // two.
        Assert.True(label.Lines.Count >= 3);
        Assert.All(label.LineTexts, line => Assert.True(line.Sum(c => measurer.Advance(c, label.FontSize)) <= text.WorldRect.Width, line));
        Assert.True(text.WorldRect.Height >= label.Lines.Count * measurer.LineHeight(label.FontSize) * label.LineSpacing);
        // 1280 - 112 = 1168 is the top of the banner's strip, so a plate that grows with its text
        // may not reach below that.
        Assert.True(plate.Bottom <= 1280 - 112, "the plate covers the banner area");
        Assert.True(text.WorldRect.Y >= plate.Y && text.WorldRect.Bottom <= plate.Bottom);
    }

    /// <summary>On the game's own screen, in its font: a screenshot's path wraps only after a
    /// folder separator, every line fits, and the text keeps out of the plate picture's corners,
    /// where its heart and sparkle are.</summary>
    [Theory]
    [InlineData("/home/player/Pictures/vadado/vadado-20261224-174500-123.png")]
    [InlineData("/home/a-rather-long-player-name/ピクチャ/スクリーンショット/vadado/vadado-20261224-174500.png")]
    [InlineData("/home/player/.local/share/Steam/steamapps/compatdata/1234567/pfx/drive_c/users/steamuser/Pictures/vadado/vadado-20261224-174500-2.png")]
    public void A_path_in_a_notice_wraps_only_after_a_slash_clear_of_the_plates_corners(string path)
    {
        using var gameFolder = new TempFolder();
        // The real game is needed here for its font and plate picture; the small game of the
        // constructor is not used.
        using var game = new HeadlessHost(new Vadado.Game.VadadoGame(), gameFolder.Path);
        game.LoadScene("Title");
        new ToastNotices(log) { Engine = game.Engine }.Show($"スクリーンショットを保存しました\n{path}");
        game.Step(30);

        var text = game.Get(ToastPlate.TextName);
        var label = text.GetComponent<JapaneseLabel>()!;
        // Zero-width spaces and word joiners are invisible but count in a string comparison, so
        // they are removed before the lines are compared with the plain path.
        var lines = label.LineTexts.Select(line => line.Replace("\u200B", "", StringComparison.Ordinal).Replace("\u2060", "", StringComparison.Ordinal)).ToList();
        Assert.Equal("スクリーンショットを保存しました", lines[0]);
        // Joined again, the lines must give the path exactly: wrapping may neither lose nor add a
        // visible character.
        Assert.Equal(path, string.Concat(lines.Skip(1)));
        Assert.True(lines.Count >= 3, string.Join(" | ", lines));
        // The first line is the message and the last ends in the file name, so the slash is
        // required of the lines between them.
        Assert.All(lines.Skip(1).SkipLast(1), line => Assert.EndsWith("/", line, StringComparison.Ordinal));
        Assert.All(label.LineTexts, line => Assert.True(line.Sum(c => game.Engine.Text.Advance(c, label.FontSize)) <= text.WorldRect.Width, line));

        var plate = game.Get(ToastNotices.RootName);
        var border = plate.GetComponent<Image>()!.Sprite!.SliceBorder;
        // Keeping a full slice border free at left and right is enough to miss all four corners,
        // whatever the text's height.
        Assert.True(text.WorldRect.X - plate.WorldRect.X >= border && plate.WorldRect.Right - text.WorldRect.Right >= border, $"the text {text.WorldRect} reaches into the corners of the plate {plate.WorldRect}");
    }

    [Fact]
    public void Without_an_engine_a_notice_is_only_logged()
    {
        // `Engine` is left unset, so there is nowhere to draw; `Show` must still write its log
        // line and not throw.
        new ToastNotices(log).Show("あ");

        Assert.Contains("notice: あ", log.Lines);
        Assert.Null(host.Find(ToastNotices.RootName));
    }

    /// <summary>
    /// Needs the plate to exist, so call it after a notice has been shown. It is also read once a
    /// notice has ended, so the plate must stay in place at alpha 0.
    /// </summary>
    private float Alpha() => host.Get(ToastNotices.RootName).GetComponent<Image>()!.Color.Alpha;
}

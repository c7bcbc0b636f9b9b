/*
 * Runs the fade components in a one-scene game on a headless host, stepping frames of a chosen
 * length and reading back the ramp, the alpha and the colour on screen. Tests of a TimedFade go
 * through Open, which builds the scene around one overlay; the picture fades build their own scene
 * with two images. Either way the scene is registered before the host is made and loaded, and the
 * private colour helpers work only after that.
 */
using Vadado.Game.Story;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Story;

public sealed class SceneFadeTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly SceneGame game = new();
    private HeadlessHost? host;

    public void Dispose()
    {
        // The host goes first because it was opened on the folder's path; it is still null if a
        // test fails before making one.
        host?.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("No2", 15, false, "FadeOut")]
    [InlineData("No2", 15, true, "")]
    [InlineData("No2", 30, false, "FadeIn")]
    [InlineData("No2", 57, true, "FadeOut")]
    [InlineData("No3", 32, false, "FadeOut")]
    [InlineData("No3", 32, true, "")]
    [InlineData("No3", 61, false, "FadeIn")]
    [InlineData("Horror", 27, true, "FadeOut")]
    [InlineData("Horror", 27, false, "")]
    [InlineData("Last4", 5, false, "FadeOut")]
    [InlineData("Last4", 1, false, "FadeIn")]
    [InlineData("Last4", 2, false, "")]
    public void A_story_page_decides_its_fade_from_the_story_state(string kind, int page, bool flag, string ramp)
    {
        // The story fields are set inside the factory, so they hold their values before the fade
        // is constructed. The flag is the select field for No2 and HorrorTime for No3 and Horror;
        // the last case ignores it and counts its page past the first part and two more of PartEnd
        // pages.
        var fade = Open<TimedFade>(kind switch
        {
            "No2" => () => { YndereNovelMode.Index = page; YandereNovelGameSlect.select = flag; return new FadeNo2(); }
            ,
            "No3" => () => { YndereNovelMode2.Index = page; YndereNovelMode2.HorrorTime = flag; return new FadeNo3(); }
            ,
            "Horror" => () => { YndereNovelMode2.Index = page; YndereNovelMode2.HorrorTime = flag; return new FadeHorror(); }
            ,
            _ => () => { YndereNovelMode3.SetLinearPage(YndereNovelMode3.Part1End + (2 * YndereNovelMode3.PartEnd) + page); return new FadeLast(); }
            ,
        });
        host!.Step();
        Assert.Equal(ramp, fade.fadeStart);
    }

    [Fact]
    public void A_fade_out_follows_the_clock_and_ends_at_full_cover()
    {
        YndereNovelMode.Index = 37;
        var fade = Open<TimedFade>(() => new FadeNo2 { fadeTime = 2 });
        // Five frames give 0.5 rather than 0.625 because the first does not advance the ramp: 4 ×
        // 0.25 s out of 2 s. Half of 255 then rounds to 128.
        host!.Step(5, 0.25f);
        Assert.Equal(0.5f, fade.alpha, 3);
        Assert.Equal(new Rgba(255, 255, 255, 128), OverlayColor);

        // Four more frames complete the 2 s, and the frames after that must leave alpha where it
        // stopped.
        host.Step(4, 0.25f);
        Assert.True(fade.alpha >= 1f);
        var last = fade.alpha;
        host.Step(4, 0.25f);
        Assert.Equal(last, fade.alpha);
    }

    [Fact]
    public void Jump_takes_the_screen_to_black_and_a_second_press_starts_the_ramp_again()
    {
        var fade = Open<Fade>(() => new Fade { fadeTime = 1 });
        host!.Step(1, 0.25f);
        Assert.Equal((1f, TimedFade.FadeIn), (fade.alpha, fade.fadeStart));

        host.PressJump();
        // The frame that takes the press adds nothing to the ramp, so the two after it give 2 ×
        // 0.25 = 0.5. The second press starts again from zero, hence 0.25 and not 0.75 after one
        // further frame.
        host.Step(1, 0.25f);
        host.Step(2, 0.25f);
        Assert.Equal(0.5f, fade.alpha, 3);
        host.PressJump();
        host.Step(1, 0.25f);
        host.Step(1, 0.25f);
        Assert.Equal(0.25f, fade.alpha, 3);

        // These frames bring the cover to full, and a press made then must still show full black
        // on the next frame.
        host.Step(4, 0.25f);
        host.PressJump();
        host.Step(1, 0.25f);
        Assert.True(fade.alpha >= 1f);
        Assert.Equal(Rgba.Black, OverlayColor);
    }

    [Fact]
    public void Picture_fades_step_once_a_frame_whatever_the_frame_time()
    {
        game.Scene("A", e =>
        {
            var leaving = e.CreateObject("Leaving").Add(new Image { Color = new Rgba(200, 100, 50) });
            leaving.GameObject.Add(new Fade2 { obj = leaving });
            var coming = e.CreateObject("Coming").Add(new Image());
            coming.GameObject.Add(new Fade1 { obj = coming });
        });
        host = new HeadlessHost(game, folder.Path);
        host.LoadScene("A");

        // Frame lengths vary on purpose: the 100 short frames last only 0.1 s in all, yet they
        // empty the leaving picture. The coming one stands at 253 after 1 + 100 + 24 = 125 frames
        // and is full on the 126th.
        host.Step(1, 0.5f);
        Assert.Equal(new Rgba(200, 100, 50, 255), Color("Leaving"));
        host.Step(100, 0.001f);
        Assert.Equal(0, Color("Leaving").A);
        host.Step(24, 0.2f);
        Assert.Equal(253, Color("Coming").A);
        host.Step(1, 0.2f);
        Assert.Equal(255, Color("Coming").A);
    }

    private Rgba OverlayColor => host!.Get("Overlay").GetComponent<Overlay>()!.MaterialColor;

    private Rgba Color(string name) => host!.Get(name).GetComponent<Image>()!.Color;

    /// <summary>
    /// T must be the type the factory really makes, or the final cast throws. The fade is caught in
    /// a local because it is created inside the scene's build callback, which has run by the time
    /// LoadScene returns.
    /// </summary>
    private T Open<T>(Func<TimedFade> make)
        where T : TimedFade
    {
        TimedFade? made = null;
        game.Scene("A", e =>
        {
            var overlay = e.CreateObject("Overlay");
            overlay.Add(new Overlay { MaterialColor = Rgba.Transparent });
            made = make();
            made.fadeObj = overlay;
            overlay.Add(made);
        });
        host = new HeadlessHost(game, folder.Path);
        host.LoadScene("A");
        return (T)made!;
    }
}

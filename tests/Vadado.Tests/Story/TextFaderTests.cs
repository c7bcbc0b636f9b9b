/*
 * Tests the letter-by-letter reveal of a story text. Open loads a scene with one page object
 * holding a label and a TextFader; the tests step the host and compare the fader's state with the
 * two effects on the same object, one limiting how many letters show and the other setting the
 * alpha of the letter now fading.
 */
using Vadado.Game.Story;
using Vadado.Platform.Hosting;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Story;

public sealed class TextFaderTests : IDisposable
{
    /// <summary>
    /// At 0.03 s a frame, a letter at the default duration is unfinished after three frames (0.09
    /// s) and complete after four (0.12 s). The surplus is not carried over, so the next letter
    /// needs four frames too.
    /// </summary>
    private const float Frame = 0.03f;
    private readonly TempFolder folder = new();
    private readonly SceneGame game = new();
    private HeadlessHost? host;

    public void Dispose()
    {
        host?.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Letters_complete_one_after_another_and_spaces_cost_nothing()
    {
        var fader = Open("ab c");
        var counts = new List<int>();
        var onAfter = new List<bool>();
        // The count includes the letter still fading, so it is 1 from the first frame. Frame 13
        // shows that nothing moves once the fader is off.
        for (var frame = 1; frame <= 13; frame++)
        {
            host!.Step(1, Frame);
            counts.Add(Count.Count);
            onAfter.Add(fader.IsOn);
        }

        // Letter 0 completes in frame 4, letter 1 in frame 8; the space goes by in frame 9, where
        // the count jumps from 2 to 4; letter 3 completes in frame 12 and the fader goes off.
        Assert.Equal([1, 1, 1, 1, 2, 2, 2, 2, 4, 4, 4, 4, 4], counts);
        Assert.Equal(Enumerable.Repeat(true, 11).Append(false).Append(false), onAfter);
        Assert.False(Count.On);
        Assert.False(Alpha.On);
    }

    [Fact]
    public void The_fading_letter_takes_its_share_of_255_cut_toward_zero()
    {
        Open("あい");
        // A quarter of the fade gives 63.75, kept as 63; after the second step half gives 127.5,
        // kept as 127. Rounding to nearest would fail both.
        host!.Step(1, 0.025f);
        Assert.Equal((0, (byte)63), (Alpha.Index, Alpha.Alpha));
        host.Step(1, 0.025f);
        Assert.Equal((byte)127, Alpha.Alpha);
    }

    [Fact]
    public void A_ratio_of_exactly_1_completes_the_letter()
    {
        var fader = Open("あい");
        // 0.25 is exact in binary, so the ratio is exactly 1 and a strict "greater than" would
        // miss it.
        fader.CharFadeDuration = 0.25f;
        host!.Step(1, 0.25f);
        Assert.Equal(1, fader.CurrentLetterIndex);
    }

    [Theory]
    [InlineData("")]
    [InlineData("あ  ")]
    public void A_text_with_nothing_left_to_reveal_keeps_the_fader_on_until_it_is_switched_off(string text)
    {
        var fader = Open(text);
        // Twenty frames are 0.6 s, ample for the one letter; the trailing spaces hold no letter
        // whose completion could switch the fader off.
        host!.Step(20, Frame);
        Assert.True(fader.IsOn);

        fader.Enabled = false;
        Assert.False(Count.On);
    }

    [Fact]
    public void Switching_off_shows_the_whole_text_and_switching_on_starts_over()
    {
        var fader = Open("あいうえお");
        // Six frames finish the first letter and enter the second, so the index of 0 below proves
        // a restart.
        host!.Step(6, Frame);
        fader.Enabled = false;
        Assert.False(Count.On);

        fader.Enabled = true;
        Assert.Equal(0, fader.CurrentLetterIndex);
        Assert.True(Count.On && Alpha.On);
    }

    private LetterCountEffect Count => host!.Get("Page").GetComponent<LetterCountEffect>()!;

    private LetterAlphaEffect Alpha => host!.Get("Page").GetComponent<LetterAlphaEffect>()!;

    private TextFader Open(string text)
    {
        game.Scene("A", e =>
        {
            var page = e.CreateObject("Page");
            page.Add(new JapaneseLabel { Text = text });
            page.Add(new TextFader());
        });
        host = new HeadlessHost(game, folder.Path);
        host.LoadScene("A");
        return host.Get("Page").GetComponent<TextFader>()!;
    }
}

using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;
using Vadado.Platform.UI;

namespace Vadado.Tests.Story.Reader;

/// <summary>The story's choice pages played by keyboard alone: the page before is read on with a
/// key, so the choice page opens with the player on the keys.</summary>
public sealed class ChoiceKeysTests : ReaderTestBase
{
    /// <summary>Chapter, choice page, horror reading, the upper and the lower choice, and what each does.</summary>
    public static TheoryData<int, int, bool, string, string, string, string> Choices => new()
    {
        { 1, 12, false, "Btn1a", "Btn1b", "page 15", "page 13" },
        { 1, 42, false, "Btn2b", "Btn2a", "page 45", "page 43" },
        { 1, 61, false, "Btn3a", "Btn3b", "page 62", "page 64" },
        { 1, 77, false, "Btn4a", "Btn4b", "page 81", "page 78" },
        { 2, 41, false, "Btn1a", "Btn1b", "page 42", "the refusal" },
        { 2, 41, true, "Btn2a", "Btn2b", "panel a2", "panel b3" },
    };

    /// <summary>Every choice page, picked each way the keys pick.</summary>
    public static TheoryData<string, int, int, bool, string, string, string, string> ChoicesByKeys()
    {
        var data = new TheoryData<string, int, int, bool, string, string, string, string>();
        foreach (var keys in new[] { "Enter", "D1", "Down Enter", "Tab Space", "D2" })
        {
            foreach (var row in Choices)
            {
                var (chapter, page, horror, upper, lower, first, second) = ((int)row[0], (int)row[1], (bool)row[2], (string)row[3], (string)row[4], (string)row[5], (string)row[6]);
                data.Add(keys, chapter, page, horror, upper, lower, first, second);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ChoicesByKeys))]
    public void The_upper_choice_takes_the_ringed_focus_and_the_keys_pick_what_the_ring_shows(string keys, int chapter, int page, bool horror, string upper, string lower, string first, string second)
    {
        ArriveByKeys(chapter, page, horror);
        Assert.Equal(upper, Host.RingedButton?.GameObject.Name);
        Host.StepSeconds(PressGuard.DefaultSeconds);

        foreach (var key in keys.Split(' ').Select(Enum.Parse<Key>))
        {
            Host.Key(key);
            if (key is Key.Down or Key.Tab)
            {
                Assert.Equal(lower, Host.RingedButton?.GameObject.Name);
            }
        }

        Host.Step(2);
        Assert.Equal(keys is "Enter" or "D1" ? first : second, Outcome(chapter));
    }

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_advance_keys_the_wheel_and_a_tap_on_the_page_pick_no_choice(int chapter, int page, bool horror, string upper, string lower, string first, string second)
    {
        ArriveByKeys(chapter, page, horror);
        Host.StepSeconds(PressGuard.DefaultSeconds);

        PressKey(ReaderButtons.Advance);
        PressKey(InputState.Jump);
        TurnWheel(-1);
        Host.Tap(360, 300);
        Host.Step(2);

        Assert.Equal($"page {page}", Outcome(chapter));
        Assert.True(Host.IsActive(upper) && Host.IsActive(lower));
        Assert.Equal(upper, Host.RingedButton?.GameObject.Name);
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void A_choice_page_reached_with_the_pointer_rings_nothing()
    {
        InstantText();
        Open(1, 11);
        Host.Tap("Next");
        Host.Step(2);

        Assert.Equal(12, Place(1));
        Assert.Null(Host.RingedButton);
    }

    [Fact]
    public void A_pointer_resting_on_the_page_leaves_the_ring_where_the_keys_put_it()
    {
        // The whole page is a press-anywhere area, so the pointer is always over it.
        InstantText();
        Open(1, 11);
        Host.Tap(360, 300);
        Host.StepSeconds(PressGuard.DefaultSeconds + 0.1f);
        Assert.Equal(12, Place(1));

        Host.Key(Key.Up);
        Host.Key(Key.Up);
        Host.Step(3);
        Assert.Equal("Btn1a", Host.RingedButton?.GameObject.Name);
        PressKey(Keymap.Press);
        Host.Step();
        Assert.Equal(15, Place(1));
    }

    /// <summary>Opens the page before the choice and reads on with PageDown.</summary>
    private void ArriveByKeys(int chapter, int page, bool horror)
    {
        InstantText();
        Open(chapter, page - 1, horror);
        PressKey(ReaderButtons.Advance);
        Host.Step();
        Assert.Equal(page, Place(chapter));
    }

    private string Outcome(int chapter) =>
        Host.IsActive("a2") ? "panel a2"
        : Host.IsActive("b3") ? "panel b3"
        : chapter == 2 && Host.TextOf("PageText") == YndereNovelMode2.Book.Choice("Btn1b").StayLine ? "the refusal"
        : $"page {Place(chapter)}";
}

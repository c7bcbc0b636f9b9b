using Vadado.Game.Shell;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;
using Vadado.Platform.UI;

namespace Vadado.Tests.Story.Reader;

/// <summary>A press meant for a page never lands on the screen that comes up after it: the result
/// after a chapter, a choice, or the next page's own buttons.</summary>
public sealed class CarriedPressTests : ReaderTestBase
{
    [Fact]
    public void The_result_after_chapter_1_takes_no_press_meant_for_its_last_page()
    {
        InstantText();
        Open(1, 85);
        var onward = (X: 360f, Y: 1045f);
        Host.PointerDown(onward.X, onward.Y);
        StepUntilShown("Botton1");
        Assert.Equal((SceneNames.No2Score, onward), (Host.ActiveSceneName, Centre("Botton1")));

        // The press held over the last page, a tap on "つづきへ" as it appears, and Esc, all pass.
        Host.PointerUp(onward.X, onward.Y);
        Host.Step();
        Host.Tap("Botton1");
        Host.Key(InputState.Cancel);
        Host.Key(Keymap.Press);
        Host.Step(2);
        Assert.Equal(SceneNames.No2Score, Host.ActiveSceneName);

        Host.StepSeconds(PressGuard.DefaultSeconds);
        Host.Tap("Botton1");
        Host.Step(2);
        Assert.Equal(SceneNames.Yandere2, Host.ActiveSceneName);
    }

    [Fact]
    public void Clicking_through_the_end_of_chapter_2_stops_on_its_result()
    {
        InstantText();
        Open(2, 64);
        var title = (X: 360f, Y: 1050f);
        for (var frame = 0; Host.ActiveSceneName != SceneNames.No3Score || frame % 6 != 0; frame++)
        {
            // A tap every tenth of a second where the result's "タイトルへ" comes.
            if (frame % 6 == 0)
            {
                Host.Tap(title.X, title.Y);
            }

            Host.Step();
            Assert.True(frame < 600, "chapter 2 did not end");
        }

        Assert.Equal(Centre("TitleButton"), title);
        for (var frame = 0; frame < 24; frame++)
        {
            if (frame % 6 == 0)
            {
                Host.Tap(title.X, title.Y);
                Host.Key(InputState.Cancel);
            }

            Host.Step();
        }

        Assert.Equal(SceneNames.No3Score, Host.ActiveSceneName);
        Host.StepSeconds(0.2f);
        Host.Tap(title.X, title.Y);
        Host.Step(2);
        Assert.Equal(SceneNames.Title, Host.ActiveSceneName);
    }

    [Fact]
    public void A_choice_that_comes_up_under_the_pointer_takes_no_press_meant_for_the_page_before()
    {
        InstantText();
        Open(1, 11);
        Host.Tap("Next");
        Host.Step();
        Assert.True(Host.IsActive("Btn1a"));

        Host.Tap("Btn1a");
        Host.Key(Keymap.Answer1);
        Host.Step(2);
        Assert.Equal(12, Place(1));

        Host.StepSeconds(PressGuard.DefaultSeconds);
        Host.Tap("Btn1a");
        Host.Step(2);
        Assert.Equal(15, Place(1));
    }

    [Fact]
    public void A_press_held_while_the_page_turns_does_not_press_the_next_pages_button()
    {
        InstantText();
        Open(1, 13);
        var next = Centre("Next");
        Host.PointerDown(next.X, next.Y);
        PressKey(ReaderButtons.Advance);
        Host.Step();
        Assert.Equal(14, Place(1));

        // The same button in the same place, shown again by the new page.
        Host.PointerUp(next.X, next.Y);
        Host.Step(2);
        Assert.Equal(14, Place(1));
    }

    private (float X, float Y) Centre(string name)
    {
        var rect = Host.Get(name).WorldRect;
        return (rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));
    }

    private void StepUntilShown(string name)
    {
        for (var frame = 0; !Host.IsActive(name); frame++)
        {
            Assert.True(frame < 600, $"'{name}' never showed");
            Host.Step();
        }
    }
}

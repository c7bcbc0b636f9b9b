/*
 * Checks how keys and pad buttons become button presses, game actions and window actions.
 * RouterStage builds the scene; a test feeds raw input through Tap or Frame, and the router
 * resolves it against the binding table, the focus and whatever lies on top. Clicked buttons and
 * the game actions listened for land in Heard in the order they happened, while window actions are
 * read from Router.Fired. Focused is the button that Enter would press; Ringed is set only when
 * keys or the pad put the focus there, not the pointer.
 */
using Vadado.Game.Shell;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Tests.Platform.Input;

/// <summary>The game's binding table on a screen with two answer buttons, one hidden button and a
/// press-anywhere area beneath them.</summary>
public sealed class KeyRoutingTests : IDisposable
{
    private readonly RouterStage stage = new((e, s) =>
    {
        // Lies beneath everything and takes no focus, so Tab and the arrows step over the two
        // answers alone.
        s.Button(e, "PressAnywhere", new RectF(0, 0, 720, 1280), sortOrder: -1).Focusable = false;
        s.Button(e, "AnsButton1", new RectF(0, 0, 100, 100), Keymap.Answer1);
        s.Button(e, "AnsButton2", new RectF(0, 200, 100, 100), Keymap.Answer2);
        s.Button(e, "Hidden", new RectF(0, 400, 100, 100)).GameObject.SetActive(false);
        // Of the game actions, only these four are recorded in Heard. Skip is held rather than
        // pressed, so its test asks the engine's input instead.
        s.Ears(e, InputState.Jump, InputState.Cancel, ReaderButtons.Advance, ReaderButtons.History);
    });

    private List<string> Heard => stage.Heard;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(Key.D1, "AnsButton1")]
    [InlineData(Key.NumPad1, "AnsButton1")]
    [InlineData(Key.Left, "AnsButton1")]
    [InlineData(Key.D2, "AnsButton2")]
    [InlineData(Key.NumPad2, "AnsButton2")]
    [InlineData(Key.Right, "AnsButton2")]
    public void Number_and_arrow_keys_press_the_buttons_whose_shortcut_names_their_action(Key key, string pressed)
    {
        stage.Tap(key);
        Assert.Equal([pressed], Heard);
    }

    /// <summary>
    /// Names separated by spaces go down together in one frame. Alt changes what a key means: with
    /// Enter it toggles fullscreen and must not also advance the story, and with D1 it must press
    /// no answer.
    /// </summary>
    [Theory]
    [InlineData("Space", InputState.Jump, null)]
    [InlineData("F11", null, WindowActions.Fullscreen)]
    [InlineData("LeftAlt Enter", null, WindowActions.Fullscreen)]
    [InlineData("RightAlt Enter", null, WindowActions.Fullscreen)]
    [InlineData("LeftAlt D1", null, null)]
    [InlineData("Enter", ReaderButtons.Advance, null)]
    [InlineData("PageDown", ReaderButtons.Advance, null)]
    [InlineData("PageUp", ReaderButtons.History, null)]
    [InlineData("Escape", InputState.Cancel, null)]
    [InlineData("F12", null, WindowActions.Screenshot)]
    [InlineData("F3", null, WindowActions.Probe)]
    public void Keys_do_what_the_table_says_and_alt_keeps_them_for_the_window(string keysDown, string? heard, string? window)
    {
        var keys = keysDown.Split(' ').Select(Enum.Parse<Key>).ToArray();
        stage.Frame(r =>
        {
            foreach (var key in keys)
            {
                r.KeyDown(key);
            }
        });

        Assert.Equal(heard is null ? [] : [heard], Heard);
        // Each window action is checked, not just the expected one, so a key that fires a second
        // action fails too.
        foreach (var action in new[] { WindowActions.Fullscreen, WindowActions.Screenshot, WindowActions.Probe })
        {
            Assert.Equal(action == window, stage.Router.Fired(action));
        }
    }

    [Fact]
    public void A_held_key_presses_once_and_a_tap_between_two_frames_still_counts()
    {
        stage.Tap(Key.D1);
        // D2 goes down twice with no release between, as a held key may report; it must press
        // once. The tap of D1 goes down and up again and still counts.
        stage.Frame(r => r.KeyDown(Key.D2));
        stage.Frame(r => r.KeyDown(Key.D2));
        stage.Frame(r => r.KeyUp(Key.D2));

        Assert.Equal(["AnsButton1", "AnsButton2"], Heard);
    }

    [Fact]
    public void The_pad_presses_on_the_frame_a_button_goes_down()
    {
        stage.Frame(r => r.PadDown(PadButton.A));
        stage.Frame();
        // A was never released, so this second down is no new press and Jump stays at one.
        stage.Frame(r => r.PadDown(PadButton.A));
        stage.Frame(r =>
        {
            r.PadUp(PadButton.A);
            r.PadDown(PadButton.Back);
            r.PadDown(PadButton.B);
        });

        Assert.Equal([InputState.Jump, InputState.Cancel, ReaderButtons.Advance], Heard);
    }

    [Theory]
    [InlineData(PadButton.DPadLeft, "AnsButton1")]
    [InlineData(PadButton.LeftShoulder, "AnsButton1")]
    [InlineData(PadButton.DPadRight, "AnsButton2")]
    [InlineData(PadButton.RightShoulder, "AnsButton2")]
    public void The_d_pads_sides_and_the_shoulder_buttons_press_the_two_answers(PadButton button, string pressed)
    {
        stage.Tap(button);
        Assert.Equal([pressed], Heard);
    }

    /// <summary>A pad player's mouse rests wherever it was left, often on a button.</summary>
    [Fact]
    public void The_d_pad_moves_the_focus_from_under_a_resting_pointer_and_B_presses_it()
    {
        // The point (50, 50) lies on AnsButton1, so the pointer rests there while the pad moves
        // the focus on to AnsButton2.
        stage.Frame(r => r.PointerMove(50, 50));
        stage.Tap(PadButton.DPadDown);
        stage.Frame();
        Assert.Equal("AnsButton2", stage.Router.Ringed?.GameObject.Name);
        // Only two buttons can take the focus, so it wraps: down goes from AnsButton2 to
        // AnsButton1, and up goes back to AnsButton2, which B then presses.
        stage.Tap(PadButton.DPadDown);
        stage.Tap(PadButton.DPadUp);
        stage.Frame();
        stage.Tap(PadButton.B);

        Assert.Equal(["AnsButton2"], Heard);
    }

    [Fact]
    public void Ctrl_holds_skip_for_as_long_as_it_is_held()
    {
        var input = stage.Host.Engine.Input;
        stage.Frame(r => r.KeyDown(Key.LeftControl));
        stage.Frame();
        Assert.True(input.GetButton(ReaderButtons.Skip));
        // The second Ctrl goes down before the first is let go. Skip must last until neither is
        // held, so releasing one of them does not end it.
        stage.Frame(r => r.KeyDown(Key.RightControl));
        stage.Frame(r => r.KeyUp(Key.LeftControl));
        Assert.True(input.GetButton(ReaderButtons.Skip));
        stage.Frame(r => r.KeyUp(Key.RightControl));
        Assert.False(input.GetButton(ReaderButtons.Skip));
    }

    [Fact]
    public void Tab_moves_the_focus_over_shown_focusable_buttons_and_Enter_presses_it()
    {
        // The focus goes none, AnsButton1, AnsButton2, back round to AnsButton1 and, with Up,
        // round to AnsButton2. The hidden button and the press-anywhere area are never stops on
        // the way.
        stage.Tap(Key.Enter);
        stage.Tap(Key.Tab);
        stage.Tap(Key.Down);
        Assert.Equal("AnsButton2", stage.Router.Ringed?.GameObject.Name);
        Assert.True(stage.Get("AnsButton2").IsHovered);
        stage.Tap(Key.Tab);
        Assert.Equal("AnsButton1", stage.Router.Ringed?.GameObject.Name);
        stage.Tap(Key.Up);
        stage.Tap(Key.Enter);

        // With nothing focused, Enter reads on in the story.
        Assert.Equal([ReaderButtons.Advance, "AnsButton2"], Heard);
        Assert.False(stage.Get("AnsButton1").IsHovered);
    }

    [Fact]
    public void A_focused_button_that_can_no_longer_be_pressed_loses_the_focus()
    {
        stage.Tap(Key.Tab);
        stage.Get("AnsButton1").Interactable = false;
        // The button lost its focus when it stopped being pressable, so Enter falls through to its
        // story meaning and advances.
        stage.Tap(Key.Enter);

        Assert.Null(stage.Router.Focus.Focused);
        Assert.Equal([ReaderButtons.Advance], Heard);
    }

    [Fact]
    public void Space_presses_a_button_the_keys_focused_and_is_jump_otherwise()
    {
        stage.Tap(Key.Space);
        // The pointer moves onto AnsButton2 and focuses it without a ring. Space ignores such a
        // focus and still jumps, while Enter presses the button.
        stage.Frame(r => r.PointerMove(50, 250));
        Assert.Equal(("AnsButton2", null), (stage.Router.Focus.Focused?.GameObject.Name, stage.Router.Ringed));
        stage.Tap(Key.Space);
        stage.Tap(Key.Enter);
        Assert.Equal([InputState.Jump, InputState.Jump, "AnsButton2"], Heard);

        // Tab moves on from the pointer's focus to AnsButton1 and rings it, and now Space presses
        // the button instead of jumping.
        stage.Tap(Key.Tab);
        stage.Tap(Key.Space);
        Assert.Equal([InputState.Jump, InputState.Jump, "AnsButton2", "AnsButton1"], Heard);
    }

    [Fact]
    public void Keys_reach_only_what_lies_above_a_modal_panel_and_its_own_esc_button_takes_esc()
    {
        // The panel covers the whole screen and is made last, so the answers lie beneath it: D1
        // must reach nothing and Tab must land on Close.
        var panel = stage.Host.Engine.CreateObject("Panel", rect: new RectF(0, 0, 720, 1280));
        panel.Add(new Overlay { BlocksPointer = true });
        // Its shortcut names the key itself. While the panel is open, Escape presses this button
        // and Cancel is not heard.
        var close = panel.CreateChild("Close", new RectF(300, 600, 100, 100)).Add(new Button { Shortcut = "Escape" });
        close.OnClick(() => panel.SetActive(false));

        stage.Tap(Key.D1);
        stage.Tap(Key.Tab);
        Assert.Equal("Close", stage.Router.Ringed?.GameObject.Name);
        stage.Tap(Key.Escape);
        stage.Frame();
        Assert.False(panel.ActiveSelf);
        Assert.Null(stage.Router.Ringed);
        Assert.Empty(Heard);

        // With the panel hidden, the same two keys get back their usual meanings.
        stage.Tap(Key.Escape);
        stage.Tap(Key.D1);
        Assert.Equal([InputState.Cancel, "AnsButton1"], Heard);
    }

    [Fact]
    public void A_table_lists_an_action_once_and_holds_only_keys_and_pad_buttons()
    {
        // The two entries have different triggers but the same action name, and the name alone
        // makes the table refuse them.
        Assert.Throws<ArgumentException>(() => new BindingTable(
        [
            new ActionBinding("Back", ActionKind.Press, [Key.Escape]),
            new ActionBinding("Back", ActionKind.Press, [PadButton.Back]),
        ]));
        // The mouse wheel is a trigger but neither a key nor a pad button, so the table refuses
        // it.
        Assert.Throws<ArgumentException>(() => new BindingTable([new ActionBinding("Skip", ActionKind.Hold, [Trigger.WheelDown])]));
    }
}

/*
 * Checks how key presses and gamepad states turn into actions and shortcuts. Each test records
 * presses in a KeyPresses, wraps it with the current and previous pad states in an InputFrame, and
 * asks InputMap.Default about that frame. KeyPresses carries state from frame to frame, so
 * NextFrame has to come between presses meant for different frames.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Vadado.Desktop.Input;

namespace Vadado.Tests.Desktop;

public sealed class InputMapTests
{
    [Theory]
    [InlineData("Space", true, false, false)]
    [InlineData("F11", false, true, false)]
    [InlineData("LeftAlt Enter", false, true, false)] // Alt+Enter belongs to the window
    [InlineData("RightAlt Enter", false, true, false)]
    [InlineData("Enter", false, false, true)]
    [InlineData("D1", false, false, false)]
    public void Keys_do_what_the_table_says(string keysDown, bool jump, bool fullscreen, bool enterShortcut)
    {
        // No NextFrame is called, so the keys of a row count as pressed together, which is how
        // "LeftAlt Enter" becomes a chord.
        var presses = new KeyPresses();
        foreach (var name in keysDown.Split(' '))
        {
            presses.Down(Enum.Parse<Keys>(name));
        }

        var frame = new InputFrame(presses, default, default);
        var map = InputMap.Default;

        Assert.Equal(jump, map.Triggered(InputAction.Jump, frame));
        Assert.Equal(fullscreen, map.Triggered(InputAction.ToggleFullscreen, frame));
        // With Alt down, Enter toggles fullscreen and must not also fire as a shortcut; Enter
        // alone does the reverse.
        Assert.Equal(enterShortcut, map.ShortcutPressed("Enter", frame));
    }

    [Fact]
    public void A_held_key_presses_once_and_a_quick_tap_still_counts()
    {
        var presses = new KeyPresses();
        var map = InputMap.Default;

        // Down and up between two frames: the frame still sees the press.
        presses.Down(Keys.D1);
        presses.Up(Keys.D1);
        Assert.True(map.ShortcutPressed("D1", new InputFrame(presses, default, default)));
        presses.NextFrame();

        // Held with auto-repeat: one press only.
        presses.Down(Keys.D2);
        // Ends the frame that saw the first press of D2. The key was not released, so the next
        // Down is a repeat and gives no new press.
        presses.NextFrame();
        presses.Down(Keys.D2);
        Assert.False(map.ShortcutPressed("D2", new InputFrame(presses, default, default)));
    }

    [Fact]
    public void Gamepad_A_jumps_on_the_frame_it_goes_down()
    {
        var up = default(GamePadState);
        var down = new GamePadState(Vector2.Zero, Vector2.Zero, 0f, 0f, Buttons.A);
        var map = InputMap.Default;

        Assert.True(map.Triggered(InputAction.Jump, new InputFrame(new KeyPresses(), down, up)));
        // Down in both the current and the previous state means held, so no second jump.
        Assert.False(map.Triggered(InputAction.Jump, new InputFrame(new KeyPresses(), down, down)));
    }

    /// <summary>
    /// The match is case-sensitive, and "None" is refused although Keys has a member of that name.
    /// </summary>
    [Theory]
    [InlineData("D1", true)]
    [InlineData("Left", true)]
    [InlineData("left", false)]
    [InlineData("NoSuchKey", false)]
    [InlineData("None", false)]
    [InlineData("", false)]
    public void Shortcut_names_are_MonoGame_key_names(string name, bool known) =>
        Assert.Equal(known, InputMap.Default.TryShortcutKey(name, out _));
}

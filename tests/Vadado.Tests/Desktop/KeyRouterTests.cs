/*
 * Drives KeyRouter against a headless scene and records what the keys cause. The constructor
 * builds the scene, whose buttons add their own name to the shared click list, while a Recorder
 * object adds "Jump" when the engine sees that button. Press sends one tap through the router and
 * then steps the host, so the list shows in order whether a key reached a button or the game. The
 * router is a field, so its focus lasts from one Press to the next within a test.
 */
using Microsoft.Xna.Framework.Input;
using Vadado.Desktop.Input;
using Vadado.Desktop.Rendering;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

/// <summary>The keyboard on a screen with two answer buttons and one hidden button.</summary>
public sealed class KeyRouterTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> clicks = [];
    private readonly HeadlessHost host;
    private readonly DrawOrder order = new();
    private readonly KeyRouter keys = new(InputMap.Default);

    public KeyRouterTests()
    {
        var game = new SceneGame().Scene("A", e =>
        {
            Add(e, "AnsButton1", "D1");
            Add(e, "AnsButton2", "D2");
            Add(e, "Hidden", null).GameObject.SetActive(false);
            // Shown but not focusable, where Hidden is inactive: two different reasons for Tab to
            // pass a button over.
            Add(e, "PressAnywhere", null).Focusable = false;
            e.CreateObject("Ears").Add(new Vadado.Tests.Platform.Recorder
            {
                Journal = [],
                OnUpdate = r =>
                {
                    if (r.Engine.Input.GetButtonDown("Jump"))
                    {
                        clicks.Add("Jump");
                    }
                },
            });
        });
        host = new HeadlessHost(game, folder.Path);
        host.LoadScene("A");
    }

    public void Dispose()
    {
        // The host was given the folder's path, so it is closed before the folder goes.
        host.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(Keys.D1, "AnsButton1")]
    [InlineData(Keys.NumPad1, "AnsButton1")]
    [InlineData(Keys.Left, "AnsButton1")]
    [InlineData(Keys.D2, "AnsButton2")]
    [InlineData(Keys.Right, "AnsButton2")]
    public void Number_and_arrow_keys_press_the_answer_buttons(Keys key, string pressed)
    {
        Press(key);
        Assert.Equal([pressed], clicks);
    }

    [Fact]
    public void Tab_moves_the_focus_over_shown_focusable_buttons_and_Enter_presses_it()
    {
        // Nothing has the focus yet, so this Enter must click nothing; the final list would show
        // it.
        Press(Keys.Enter);
        Press(Keys.Tab);
        Press(Keys.Tab);
        Assert.Equal("AnsButton2", keys.Focused?.GameObject.Name);
        Assert.True(keys.Focused!.IsHovered);
        // From AnsButton2 the focus wraps round to AnsButton1. Up then wraps backwards to
        // AnsButton2, which the last Enter clicks.
        Press(Keys.Tab);
        Assert.Equal("AnsButton1", keys.Focused?.GameObject.Name);
        Press(Keys.Up);
        Press(Keys.Enter);

        Assert.Equal(["AnsButton2"], clicks);
        Assert.False(Button("AnsButton1").IsHovered);
    }

    [Fact]
    public void A_focused_button_that_can_no_longer_be_pressed_loses_the_focus()
    {
        Press(Keys.Tab);
        Button("AnsButton1").Interactable = false;
        // The focus is dropped during this update and the key is not passed to the disabled
        // button.
        Press(Keys.Enter);

        Assert.Null(keys.Focused);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Space_presses_a_button_the_keys_focused_and_is_jump_otherwise()
    {
        Press(Keys.Space);
        // Focus from the pointer does not claim Space, so the next press is still a jump. After
        // Tab the same key clicks the button and adds no second "Jump".
        keys.FocusFromPointer(Button("AnsButton2"));
        Assert.False(keys.FocusedByKeys);
        Press(Keys.Space);
        Assert.Equal(["Jump", "Jump"], clicks);

        Press(Keys.Tab);
        Assert.True(keys.FocusedByKeys);
        Press(Keys.Space);
        Assert.Equal(["Jump", "Jump", "AnsButton1"], clicks);
    }

    private Button Add(Engine e, string name, string? shortcut)
    {
        var button = e.CreateObject(name, rect: new RectF(0, 0, 100, 100)).Add(new Button { Shortcut = shortcut });
        button.OnClick(() => clicks.Add(name));
        return button;
    }

    private Button Button(string name) => host.Get(name).GetComponent<Button>()!;

    private void Press(Keys key)
    {
        var presses = new KeyPresses();
        presses.Down(key);
        presses.Up(key);
        // The router works on the collected objects, so they are gathered afresh for each press.
        // The step comes last, because the Recorder sees Jump only when the engine updates.
        order.Collect(host.Engine);
        keys.Update(host.Engine, order.Objects, new InputFrame(presses, default, default));
        host.Step();
    }
}

/*
 * Drives PointerRouter over a headless scene, one frame at a time. The constructor builds scene A,
 * whose buttons add their names to the shared clicks list when clicked. The tests then feed frames
 * through Pointer, which collects the draw order, updates the router with it and only then steps
 * the engine. xUnit makes a new instance for each test, so clicks starts empty.
 */
using Vadado.Desktop.Input;
using Vadado.Desktop.Rendering;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

/// <summary>The mouse on a small scene: two overlapping buttons (the later root drawn on top
/// unless sort orders say otherwise) and a slider.</summary>
public sealed class PointerRouterTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> clicks = [];
    private readonly HeadlessHost host;
    private readonly DrawOrder order = new();
    private readonly PointerRouter pointer = new();

    public PointerRouterTests()
    {
        var game = new SceneGame().Scene("A", e =>
        {
            // Low covers x 100 to 300, High and Top x 150 to 350, all at y 100 to 200: a pointer
            // at x 120 meets Low alone, one at x 200 meets all three.
            AddButton(e, "Low", new RectF(100, 100, 200, 100), sortOrder: 5);
            AddButton(e, "High", new RectF(150, 100, 200, 100), sortOrder: 0);
            AddButton(e, "Top", new RectF(150, 100, 200, 100), sortOrder: 5);
            // The track runs from x 100 to 500 for values 0 to 10, so a pointer at x gives (x -
            // 100) / 40: 200 gives 2.5 and 400 gives 7.5.
            e.CreateObject("Volume", rect: new RectF(100, 500, 400, 20)).Add(new Slider { Min = 0, Max = 10 });
        });
        host = new HeadlessHost(game, folder.Path);
        host.LoadScene("A");
    }

    [Fact]
    public void Press_and_release_on_a_button_clicks_it_once()
    {
        Pointer(120, 150, down: false);
        Assert.True(Button("Low").IsHovered);

        Pointer(120, 150, down: true);
        Assert.True(Button("Low").IsPressed);
        Pointer(120, 150, down: false);
        // A second frame with the button still up must not click again.
        Pointer(120, 150, down: false);

        Assert.Equal(["Low"], clicks);
        Assert.False(Button("Low").IsPressed);
    }

    [Fact]
    public void A_tap_pressed_and_released_between_two_frames_still_clicks()
    {
        // The button is up when the frame reads it, so only the press count tells that a tap took
        // place.
        Pointer(120, 150, down: false, presses: 1);
        Pointer(120, 150, down: false);
        Pointer(600, 900, down: false, presses: 1);

        Assert.Equal(["Low"], clicks);
    }

    [Fact]
    public void A_tap_between_two_frames_moves_a_slider_to_the_tap()
    {
        var slider = host.Get("Volume").GetComponent<Slider>()!;

        Pointer(400, 510, down: false, presses: 1);
        Assert.Equal(7.5f, slider.Value, 3);
        // The tap is over, so moving with the button up must not drag the slider along.
        Pointer(200, 510, down: false);
        Assert.Equal(7.5f, slider.Value, 3);
        Pointer(200, 510, down: false, presses: 2);
        Assert.Equal(2.5f, slider.Value, 3);
    }

    [Fact]
    public void Release_away_from_the_button_clicks_nothing()
    {
        Pointer(120, 150, down: true);
        Pointer(600, 900, down: true);
        Assert.False(Button("Low").IsPressed);
        Assert.False(Button("Low").IsHovered);
        Pointer(600, 900, down: false);
        // Coming back with the button already up must not complete the press that was let go
        // elsewhere.
        Pointer(120, 150, down: false);

        Assert.Empty(clicks);
    }

    [Fact]
    public void The_topmost_pressable_button_takes_the_pointer()
    {
        // "Top" and "Low" share the highest sort order; "Top" was made later, so it is on top.
        Click(200, 150);
        // With Top not interactable the pointer falls to Low, also at sort order 5; with Low
        // inactive as well it reaches High at 0.
        Button("Top").Interactable = false;
        Click(200, 150);
        host.Get("Low").SetActive(false);
        Click(200, 150);

        Assert.Equal(["Top", "Low", "High"], clicks);
        Assert.False(Button("Top").IsHovered);
    }

    [Fact]
    public void Dragging_a_slider_follows_the_pointer_within_its_range()
    {
        var slider = host.Get("Volume").GetComponent<Slider>()!;

        Pointer(200, 510, down: true);
        Assert.Equal(2.5f, slider.Value, 3);
        // y 800 is far below the track: once a drag has begun, only x counts.
        Pointer(400, 800, down: true);
        Assert.Equal(7.5f, slider.Value, 3);
        // x 900 lies past the track's right end at 500, so the value stops at Max.
        Pointer(900, 510, down: true);
        Pointer(900, 510, down: false);
        Assert.Equal(10f, slider.Value, 3);

        // A thin track still takes a press a little above it.
        Pointer(100, 495, down: true);
        Pointer(100, 495, down: false);
        // y 495 is 5 above the track's top edge. The value falling from 10 to 0 shows that the
        // press was taken.
        Assert.Equal(0f, slider.Value, 3);
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    private void AddButton(Engine e, string name, RectF rect, int sortOrder)
    {
        var obj = e.CreateObject(name, rect: rect);
        obj.SortOrder = sortOrder;
        obj.Add(new Image());
        obj.Add(new Button().OnClick(() => clicks.Add(name)));
    }

    private Button Button(string name) => host.Get(name).GetComponent<Button>()!;

    /// <summary>
    /// The last frame repeats the released state, so a click fired twice would show up in clicks.
    /// </summary>
    private void Click(float x, float y)
    {
        Pointer(x, y, down: true);
        Pointer(x, y, down: false);
        Pointer(x, y, down: false);
    }

    /// <summary>One window frame: the pointer is read, then the engine steps.</summary>
    private void Pointer(float x, float y, bool down, int presses = 0)
    {
        // Collected anew each frame, because tests switch objects off between frames and the
        // router picks from this list.
        order.Collect(host.Engine);
        pointer.Update(host.Engine, order.Objects, x, y, Letterbox.IsOnCanvas(x, y), down, presses);
        host.Step();
    }
}

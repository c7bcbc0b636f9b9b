using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Tests.Platform.Input;

/// <summary>The pointer on a small scene: two overlapping buttons (the later root drawn on top
/// unless sort orders say otherwise), a slider, a press-anywhere area under them all, and a
/// button that a test shows later.</summary>
public sealed class PointerRoutingTests : IDisposable
{
    private readonly RouterStage stage = new((e, s) =>
    {
        s.Button(e, "Anywhere", new RectF(0, 0, 720, 1280), sortOrder: -1).Focusable = false;
        s.Button(e, "Low", new RectF(100, 100, 200, 100), sortOrder: 5);
        s.Button(e, "High", new RectF(150, 100, 200, 100), sortOrder: 0);
        s.Button(e, "Top", new RectF(150, 100, 200, 100), sortOrder: 5);
        s.Button(e, "Later", new RectF(100, 900, 200, 100)).GameObject.SetActive(false);
        e.CreateObject("Volume", rect: new RectF(100, 500, 400, 20)).Add(new Slider { Min = 0, Max = 10 });
        s.Ears(e, InputState.Cancel);
    });

    private List<string> Clicks => stage.Heard;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Press_and_release_on_a_button_clicks_it_once()
    {
        stage.Frame(r => r.PointerMove(120, 150));
        Assert.True(stage.Get("Low").IsHovered);

        stage.Frame(r => r.PointerDown(120, 150));
        Assert.True(stage.Get("Low").IsPressed);
        stage.Frame(r => r.PointerUp(120, 150));
        stage.Frame();

        Assert.Equal(["Low"], Clicks);
        Assert.False(stage.Get("Low").IsPressed);
    }

    [Fact]
    public void A_tap_pressed_and_released_between_two_frames_still_clicks()
    {
        stage.Frame(r =>
        {
            r.PointerDown(120, 150);
            r.PointerUp(120, 150);
        });
        stage.Frame();

        Assert.Equal(["Low"], Clicks);
    }

    [Fact]
    public void Release_away_from_the_button_or_off_the_canvas_clicks_nothing()
    {
        stage.Frame(r => r.PointerDown(120, 150));
        stage.Frame(r => r.PointerMove(600, 300));
        Assert.False(stage.Get("Low").IsPressed);
        Assert.False(stage.Get("Low").IsHovered);
        stage.Frame(r => r.PointerUp(600, 300));

        stage.Frame(r => r.PointerDown(120, 150));
        stage.Frame(r => r.PointerAway());
        stage.Frame(r => r.PointerUp(120, 150));

        Assert.Empty(Clicks);
    }

    [Fact]
    public void The_topmost_pressable_button_takes_the_pointer()
    {
        // "Top" and "Low" share the highest sort order; "Top" was made later, so it is on top.
        Click(200, 150);
        stage.Get("Top").Interactable = false;
        Click(200, 150);
        stage.Host.Get("Low").SetActive(false);
        Click(200, 150);

        Assert.Equal(["Top", "Low", "High"], Clicks);
        Assert.False(stage.Get("Top").IsHovered);
    }

    [Fact]
    public void A_press_that_began_before_a_button_was_shown_never_clicks_it()
    {
        // Shown under a press already going on, or hidden and shown again (a page turn) under it.
        stage.Frame(r => r.PointerDown(200, 950));
        stage.Host.Get("Later").SetActive(true);
        stage.Frame(r => r.PointerUp(200, 950));
        stage.Frame(r => r.PointerDown(200, 950));
        stage.Host.Get("Later").SetActive(false);
        stage.Frame();
        stage.Host.Get("Later").SetActive(true);
        stage.Frame(r => r.PointerUp(200, 950));
        Assert.Empty(Clicks);

        Click(200, 950);
        Assert.Equal(["Later"], Clicks);
    }

    [Fact]
    public void While_a_guard_holds_no_press_reaches_anything_and_a_press_begun_then_stays_dead()
    {
        var guard = stage.Host.Engine.CreateObject("Guard").Add(new PressGuard { Seconds = 0.5f });
        Click(120, 150);
        stage.Tap(Key.Escape);
        stage.Frame(r => r.PointerDown(120, 150));
        stage.Host.StepSeconds(0.5f);
        stage.Frame(r => r.PointerUp(120, 150));
        Assert.False(guard.Holds);
        Assert.Empty(Clicks);

        Click(120, 150);
        stage.Tap(Key.Escape);
        Assert.Equal(["Low", InputState.Cancel], Clicks);
    }

    [Fact]
    public void A_tap_between_two_frames_moves_a_slider_to_the_tap()
    {
        var slider = stage.Host.Get("Volume").GetComponent<Slider>()!;

        Click(400, 510);
        Assert.Equal(7.5f, slider.Value, 3);
        stage.Frame(r => r.PointerMove(200, 510));
        Assert.Equal(7.5f, slider.Value, 3);
    }

    [Fact]
    public void Dragging_a_slider_follows_the_pointer_within_its_range()
    {
        var slider = stage.Host.Get("Volume").GetComponent<Slider>()!;

        stage.Frame(r => r.PointerDown(200, 510));
        Assert.Equal(2.5f, slider.Value, 3);
        stage.Frame(r => r.PointerMove(400, 800));
        Assert.Equal(7.5f, slider.Value, 3);
        stage.Frame(r => r.PointerMove(900, 510));
        stage.Frame(r => r.PointerUp(900, 510));
        Assert.Equal(10f, slider.Value, 3);

        // A thin track still takes a press a little above it.
        Click(100, 495);
        Assert.Equal(0f, slider.Value, 3);
    }

    [Fact]
    public void The_pointer_takes_the_focus_only_by_moving_onto_a_focusable_button()
    {
        // Tab starts at the first focusable button in drawing order; the keys' focus stays ringed while a still pointer lies over the press-anywhere area,
        // and while the pointer moves over it.
        stage.Frame(r => r.PointerMove(600, 1200));
        stage.Tap(Key.Tab);
        stage.Frame();
        stage.Frame(r => r.PointerMove(610, 1200));
        Assert.Equal("High", stage.Router.Ringed?.GameObject.Name);

        stage.Frame(r => r.PointerMove(120, 150));
        Assert.Equal(("Low", null), (stage.Router.Focus.Focused?.GameObject.Name, stage.Router.Ringed));

        // Off a button again, the pointer's focus goes: Enter presses nothing it left.
        stage.Frame(r => r.PointerMove(600, 1200));
        Assert.Null(stage.Router.Focus.Focused);
    }

    private void Click(float x, float y) => stage.Frame(r =>
    {
        r.PointerDown(x, y);
        r.PointerUp(x, y);
    });
}

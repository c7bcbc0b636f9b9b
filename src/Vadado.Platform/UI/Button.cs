using Vadado.Platform.Scenes;

namespace Vadado.Platform.UI;

/// <summary>A pressable area. Its click actions run when a player presses it while it is active
/// and interactable; the window draws it with the picture of its current state.</summary>
public sealed class Button : Component
{
    private readonly List<Action> onClick = [];

    public bool Interactable { get; set; } = true;

    /// <summary>Whether Tab and the arrows stop on it; an invisible press-anywhere area is for the
    /// pointer alone, since a focus ring around the whole screen would show nothing.</summary>
    public bool Focusable { get; set; } = true;

    public ButtonLook? Look { get; set; }

    /// <summary>Set by the input router while the pointer is over the button, or the keys have
    /// focused it.</summary>
    public bool IsHovered { get; set; }

    /// <summary>Set by the input router while the button is held down.</summary>
    public bool IsPressed { get; set; }

    /// <summary>A key ("Escape") or an action of the game's binding table ("Answer1") that presses
    /// this button too (shown to no one; set by scene data).</summary>
    public string? Shortcut { get; set; }

    /// <summary>Takes the keyboard focus when it is shown while the player is on the keys: the first
    /// of a choice, so the ring shows what Enter would pick.</summary>
    public bool FocusWhenShown { get; set; }

    /// <summary>The engine frame in which the button was last shown; a press that began before it
    /// was meant for what was there before.</summary>
    internal long ShownInFrame { get; private set; }

    /// <summary>Whether a player could press it now.</summary>
    public bool CanBePressed => IsAlive && Interactable && GameObject.ActiveInHierarchy;

    public Button OnClick(Action action)
    {
        onClick.Add(action);
        return this;
    }

    /// <summary>The picture for the button's current state, when it has a look.</summary>
    public string? CurrentLookSprite => Look is null
        ? null
        : !Interactable ? Look.Disabled
        : IsPressed ? Look.Pressed
        : IsHovered ? Look.Hover
        : Look.Normal;

    private (bool Interactable, bool Focusable, ButtonLook? Look, string? Shortcut, bool FocusWhenShown) built;

    internal override void KeepAsBuilt() => built = (Interactable, Focusable, Look, Shortcut, FocusWhenShown);

    internal override void Activated() => ShownInFrame = Engine.FrameCount;

    internal override void Rewind()
    {
        (Interactable, Focusable, Look, Shortcut, FocusWhenShown) = built;
        IsHovered = false;
        IsPressed = false;
    }

    internal void Press()
    {
        // An action may load a scene or destroy this very button; the rest still run. Actions
        // are only ever added, so those of this press are the first ones, counted now.
        var count = onClick.Count;
        for (var i = 0; i < count; i++)
        {
            onClick[i]();
        }
    }
}

namespace Vadado.Platform.Input;

/// <summary>One input that sets an action off: a key (with Alt held or not), a pad button, a
/// mouse button or a turn of the wheel. Keys, pad buttons and mouse buttons convert to one, so a
/// table lists them as they are: <c>[Key.Escape, PadButton.Back]</c>.</summary>
public readonly record struct Trigger
{
    public TriggerKind Kind { get; init; }

    public Key Key { get; init; }

    public PadButton Pad { get; init; }

    public PointerButton Pointer { get; init; }

    /// <summary>A key that counts only with Alt held; without this, only with Alt not held.</summary>
    public bool WithAlt { get; init; }

    /// <summary>Of a press-focused action: presses only a button the keys moved the focus to,
    /// never one the pointer hovers or a screen gave the focus (Space, which is "Jump" otherwise).</summary>
    public bool OnlyKeyFocus { get; init; }

    public static Trigger WheelUp { get; } = new() { Kind = TriggerKind.WheelUp };

    public static Trigger WheelDown { get; } = new() { Kind = TriggerKind.WheelDown };

    public static implicit operator Trigger(Key key) => FromKey(key);

    public static implicit operator Trigger(PadButton button) => FromPad(button);

    public static implicit operator Trigger(PointerButton button) => FromPointer(button);

    public static Trigger FromKey(Key key) => new() { Kind = TriggerKind.Key, Key = key };

    public static Trigger FromPad(PadButton button) => new() { Kind = TriggerKind.Pad, Pad = button };

    public static Trigger FromPointer(PointerButton button) => new() { Kind = TriggerKind.Pointer, Pointer = button };

    /// <summary>The key pressed with Alt held.</summary>
    public static Trigger Alt(Key key) => FromKey(key) with { WithAlt = true };

    /// <summary>See <see cref="OnlyKeyFocus"/>.</summary>
    public static Trigger KeyFocusOnly(Key key) => FromKey(key) with { OnlyKeyFocus = true };

    /// <summary>Whether this is the same physical input as <paramref name="other"/> (Alt aside).</summary>
    public bool IsInput(Trigger other) => Kind == other.Kind && Kind switch
    {
        TriggerKind.Key => Key == other.Key,
        TriggerKind.Pad => Pad == other.Pad,
        TriggerKind.Pointer => Pointer == other.Pointer,
        _ => true,
    };

    public override string ToString() => Kind switch
    {
        TriggerKind.Key => (WithAlt ? "Alt+" : "") + Key,
        TriggerKind.Pad => "Pad " + Pad,
        TriggerKind.Pointer => "Mouse " + Pointer,
        _ => Kind.ToString(),
    };
}

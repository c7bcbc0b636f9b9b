namespace Vadado.Platform.Input;

/// <summary>One thing the player did, waiting for the router's next pass.</summary>
internal readonly record struct PlayerInput(PlayerInputKind Kind, float X = 0, float Y = 0, Key Key = Key.None, PadButton Pad = default, PointerButton Button = default, int Steps = 0);

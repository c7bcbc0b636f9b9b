using Microsoft.Xna.Framework.Input;

namespace Vadado.Desktop.Input;

/// <summary>One row of the input table: a key (with or without Alt held) or a pad button.</summary>
public readonly record struct Binding(InputAction Action, Keys Key = Keys.None, bool WithAlt = false, Buttons PadButton = 0);

using Microsoft.Xna.Framework.Input;

namespace Vadado.Desktop.Input;

/// <summary>The devices as this frame and the one before saw them, for telling presses apart
/// from holds.</summary>
public readonly record struct InputFrame(KeyboardState Keys, KeyboardState PreviousKeys, GamePadState Pad, GamePadState PreviousPad)
{
    public bool AltHeld => Keys.IsKeyDown(Microsoft.Xna.Framework.Input.Keys.LeftAlt) || Keys.IsKeyDown(Microsoft.Xna.Framework.Input.Keys.RightAlt);

    public bool WentDown(Keys key) => Keys.IsKeyDown(key) && !PreviousKeys.IsKeyDown(key);

    public bool WentDown(Buttons button) => Pad.IsButtonDown(button) && !PreviousPad.IsButtonDown(button);
}

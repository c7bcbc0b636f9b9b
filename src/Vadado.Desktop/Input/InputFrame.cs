using Microsoft.Xna.Framework.Input;

namespace Vadado.Desktop.Input;

/// <summary>This frame's key presses and the pad as this frame and the one before saw it.</summary>
public readonly record struct InputFrame(KeyPresses Keys, GamePadState Pad, GamePadState PreviousPad)
{
    public bool AltHeld =>
        Keys.IsHeld(Microsoft.Xna.Framework.Input.Keys.LeftAlt) || Keys.IsHeld(Microsoft.Xna.Framework.Input.Keys.RightAlt);

    public bool WentDown(Keys key) => Keys.WentDown(key);

    public bool WentDown(Buttons button) => Pad.IsButtonDown(button) && !PreviousPad.IsButtonDown(button);
}

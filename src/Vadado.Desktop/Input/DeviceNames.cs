using Microsoft.Xna.Framework.Input;
using Vadado.Platform.Input;

namespace Vadado.Desktop.Input;

/// <summary>MonoGame's keys and pad buttons in the game's neutral names, which are MonoGame's own,
/// so the table is made by name once.</summary>
public static class DeviceNames
{
    private static readonly Key[] Keyboard = KeyTable();

    /// <summary>Every pad button the game can bind, beside MonoGame's (an array, read every frame
    /// without an enumerator to allocate).</summary>
    public static ReadOnlySpan<(Buttons Button, PadButton Pad)> Pad => PadTable;

    private static readonly (Buttons Button, PadButton Pad)[] PadTable =
        [.. Enum.GetValues<PadButton>().Select(p => (Enum.Parse<Buttons>(p.ToString()), p))];

    /// <summary>The neutral key, or <see cref="Key.None"/> for a key the game has no name for.</summary>
    public static Key KeyOf(Keys key) => (int)key is >= 0 and var i && i < Keyboard.Length ? Keyboard[i] : Key.None;

    private static Key[] KeyTable()
    {
        var table = new Key[256];
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key != Key.None)
            {
                table[(int)Enum.Parse<Keys>(key.ToString())] = key;
            }
        }

        return table;
    }
}

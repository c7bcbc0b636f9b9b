namespace Vadado.Platform.UI;

/// <summary>The game's pictures, loaded by name.</summary>
public interface ISpriteLibrary
{
    /// <summary>The sprite with that name, or null when the game has no such picture.</summary>
    Sprite? Get(string name);

    IEnumerable<string> Names { get; }

    /// <summary>The PNG bytes of the picture, for the window to upload.</summary>
    Stream OpenPng(string name);
}

namespace Vadado.ArtGen.AppIcon;

/// <summary>The icon the game sets on its own window.</summary>
public sealed class AppIconSet : IArtSet
{
    public string Title => "Game icon";

    public IEnumerable<Picture> Pictures => [AppIconArt.Picture("app_icon", 256)];
}

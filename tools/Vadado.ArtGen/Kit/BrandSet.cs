/*
 * Offers the logo as one picture, sized and drawn by Logo.
 */
namespace Vadado.ArtGen.Kit;

/// <summary>The game's drawn name.</summary>
public sealed class BrandSet : IArtSet
{
    public string Title => "Brand";

    public IEnumerable<Picture> Pictures => [new("logo", Logo.Width, Logo.Height, Logo.Draw)];
}

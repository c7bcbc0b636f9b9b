using FontStashSharp.Interfaces;
using Vadado.Platform.Text;

namespace Vadado.Desktop.Rendering;

/// <summary>Gives the font system the game's own font files read in place; any other bytes go
/// to the library's loader as before.</summary>
public sealed class InPlaceFontLoader(IReadOnlyList<FontFile> files, IFontLoader others) : IFontLoader
{
    public IFontSource Load(byte[] data)
    {
        foreach (var file in files)
        {
            if (ReferenceEquals(file.Token, data))
            {
                return new InPlaceFontSource(file);
            }
        }

        return others.Load(data);
    }
}

using StbImageSharp;
using Vadado.Desktop.Input;

namespace Vadado.Desktop.Hosting;

/// <summary>Puts the game's own picture on its window (title bar, task switcher) in place of the
/// framework's default, through the window library, which the framework does not expose for this.</summary>
internal static unsafe class WindowIcon
{
    // Bytes in memory R, G, B, A on the little-endian machines the game runs on.
    private const uint Rgba32 = 0x16762004;

    /// <summary>The picture as the window library takes it; decoded away from the window's thread.</summary>
    public static ImageResult Decode(byte[] png) => ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);

    /// <summary>False when the window library or the picture cannot be used; the window keeps its icon.</summary>
    public static bool Apply(nint window, ImageResult image)
    {
        var create = WindowLibrary.Export("SDL_CreateRGBSurfaceWithFormatFrom");
        var set = WindowLibrary.Export("SDL_SetWindowIcon");
        var free = WindowLibrary.Export("SDL_FreeSurface");
        if (window == 0 || create == 0 || set == 0 || free == 0)
        {
            return false;
        }

        fixed (byte* pixels = image.Data)
        {
            var surface = ((delegate* unmanaged[Cdecl]<byte*, int, int, int, int, uint, nint>)create)(pixels, image.Width, image.Height, 32, image.Width * 4, Rgba32);
            if (surface == 0)
            {
                return false;
            }

            // The window keeps its own copy, so the surface can go at once.
            ((delegate* unmanaged[Cdecl]<nint, nint, void>)set)(window, surface);
            ((delegate* unmanaged[Cdecl]<nint, void>)free)(surface);
        }

        return true;
    }
}

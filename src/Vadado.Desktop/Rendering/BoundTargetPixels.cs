using Vadado.Desktop.Input;

namespace Vadado.Desktop.Rendering;

/// <summary>Reads the pixels of the render target drawn into last, while it is still bound, with
/// GL's own read into the one array the caller keeps. The framework's read of a texture first
/// copies the whole of it into an array of its own and then into the caller's: a second canvas
/// of memory at the moment a smoke run peaks.</summary>
internal static unsafe class BoundTargetPixels
{
    private const int Rgba = 0x1908;
    private const int UnsignedByte = 0x1401;

    private static delegate* unmanaged<int, int, int, int, int, int, void*, void> readPixels;
    private static bool looked;

    /// <summary>The bound target's RGBA rows, top first as the framework stores them, or null
    /// where GL's read cannot be found (then the framework's own read serves).</summary>
    public static byte[]? Read(int width, int height)
    {
        if (!looked)
        {
            looked = true;
            readPixels = (delegate* unmanaged<int, int, int, int, int, int, void*, void>)GlFunction("glReadPixels");
        }

        if (readPixels is null)
        {
            return null;
        }

        var pixels = GC.AllocateUninitializedArray<byte>(width * height * 4);
        fixed (byte* first = pixels)
        {
            // Rows of 4-byte pixels meet any pack alignment the framework may have left set.
            readPixels(0, 0, width, height, Rgba, UnsignedByte, first);
        }

        return pixels;
    }

    private static nint GlFunction(string name)
    {
        var lookup = (delegate* unmanaged<byte*, nint>)WindowLibrary.Export("SDL_GL_GetProcAddress");
        if (lookup is null)
        {
            return 0;
        }

        var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* text = bytes)
        {
            return lookup(text);
        }
    }
}

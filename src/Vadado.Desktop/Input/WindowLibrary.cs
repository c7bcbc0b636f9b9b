using System.Runtime.InteropServices;

namespace Vadado.Desktop.Input;

/// <summary>The window library the framework runs on (SDL), for the few things the framework does
/// not pass on: button events between frames and the clipboard.</summary>
internal static class WindowLibrary
{
    private static readonly string[] Names = ["libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "libSDL2.so"];
    private static readonly Lazy<nint> Handle = new(Load);

    /// <summary>The named function, or 0 when the library or the function is not there.</summary>
    public static nint Export(string name) =>
        Handle.Value != 0 && NativeLibrary.TryGetExport(Handle.Value, name, out var address) ? address : 0;

    private static nint Load()
    {
        foreach (var name in Names)
        {
            if (NativeLibrary.TryLoad(name, typeof(WindowLibrary).Assembly, null, out var handle))
            {
                return handle;
            }
        }

        return 0;
    }
}

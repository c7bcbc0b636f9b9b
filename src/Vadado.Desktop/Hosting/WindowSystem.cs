using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Vadado.Desktop.Input;

namespace Vadado.Desktop.Hosting;

/// <summary>What the window library (SDL) knows of the window system under it, which the framework
/// does not pass on: which driver it runs on, and the frame the window manager put round the window.</summary>
internal static unsafe class WindowSystem
{
    private static readonly Lazy<string?> Driver = new(ReadDriver);
    private static nint bordersSize;

    /// <summary>The library's video driver ("x11", "wayland", "offscreen", "windows"…), or null
    /// before the framework started it or where the library cannot be reached.</summary>
    public static string? VideoDriver => Driver.Value;

    /// <summary>Where the window's frame has its corner, from the client area's corner that the
    /// framework reports. On X11 the framework's position is the client area's once the window
    /// manager has framed the window, but a position set before that (as at start) is taken for
    /// the frame's; so the frame's corner is what is kept. Elsewhere the library sets and reports
    /// the same corner, and it is kept as reported.</summary>
    public static Point FrameCorner(nint window, Point client)
    {
        if (window == 0 || VideoDriver != "x11")
        {
            return client;
        }

        if (bordersSize == 0)
        {
            bordersSize = WindowLibrary.Export("SDL_GetWindowBordersSize");
        }

        int top = 0, left = 0, bottom = 0, right = 0;
        if (bordersSize == 0 || ((delegate* unmanaged[Cdecl]<nint, int*, int*, int*, int*, int>)bordersSize)(window, &top, &left, &bottom, &right) != 0)
        {
            return client;
        }

        var (x, y) = WindowPlacement.FrameCorner(client.X, client.Y, left, top);
        return new Point(x, y);
    }

    private static string? ReadDriver()
    {
        var current = WindowLibrary.Export("SDL_GetCurrentVideoDriver");
        if (current == 0)
        {
            return null;
        }

        var name = ((delegate* unmanaged[Cdecl]<nint>)current)();
        return name == 0 ? null : Marshal.PtrToStringUTF8(name);
    }
}

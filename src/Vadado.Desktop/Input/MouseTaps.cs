using System.Runtime.InteropServices;

namespace Vadado.Desktop.Input;

/// <summary>
/// Counts left- and right-button presses as the window system reports them. The framework's mouse state is
/// read once a frame, so a tap whose press and release both fall between two frames (a touchpad
/// tap often does) would otherwise never be seen. This listens to the window library's own
/// events; where that library cannot be reached it simply counts nothing.
/// </summary>
public static unsafe class MouseTaps
{
    private const uint MouseButtonDown = 0x401;
    private const byte LeftButton = 1;
    private const byte RightButton = 3;

    private static int presses;
    private static int rightPresses;
    private static bool listening;

    /// <summary>Starts listening; false when the window library is not there.</summary>
    public static bool Listen()
    {
        if (listening)
        {
            return true;
        }

        var addWatch = WindowLibrary.Export("SDL_AddEventWatch");
        if (addWatch == 0)
        {
            return false;
        }

        var add = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, byte*, int>, nint, void>)addWatch;
        add(&OnEvent, 0);
        listening = true;
        return true;
    }

    /// <summary>Left presses since the last call.</summary>
    public static int TakePresses() => Interlocked.Exchange(ref presses, 0);

    public static bool IsListening => listening;

    /// <summary>Right presses since the last call.</summary>
    public static int TakeRightPresses() => Interlocked.Exchange(ref rightPresses, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int OnEvent(nint userData, byte* e)
    {
        // The event starts with its type; a mouse-button event has its button at byte 16.
        if (*(uint*)e == MouseButtonDown && e[16] == LeftButton)
        {
            Interlocked.Increment(ref presses);
        }
        else if (*(uint*)e == MouseButtonDown && e[16] == RightButton)
        {
            Interlocked.Increment(ref rightPresses);
        }

        return 1;
    }
}

namespace Vadado.Desktop.Input;

/// <summary>Brings a window to the front through the window library: restored if it was
/// minimised, then raised. The desktop may still decline to hand it the focus.</summary>
internal static unsafe class WindowRaise
{
    public static bool Raise(nint window)
    {
        var restore = WindowLibrary.Export("SDL_RestoreWindow");
        var raise = WindowLibrary.Export("SDL_RaiseWindow");
        if (window == 0 || restore == 0 || raise == 0)
        {
            return false;
        }

        ((delegate* unmanaged[Cdecl]<nint, void>)restore)(window);
        ((delegate* unmanaged[Cdecl]<nint, void>)raise)(window);
        return true;
    }
}

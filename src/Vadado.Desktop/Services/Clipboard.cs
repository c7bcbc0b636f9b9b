using System.Runtime.InteropServices;
using Vadado.Desktop.Input;

namespace Vadado.Desktop.Services;

/// <summary>The system clipboard, through the window library.</summary>
public static unsafe class Clipboard
{
    /// <summary>Puts the text on the clipboard; false when the clipboard cannot be reached.</summary>
    public static bool SetText(string text)
    {
        var set = WindowLibrary.Export("SDL_SetClipboardText");
        if (set == 0)
        {
            return false;
        }

        var utf8 = Marshal.StringToCoTaskMemUTF8(text);
        try
        {
            return ((delegate* unmanaged[Cdecl]<nint, int>)set)(utf8) == 0;
        }
        finally
        {
            Marshal.FreeCoTaskMem(utf8);
        }
    }
}

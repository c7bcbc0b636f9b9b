using System.Runtime.InteropServices;
using Vadado.Platform.Input;

namespace Vadado.Desktop.Input;

/// <summary>
/// A game controller made in software by the window library (SDL's virtual joysticks), which the
/// framework finds as it finds a pad plugged in. A pad button is pressed where SDL's own mapping
/// of the device puts it (a joystick button or a hat direction), so the game reads the press
/// through the same path as a real pad's. It exists only inside this process: for the pad script.
/// </summary>
internal sealed unsafe class VirtualPad
{
    private const ushort DescVersion = 1;
    private const ushort GameControllerType = 1;

    // A controller's six axes (sticks and triggers) and fifteen buttons (A … D-pad right).
    private const int Axes = 6;
    private const int PadButtons = 15;

    private const int BindButton = 1;
    private const int BindHat = 3;

    private readonly nint joystick;
    private readonly nint controller;
    private readonly delegate* unmanaged[Cdecl]<nint, int, byte, int> setButton;
    private readonly delegate* unmanaged[Cdecl]<nint, int, byte, int> setHat;
    private readonly delegate* unmanaged[Cdecl]<nint, int, ButtonBind> bindFor;
    private readonly Dictionary<int, byte> hatsHeld = [];

    private VirtualPad(nint joystick, nint controller, string version)
    {
        this.joystick = joystick;
        this.controller = controller;
        Version = version;
        setButton = (delegate* unmanaged[Cdecl]<nint, int, byte, int>)Need("SDL_JoystickSetVirtualButton");
        setHat = (delegate* unmanaged[Cdecl]<nint, int, byte, int>)Need("SDL_JoystickSetVirtualHat");
        bindFor = (delegate* unmanaged[Cdecl]<nint, int, ButtonBind>)Need("SDL_GameControllerGetBindForButton");
    }

    /// <summary>The window library's version, as it reports itself.</summary>
    public string Version { get; }

    /// <summary>Attaches a virtual controller; throws, with the window library's reason, where it
    /// cannot (no library, or one older than virtual joysticks).</summary>
    public static VirtualPad Attach()
    {
        var index = AttachDevice();
        if (index < 0)
        {
            throw new InvalidOperationException($"the window library attached no virtual controller: {LastError()}");
        }

        var joystick = ((delegate* unmanaged[Cdecl]<int, nint>)Need("SDL_JoystickOpen"))(index);
        var controller = ((delegate* unmanaged[Cdecl]<int, nint>)Need("SDL_GameControllerOpen"))(index);
        if (joystick == 0 || controller == 0)
        {
            throw new InvalidOperationException($"the virtual controller could not be opened as a game controller: {LastError()}");
        }

        return new VirtualPad(joystick, controller, LibraryVersion());
    }

    /// <summary>Where SDL's mapping puts the button on the device: "button 12", "hat 0 mask 4".</summary>
    public string Where(PadButton button)
    {
        var bind = Bind(button);
        return bind.Type == BindHat ? $"hat {bind.Value} mask {bind.HatMask}" : $"button {bind.Value}";
    }

    /// <summary>Holds the button down or lets it go; the framework sees it at its next look at the pad.</summary>
    public void Set(PadButton button, bool down)
    {
        var bind = Bind(button);
        int result;
        if (bind.Type == BindHat)
        {
            hatsHeld.TryGetValue(bind.Value, out var held);
            held = (byte)(down ? held | bind.HatMask : held & ~bind.HatMask);
            hatsHeld[bind.Value] = held;
            result = setHat(joystick, bind.Value, held);
        }
        else
        {
            result = setButton(joystick, bind.Value, down ? (byte)1 : (byte)0);
        }

        if (result != 0)
        {
            throw new InvalidOperationException($"the virtual controller did not take {button}: {LastError()}");
        }
    }

    private ButtonBind Bind(PadButton button)
    {
        var bind = bindFor(controller, ControllerButton(button));
        return bind.Type is BindButton or BindHat
            ? bind
            : throw new InvalidOperationException($"the window library maps no input of the virtual controller to {button}");
    }

    /// <summary>SDL's number for the controller button (its SDL_GameControllerButton).</summary>
    private static int ControllerButton(PadButton button) => button switch
    {
        PadButton.A => 0,
        PadButton.B => 1,
        PadButton.X => 2,
        PadButton.Y => 3,
        PadButton.Back => 4,
        PadButton.Start => 6,
        PadButton.LeftShoulder => 9,
        PadButton.RightShoulder => 10,
        PadButton.DPadUp => 11,
        PadButton.DPadDown => 12,
        PadButton.DPadLeft => 13,
        PadButton.DPadRight => 14,
        _ => throw new ArgumentOutOfRangeException(nameof(button), button, "not a button a controller presses"),
    };

    private static int AttachDevice()
    {
        var attachEx = WindowLibrary.Export("SDL_JoystickAttachVirtualEx");
        if (attachEx != 0)
        {
            var name = Marshal.StringToCoTaskMemUTF8("vadado pad script");
            try
            {
                var desc = new VirtualJoystickDesc
                {
                    Version = DescVersion,
                    Type = GameControllerType,
                    Axes = Axes,
                    Buttons = PadButtons,
                    Name = name,
                };
                return ((delegate* unmanaged[Cdecl]<VirtualJoystickDesc*, int>)attachEx)(&desc);
            }
            finally
            {
                Marshal.FreeCoTaskMem(name);
            }
        }

        // Before SDL 2.24 a virtual device was described by its counts alone.
        var attach = WindowLibrary.Export("SDL_JoystickAttachVirtual");
        return attach == 0
            ? throw new InvalidOperationException("the window library has no virtual joysticks (SDL 2.0.14 or later has them)")
            : ((delegate* unmanaged[Cdecl]<int, int, int, int, int>)attach)(GameControllerType, Axes, PadButtons, 0);
    }

    private static nint Need(string export)
    {
        var address = WindowLibrary.Export(export);
        return address != 0 ? address : throw new InvalidOperationException($"the window library has no {export}");
    }

    private static string LastError()
    {
        var getError = WindowLibrary.Export("SDL_GetError");
        return getError == 0 ? "(no reason given)" : Marshal.PtrToStringUTF8(((delegate* unmanaged[Cdecl]<nint>)getError)()) ?? "";
    }

    private static string LibraryVersion()
    {
        var getVersion = WindowLibrary.Export("SDL_GetVersion");
        if (getVersion == 0)
        {
            return "SDL";
        }

        var version = stackalloc byte[3];
        ((delegate* unmanaged[Cdecl]<byte*, void>)getVersion)(version);
        return $"SDL {version[0]}.{version[1]}.{version[2]}";
    }

    /// <summary>SDL_VirtualJoystickDesc, version 1: the counts, masks (none: the first buttons
    /// of the controller layout, in its order), a name, and callbacks left empty.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct VirtualJoystickDesc
    {
        public ushort Version;
        public ushort Type;
        public ushort Axes;
        public ushort Buttons;
        public ushort Hats;
        public ushort VendorId;
        public ushort ProductId;
        public ushort Padding;
        public uint ButtonMask;
        public uint AxisMask;
        public nint Name;
        public nint UserData;
        public nint Update;
        public nint SetPlayerIndex;
        public nint Rumble;
        public nint RumbleTriggers;
        public nint SetLed;
        public nint SendEffect;
    }

    /// <summary>SDL_GameControllerButtonBind: what kind of input, then the button, axis or hat
    /// number, and for a hat its direction mask.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ButtonBind
    {
        public int Type;
        public int Value;
        public int HatMask;
    }
}

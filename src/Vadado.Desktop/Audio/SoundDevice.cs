using System.Reflection;
using Microsoft.Xna.Framework.Audio;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Audio;

/// <summary>The framework's sound device: opening it, closing it, and the volume it takes.</summary>
internal static class SoundDevice
{
    /// <summary>Opens the device; why it could not be opened, or null.</summary>
    public static string? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return Describe(e);
        }
    }

    /// <summary>Closes the device, which finishes what it wrote (a recording of the game's sound
    /// through OpenAL's wave writer is complete only then). MonoGame closes it only when its
    /// window is taken down, and has no public call for it, so the framework's own shutdown is
    /// called by name; false where this version of the framework has none.</summary>
    public static bool Close(DiagnosticLog log)
    {
        var shutdown = typeof(SoundEffect).GetMethod("PlatformShutdown", BindingFlags.Static | BindingFlags.NonPublic, Type.EmptyTypes);
        if (shutdown is null)
        {
            return false;
        }

        try
        {
            shutdown.Invoke(null, null);
            return true;
        }
        catch (TargetInvocationException e)
        {
            log.Write($"audio: the sound device did not close ({Describe(e.InnerException ?? e)})");
            return false;
        }
    }

    public static float Volume(float effective) => Math.Clamp(effective, 0f, 1f);

    public static string Describe(Exception e) => $"{e.GetType().Name}: {e.Message}";
}

using Vadado.Platform.Scenes;

namespace Vadado.Game.Audio;

/// <summary>The heart boxes' variant of the single-instance rule: the registration holds the
/// box's object, which lives and dies with its scene; a box that goes takes the registered one
/// with it.</summary>
internal static class HeartBoxRule
{
    /// <summary>Creation: a box created while another is registered removes itself.</summary>
    public static void Created(ref GameObject? registration, GameObject box)
    {
        if (registration is { IsAlive: true } registered && registered != box)
        {
            box.Destroy();
            return;
        }

        registration = box;
    }

    /// <summary>Destruction: whichever box goes, the registered one goes too and the
    /// registration is cleared.</summary>
    public static void Destroyed(ref GameObject? registration)
    {
        var registered = registration;
        registration = null;
        if (registered is { IsAlive: true })
        {
            registered.Destroy();
        }
    }

    public static void Delete(ref GameObject? registration) => Destroyed(ref registration);
}

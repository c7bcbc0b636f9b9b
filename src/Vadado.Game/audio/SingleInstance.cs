using Vadado.Platform.Scenes;

namespace Vadado.Game.Audio;

/// <summary>The single-instance rule of the persistent players: the first copy registers and
/// survives scene loads, every later copy removes itself when it is created.</summary>
internal static class SingleInstance
{
    /// <summary>The registration if it still refers to something alive, else null.</summary>
    public static T? Live<T>(T? registered)
        where T : Component => registered is { IsAlive: true } ? registered : null;

    /// <summary>Registers the player unless another one is; false (and the player's object
    /// destroyed) when another one is.</summary>
    public static bool Claim<T>(ref T? registration, T player)
        where T : Component
    {
        var registered = Live(registration);
        if (registered is not null && registered != player)
        {
            player.GameObject.Destroy();
            return false;
        }

        registration = player;
        player.GameObject.DontDestroyOnLoad();
        return true;
    }

    /// <summary>Destroys the registered player's whole object, if any, and clears the registration.</summary>
    public static void Delete<T>(ref T? registration)
        where T : Component
    {
        Live(registration)?.GameObject.Destroy();
        registration = null;
    }
}

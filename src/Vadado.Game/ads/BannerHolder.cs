using Vadado.Platform.Scenes;

namespace Vadado.Game.Ads;

/// <summary>The banner holders' single-instance rule: the first holder registers its object and
/// survives scene loads; a holder set up while one is registered removes its own object.</summary>
internal static class BannerHolder
{
    public static GameObject? Live(GameObject? registered) => registered is { IsAlive: true } ? registered : null;

    /// <summary>False (and the holder's object gone) when another holder is registered.</summary>
    public static bool Claim(ref GameObject? registration, GameBehaviour holder, GameObject? obj)
    {
        if (Live(registration) is { } registered && registered != holder.GameObject)
        {
            holder.GameObject.Destroy();
            return false;
        }

        registration = obj ?? holder.GameObject;
        holder.GameObject.DontDestroyOnLoad();
        return true;
    }
}

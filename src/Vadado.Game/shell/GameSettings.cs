namespace Vadado.Game.Shell;

/// <summary>Addresses that identify the game to the outside world.</summary>
public static class GameSettings
{
    /// <summary>The game's page in the iOS app store, as the share text links it.</summary>
    public const string StoreLinkIos = "https://apps.vadado.jp/i";

    /// <summary>The game's page in the Android store, as the share text links it.</summary>
    public const string StoreLinkAndroid = "https://vadado.jp/app";

    /// <summary>The store page of the maker's other game, opened from the menu.</summary>
    public const string OtherAppLink = "https://apps.vadado.jp/store/apps/details?id=jp.vadado.tw";
}

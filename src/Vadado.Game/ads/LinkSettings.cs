/*
 * Supplies the page addresses as constants to OpenLink and Credit, which pass them to
 * OpenLink.Open. That method wraps each in a Uri, so an entry must be a complete absolute address:
 * a malformed one still compiles and throws only when its button is pressed.
 */
namespace Vadado.Game.Ads;

/// <summary>The addresses the link buttons open: the maker's and the contributors' pages.</summary>
public static class LinkSettings
{
    public const string MakerProfile = "https://social.vadado.jp/@vadado_games";
    public const string MakerApps = "https://apps.vadado.jp/developer/vadado-games";
    public const string PrivacyPolicy = "https://vadado.jp/privacy";
    public const string ThisGame = "https://apps.vadado.jp/app/vadado";
    public const string BraxelChannel = "https://video.vadado.jp/@braxel";
    public const string BraxelProfile = "https://social.vadado.jp/@braxel";
    public const string OrvaneChannel = "https://video.vadado.jp/@orvane";
    public const string OrvaneProfile = "https://social.vadado.jp/@orvane";
    public const string KestrumHome = "https://kestrum.vadado.jp/";
    public const string KestrumProfile = "https://social.vadado.jp/@kestrum";
    public const string TalvikNovels = "https://novels.vadado.jp/author/talvik";
    public const string TalvikProfile = "https://social.vadado.jp/@talvik";
    public const string MireloFeatured = "https://video.vadado.jp/@mirelo/featured";
    public const string MireloProfile = "https://social.vadado.jp/@mirelo";
    /// <summary>
    /// Shares its host with another constant above, so a change of host has to be made in both.
    /// </summary>
    public const string QuesselHome = "https://kestrum.vadado.jp/quessel/";
}

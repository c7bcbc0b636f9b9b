namespace Vadado.Game.Audio;

/// <summary>Names of the game's clips.</summary>
public static class Clips
{
    public const string se_click = "se_click";
    public const string se_pon = "se_pon";
    public const string bgm_menu = "bgm_menu";
}

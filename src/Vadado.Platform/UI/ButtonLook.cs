namespace Vadado.Platform.UI;

/// <summary>The pictures a button shows in each of its states.</summary>
public sealed record ButtonLook(string Normal, string Hover, string Pressed, string Disabled)
{
    /// <summary>The four looks of a kit button named by prefix: "btn_pink" gives
    /// "btn_pink_normal", "btn_pink_hover", "btn_pink_pressed" and "btn_pink_disabled".</summary>
    public static ButtonLook Kit(string prefix) =>
        new(prefix + "_normal", prefix + "_hover", prefix + "_pressed", prefix + "_disabled");
}

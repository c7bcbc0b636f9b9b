using System.Collections.Concurrent;

namespace Vadado.Platform.UI;

/// <summary>The pictures a button shows in each of its states.</summary>
public sealed record ButtonLook(string Normal, string Hover, string Pressed, string Disabled)
{
    /// <summary>Kit looks made so far: a screen is built again on every story page, and its
    /// buttons' looks never change.</summary>
    private static readonly ConcurrentDictionary<string, ButtonLook> Kits = new(StringComparer.Ordinal);

    /// <summary>The four looks of a kit button named by prefix: "btn_pink" gives
    /// "btn_pink_normal", "btn_pink_hover", "btn_pink_pressed" and "btn_pink_disabled".</summary>
    public static ButtonLook Kit(string prefix) =>
        Kits.GetOrAdd(prefix, static p => new(p + "_normal", p + "_hover", p + "_pressed", p + "_disabled"));
}

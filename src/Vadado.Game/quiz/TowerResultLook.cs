using System.Globalization;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>Dressing of the tower result: once the verdict is written, the banner, the mascot and
/// the confetti follow it, and the height reached is shown.</summary>
public class TowerResultLook : GameBehaviour
{
    /// <summary>Scene data: the verdict's banner, the mascot, the clear's confetti and the height line.</summary>
    public Image? Banner;

    public Image? Mascot;

    public GameObject? Confetti;

    public Label? Height;

    protected override void Start()
    {
        var cleared = Find(Score.VerdictObject)?.GetComponentInChildren<Label>()?.Text == Score.Clear;
        Banner?.Sprite = Engine.Sprites.Get(cleared ? "banner_clear" : "banner_over");
        Mascot?.Sprite = Engine.Sprites.Get(cleared ? "sd_correct" : "sd_wrong");
        Confetti?.SetActive(cleared);
        Height?.Text = "いまの高さ " + SaveKeys.Tower.Read(Store).ToString(CultureInfo.InvariantCulture) + "階";
    }
}

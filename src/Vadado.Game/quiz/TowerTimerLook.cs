using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>The answer countdown as a draining bar beside its digits. In the last seconds the bar
/// turns rose, the digits pulse and a soft tick marks each second; an answer or the time-out
/// freezes it where it stood.</summary>
public class TowerTimerLook : GameBehaviour
{
    public const float HurrySeconds = 3f;

    private static readonly Rgba Calm = new(0x7C, 0xCF, 0xA8);
    private static readonly Rgba Hurry = new(0xEE, 0x6A, 0x8A);

    /// <summary>Scene data: the screen's countdown, the bar's fill and full width, the digits and
    /// the tick.</summary>
    public Quiz? Screen;

    public GameObject? Fill;

    public float FullWidth;

    public Label? Digits;

    public AudioSource? Tick;

    private int lastWhole = int.MaxValue;
    private float digitSize;
    private Image? fillImage;

    protected override void Start()
    {
        fillImage = Fill?.GetComponent<Image>();
        digitSize = Digits?.FontSize ?? 0f;
    }

    protected override void Update()
    {
        if (Screen is null || Fill is null)
        {
            return;
        }

        var left = Screen.TenTime;
        var running = !Quiz.Click && left > 0f;
        Fill.Rect = Fill.Rect with { Width = FullWidth * Math.Clamp(left / 10f, 0f, 1f) };
        var hurry = left <= HurrySeconds;
        fillImage?.Color = hurry ? Hurry : Calm;
        if (Digits is not null)
        {
            var pulse = running && hurry ? 0.5f + (0.5f * MathF.Cos(left * MathF.Tau)) : 0f;
            Digits.FontSize = digitSize * (1f + (0.14f * pulse));
            Digits.Color = hurry ? new Rgba(0xD8, 0x40, 0x66) : Look.Ink;
        }

        var whole = (int)MathF.Ceiling(left);
        if (running && whole < lastWhole && whole <= HurrySeconds && lastWhole != int.MaxValue)
        {
            Tick?.PlayOneShot(Tick.Clip);
        }

        lastWhole = whole;
    }
}

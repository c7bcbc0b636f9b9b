using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game;

/// <summary>Small motion for a screen that waits on the player: the object eases up into place
/// when the screen opens, then bobs gently, and its picture may twinkle. It only moves its own
/// rectangle and tint, so a frame allocates nothing.</summary>
public sealed class IdleMotion : Behaviour
{
    /// <summary>Pixels the object rises from when the screen opens (0: already in place).</summary>
    public float RiseFrom { get; set; }

    public float RiseSeconds { get; set; } = 0.4f;

    /// <summary>Height of the bob in pixels (0: no bob) and its period.</summary>
    public float BobHeight { get; set; }

    public float BobSeconds { get; set; } = 2.4f;

    /// <summary>Period of a brightness twinkle of the object's picture (0: none).</summary>
    public float TwinkleSeconds { get; set; }

    private RectF home;
    private Image? image;
    private Rgba colour;
    private float age;

    protected override void Start()
    {
        home = GameObject.Rect;
        image = GameObject.GetComponent<Image>();
        colour = image?.Color ?? Rgba.White;
        Place();
    }

    protected override void Update()
    {
        age += Engine.DeltaTime;
        Place();
    }

    private void Place()
    {
        var rise = 0f;
        if (RiseFrom != 0f && age < RiseSeconds)
        {
            var t = 1f - (age / RiseSeconds);
            rise = RiseFrom * t * t * t;
        }

        var bob = BobHeight == 0f ? 0f : BobHeight * MathF.Sin(age * MathF.Tau / BobSeconds);
        GameObject.Rect = home with { Y = home.Y + rise + bob };
        if (image is not null && TwinkleSeconds > 0f)
        {
            var glow = 0.5f + (0.5f * MathF.Sin(age * MathF.Tau / TwinkleSeconds));
            image.Color = colour with { A = (byte)(colour.A * (0.55f + (0.45f * glow))) };
        }
    }
}

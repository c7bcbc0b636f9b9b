using Vadado.Game.Story.Reader;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>The per-frame picture fades: the image's alpha moves by a fixed step every frame,
/// whatever the frame rate, and never stops.</summary>
public abstract class PictureFade : GameBehaviour, IPageFade
{
    /// <summary>The picture (scene data).</summary>
    public Image? obj;

    public float alfa;
    public float speed;
    public float red;
    public float green;
    public float blue;

    private readonly float startAlfa;

    protected PictureFade(float alfa, float speed)
    {
        this.alfa = alfa;
        this.speed = speed;
        startAlfa = alfa;
    }

    /// <summary>Held by the reader: the picture stays as it is.</summary>
    public bool Held { get; set; }

    public bool Midway => alfa is > 0f and < 1f;

    /// <summary>+1 to fade the picture in, −1 to fade it out.</summary>
    protected abstract int Direction { get; }

    protected override void Start()
    {
        if (obj is null)
        {
            return;
        }

        red = obj.Color.R / 255f;
        green = obj.Color.G / 255f;
        blue = obj.Color.B / 255f;
    }

    protected override void OnRewind() => (alfa, red, green, blue) = (startAlfa, 0f, 0f, 0f);

    protected override void Update()
    {
        if (Held)
        {
            return;
        }

        if (obj is not null)
        {
            obj.Color = new Rgba(Byte(red), Byte(green), Byte(blue), Byte(alfa));
        }

        alfa += Direction * speed;
    }

    private static byte Byte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}

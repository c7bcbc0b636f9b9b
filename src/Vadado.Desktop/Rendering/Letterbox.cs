namespace Vadado.Desktop.Rendering;

/// <summary>Where the portrait canvas sits in a window of any size: scaled to fit with its
/// proportions kept, centred, the rest left as black bars.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, float Scale)
{
    public const int CanvasWidth = 720;
    public const int CanvasHeight = 1280;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return new Letterbox(0, 0, 0, 0, 0f);
        }

        var scale = Math.Min(windowWidth / (float)CanvasWidth, windowHeight / (float)CanvasHeight);
        var width = Math.Clamp((int)MathF.Round(CanvasWidth * scale), 1, windowWidth);
        var height = Math.Clamp((int)MathF.Round(CanvasHeight * scale), 1, windowHeight);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, scale);
    }

    /// <summary>A window pixel as a canvas point; points on the bars fall outside 0…720 × 0…1280.</summary>
    public (float X, float Y) ToCanvas(float windowX, float windowY) =>
        Scale <= 0f
            ? (-1f, -1f)
            : ((windowX - X) * CanvasWidth / Width, (windowY - Y) * CanvasHeight / Height);

    public (float X, float Y) ToWindow(float canvasX, float canvasY) =>
        (X + (canvasX * Width / CanvasWidth), Y + (canvasY * Height / CanvasHeight));

    public static bool IsOnCanvas(float canvasX, float canvasY) =>
        canvasX >= 0f && canvasX < CanvasWidth && canvasY >= 0f && canvasY < CanvasHeight;
}

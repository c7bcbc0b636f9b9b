namespace Vadado.Platform.Scenes;

/// <summary>A rectangle in canvas pixels: x to the right, y downward, from the parent's top-left.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public bool Contains(float x, float y) => x >= X && x < Right && y >= Y && y < Bottom;

    public RectF Offset(float dx, float dy) => this with { X = X + dx, Y = Y + dy };

    /// <summary>A rectangle of the given size whose centre is at (cx, cy).</summary>
    public static RectF Centered(float cx, float cy, float width, float height) =>
        new(cx - width / 2, cy - height / 2, width, height);
}

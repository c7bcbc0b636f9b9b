using Vadado.Platform.Scenes;

namespace Vadado.Game.Ads;

/// <summary>Scrolls its object up the screen at a steady speed; once its last line has passed the
/// top of its window it runs <see cref="Finished"/>, once.</summary>
public class CreditRoll : GameBehaviour
{
    /// <summary>Canvas pixels a second.</summary>
    public float Speed = 90f;

    /// <summary>Where the roll stops counting as shown: its bottom above this y.</summary>
    public float EndY = 200f;

    public Action? Finished;

    private bool done;

    protected override void Update()
    {
        var rect = GameObject.Rect;
        if (rect.Y + rect.Height <= EndY)
        {
            if (!done)
            {
                done = true;
                Finished?.Invoke();
            }

            return;
        }

        GameObject.Rect = rect with { Y = rect.Y - (Speed * Engine.DeltaTime) };
    }
}

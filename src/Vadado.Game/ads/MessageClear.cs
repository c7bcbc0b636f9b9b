using Vadado.Platform.UI;

namespace Vadado.Game.Ads;

/// <summary>Puts a hearts-screen message back to its resting text a few seconds after it
/// changed, and at once when the player starts something new, so an old "成功しました" never
/// stands beside a new try.</summary>
public class MessageClear : GameBehaviour
{
    /// <summary>The label it watches (scene data).</summary>
    public Label? Target;

    /// <summary>The text the label rests at.</summary>
    public string Resting = "";

    private float shown;

    /// <summary>Back to the resting text now.</summary>
    public void Clear()
    {
        Target?.Text = Resting;
        shown = 0;
    }

    protected override void Update()
    {
        if (Target is null || Target.Text == Resting)
        {
            shown = 0;
            return;
        }

        shown += Engine.DeltaTime;
        if (shown >= AdTexts.MessageSeconds)
        {
            Clear();
        }
    }
}

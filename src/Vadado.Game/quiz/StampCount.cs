using System.Globalization;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>The star badge: how many of the ten daily stamps the player has got today, counted
/// once the screen's own stamp has been recorded.</summary>
public class StampCount : GameBehaviour
{
    public const int Stamps = 10;

    /// <summary>Where the count is written (scene data).</summary>
    public Label? Count;

    /// <summary>The stamps whose last recorded day is today.</summary>
    public static int Today(Engine engine)
    {
        var today = DailyStamp.DayKey(engine.Clock.Today);
        var got = 0;
        for (var n = 1; n <= Stamps; n++)
        {
            var key = SaveKeys.Date(n);
            if (engine.Store.HasKey(key) && engine.Store.GetInt(key) == today)
            {
                got++;
            }
        }

        return got;
    }

    protected override void Start() =>
        Count?.Text = Today(Engine).ToString(CultureInfo.InvariantCulture) + "/" + Stamps.ToString(CultureInfo.InvariantCulture);
}

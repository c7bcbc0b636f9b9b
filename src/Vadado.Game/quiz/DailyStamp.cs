using System.Globalization;
using Vadado.Game.Shell;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>
/// The daily stamp of a screen. On the first visit of a day it records the day and, once the
/// screen has stayed 60 frames, stores the member's class-wide Rank under its value key; on a
/// repeat visit that day it only logs Rank and shows the stored value on the "Ranking" label.
/// Each member keeps its own keys: member 1 "Date" and "ten", member n "Date{n}" and "ten{n}".
/// </summary>
public abstract class DailyStamp : GameBehaviour
{
    public const string RankingObject = "Ranking";
    public const string AlreadyMessage = "今日すでにログインしています";
    public const string NewDayMessage = "次の日になりました";
    public const string NoRecordMessage = "Dateというデータが存在しません";

    public const int ValueDelayFrames = 60;

    /// <summary>The member's number, 1 to 10, which names its keys.</summary>
    public abstract int Number { get; }

    /// <summary>The member's class-wide Rank.</summary>
    protected abstract int StampRank { get; }

    /// <summary>Whether a repeat visit shows the stored value on "Ranking".</summary>
    protected virtual bool ShowsRanking => true;

    /// <summary>A date as a number that grows with every later date: 2026-12-31 is 20261231.</summary>
    public static int DayKey(DateOnly date) => (date.Year * 10000) + (date.Month * 100) + date.Day;

    /// <summary>True, and today recorded, when today is a new day for this member.</summary>
    public bool DateUpdated()
    {
        var today = DayKey(Engine.Clock.Today);
        var key = SaveKeys.Date(Number);
        if (Store.HasKey(key))
        {
            // A date set back counts as already visited, and the stored day stays.
            if (today <= Store.GetInt(key))
            {
                Engine.Log.Write(AlreadyMessage);
                return false;
            }

            Store.SetInt(key, today);
            Store.Save();
            Engine.Log.Write(NewDayMessage);
            return true;
        }

        Engine.Log.Write(NoRecordMessage);
        Store.SetInt(key, today);
        Store.Save();
        return true;
    }

    protected override void Awake()
    {
        if (DateUpdated())
        {
            DelayMethod(ValueDelayFrames, () => SaveKeys.Ten(Number).Write(Store, StampRank));
            return;
        }

        Engine.Log.Write(StampRank.ToString(CultureInfo.InvariantCulture));
        if (ShowsRanking && Find(RankingObject)?.GetComponentInChildren<Label>() is { } ranking)
        {
            ranking.Text = SaveKeys.Ten(Number).Read(Store).ToString(CultureInfo.InvariantCulture);
        }
    }
}

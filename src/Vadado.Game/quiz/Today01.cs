namespace Vadado.Game.QuizMode;

/// <summary>Daily stamp 1 (keys "Date" and "ten").</summary>
public sealed class Today01 : DailyStamp
{
    /// <summary>The value stored on a new day; nothing changes it.</summary>
    public static int Rank = 0;

    public override int Number => 1;

    protected override int StampRank => Rank;

    /// <summary>This member never shows its value.</summary>
    protected override bool ShowsRanking => false;
}

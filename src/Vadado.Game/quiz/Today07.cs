namespace Vadado.Game.QuizMode;

/// <summary>Daily stamp 7 (keys "Date7" and "ten7").</summary>
public sealed class Today07 : DailyStamp
{
    /// <summary>The value stored on a new day; nothing changes it.</summary>
    public static int Rank = 0;

    public override int Number => 7;

    protected override int StampRank => Rank;
}

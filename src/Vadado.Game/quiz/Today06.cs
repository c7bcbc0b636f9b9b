namespace Vadado.Game.QuizMode;

/// <summary>Daily stamp 6 (keys "Date6" and "ten6").</summary>
public sealed class Today06 : DailyStamp
{
    /// <summary>The value stored on a new day; nothing changes it.</summary>
    public static int Rank = 0;

    public override int Number => 6;

    protected override int StampRank => Rank;
}

namespace Vadado.Game.QuizMode;

/// <summary>Daily stamp 10 (keys "Date10" and "ten10").</summary>
public sealed class Today10 : DailyStamp
{
    /// <summary>The value stored on a new day; nothing changes it.</summary>
    public static int Rank = 0;

    public override int Number => 10;

    protected override int StampRank => Rank;
}

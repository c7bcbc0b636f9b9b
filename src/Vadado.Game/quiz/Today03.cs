namespace Vadado.Game.QuizMode;

/// <summary>Daily stamp 3 (keys "Date3" and "ten3").</summary>
public sealed class Today03 : DailyStamp
{
    /// <summary>The value stored on a new day; nothing changes it.</summary>
    public static int Rank = 0;

    public override int Number => 3;

    protected override int StampRank => Rank;
}

namespace Vadado.Game.QuizMode;

/// <summary>Daily stamp 2 (keys "Date2" and "ten2").</summary>
public sealed class Today02 : DailyStamp
{
    /// <summary>The value stored on a new day; nothing changes it.</summary>
    public static int Rank = 0;

    public override int Number => 2;

    protected override int StampRank => Rank;
}

namespace Vadado.Game.QuizMode;

/// <summary>Daily stamp 8 (keys "Date8" and "ten8").</summary>
public sealed class Today08 : DailyStamp
{
    /// <summary>The value stored on a new day; nothing changes it.</summary>
    public static int Rank = 0;

    public override int Number => 8;

    protected override int StampRank => Rank;
}

namespace Vadado.Game.QuizMode;

/// <summary>Daily stamp 4 (keys "Date4" and "ten4").</summary>
public sealed class Today04 : DailyStamp
{
    /// <summary>The value stored on a new day; nothing changes it.</summary>
    public static int Rank = 0;

    public override int Number => 4;

    protected override int StampRank => Rank;
}

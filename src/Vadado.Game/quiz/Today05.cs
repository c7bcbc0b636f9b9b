namespace Vadado.Game.QuizMode;

/// <summary>Daily stamp 5 (keys "Date5" and "ten5").</summary>
public sealed class Today05 : DailyStamp
{
    /// <summary>The value stored on a new day; nothing changes it.</summary>
    public static int Rank = 0;

    public override int Number => 5;

    protected override int StampRank => Rank;
}

namespace Vadado.Game.QuizMode;

/// <summary>Daily stamp 9 (keys "Date9" and "ten9").</summary>
public sealed class Today09 : DailyStamp
{
    /// <summary>The value stored on a new day; nothing changes it.</summary>
    public static int Rank = 0;

    public override int Number => 9;

    protected override int StampRank => Rank;
}

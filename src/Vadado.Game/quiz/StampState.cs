namespace Vadado.Game.QuizMode;

/// <summary>The daily stamps' class-wide fields back to their declared values.</summary>
internal static class StampState
{
    public static void Reset()
    {
        Today01.Rank = 0;
        Today02.Rank = 0;
        Today03.Rank = 0;
        Today04.Rank = 0;
        Today05.Rank = 0;
        Today06.Rank = 0;
        Today07.Rank = 0;
        Today08.Rank = 0;
        Today09.Rank = 0;
        Today10.Rank = 0;
    }
}

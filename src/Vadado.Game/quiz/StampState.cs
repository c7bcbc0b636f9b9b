namespace Vadado.Game.QuizMode;

/// <summary>The daily stamps' class-wide fields back to their declared values.</summary>
internal static class StampState
{
    public static void Reset()
    {
    }
}

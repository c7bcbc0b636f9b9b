using Vadado.Platform.Storage;

namespace Vadado.Game.Story.Reader;

/// <summary>The two reading speeds of the settings screen and what each choice means.</summary>
public static class ReaderSettings
{
    public const int Instant = 3;

    /// <summary>The letter speeds in the order the settings show them.</summary>
    public static readonly IReadOnlyList<string> TextSpeedNames = ["ゆっくり", "ふつう", "はやい", "すぐ"];

    /// <summary>The auto waits in the order the settings show them.</summary>
    public static readonly IReadOnlyList<string> AutoWaitNames = ["短め", "標準", "長め"];

    private static readonly float[] LetterSeconds = [0.16f, 0.1f, 0.04f, 0f];
    private static readonly float[] AutoScales = [0.6f, 1f, 1.5f];

    public static int TextSpeed(SaveStore store) => Math.Clamp(ReaderKeys.TextSpeed.Read(store), 0, TextSpeedNames.Count - 1);

    public static int AutoWait(SaveStore store) => Math.Clamp(ReaderKeys.AutoWait.Read(store), 0, AutoWaitNames.Count - 1);

    /// <summary>Seconds one letter takes to fade in; 0 shows a page's text at once.</summary>
    public static float LetterSecondsOf(SaveStore store) => LetterSeconds[TextSpeed(store)];

    /// <summary>How much longer (or shorter) than its own delay an auto page waits.</summary>
    public static float AutoScaleOf(SaveStore store) => AutoScales[AutoWait(store)];

    /// <summary>Auto mode's wait on a page that has no delay of its own, from its text complete:
    /// 2 s plus 0.08 s a letter, scaled by the auto wait.</summary>
    public static float UntimedAutoSeconds(string text, float scale)
    {
        var letters = 0;
        foreach (var c in text)
        {
            if (c is not ('\n' or '▼' or ' ' or '　'))
            {
                letters++;
            }
        }

        return (2f + (0.08f * letters)) * scale;
    }
}

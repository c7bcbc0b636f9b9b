namespace Vadado.Platform.Text;

/// <summary>How good a place between two characters is for a line break in Japanese, judged
/// without a dictionary from the kinds of letters on either side: a phrase usually ends after
/// punctuation or a particle and starts with a kanji or katakana word after kana.</summary>
internal static class Phrases
{
    /// <summary>An author's mark that allows a break here (zero-width space); never drawn.</summary>
    public const char BreakMark = '\u200B';

    /// <summary>An author's mark that forbids a break on either side (word joiner); never drawn.</summary>
    public const char JoinMark = '\u2060';

    /// <summary>A break that only a line with no other place may take.</summary>
    public const int Poor = 9;

    private const string PhraseEnds = "、。，．,.！？!?」』）)］]】〕〉》…‥：；";
    private const string Closers = "」』）)］]】〕〉》";
    private const string Particles = "はがをにでともへやの";

    private enum Kind
    {
        Kanji,
        Hiragana,
        Katakana,
        Latin,
        Other,
    }

    /// <summary>Whether the code point is one of the author's marks, which take no room.</summary>
    public static bool IsMark(int codePoint) => codePoint is BreakMark or JoinMark;

    /// <summary>The cost of a break before <paramref name="index"/>, from 0 (a phrase's end)
    /// to <see cref="Poor"/> (inside a word); the kinsoku rules are checked elsewhere.</summary>
    public static int BreakCost(string text, int index, int before, int after)
    {
        if (before == BreakMark || before == ' ')
        {
            return 0;
        }

        if (before <= char.MaxValue && PhraseEnds.Contains((char)before, StringComparison.Ordinal))
        {
            // A quote followed by its particle ("「新選組」の") reads as one phrase.
            return Closers.Contains((char)before, StringComparison.Ordinal) && KindOf(after) == Kind.Hiragana ? 3 : 0;
        }

        if (!Kinsoku.CanEndLine(after))
        {
            // After is an opening bracket only when it cannot end a line: a quote starts a phrase.
            return 1;
        }

        var kindBefore = KindOf(before);
        var kindAfter = KindOf(after);
        return (kindBefore, kindAfter) switch
        {
            (Kind.Kanji, Kind.Kanji) or (Kind.Katakana, Kind.Katakana) or (Kind.Latin, Kind.Latin) => Poor,
            // Okurigana and particles belong to the word before them.
            (Kind.Kanji or Kind.Katakana or Kind.Latin, Kind.Hiragana) => 6,
            (Kind.Hiragana, Kind.Kanji or Kind.Katakana) => 1,
            (Kind.Hiragana, Kind.Latin) => 2,
            (Kind.Hiragana, Kind.Hiragana) => AfterParticle(text, index, before) ? 3 : 5,
            (Kind.Other, _) => 2,
            (_, Kind.Other) => 4,
            _ => 3,
        };
    }

    /// <summary>A particle closing a kana run that follows a word ("国は|どこ"), not one inside a
    /// kana word ("ありが|とう").</summary>
    private static bool AfterParticle(string text, int index, int before)
    {
        if (!Particles.Contains((char)before, StringComparison.Ordinal))
        {
            return false;
        }

        var at = index - 1;
        while (at > 0 && KindOf(text[at - 1]) == Kind.Hiragana)
        {
            at--;
        }

        return at > 0 && KindOf(text[at - 1]) is Kind.Kanji or Kind.Katakana or Kind.Latin;
    }

    private static Kind KindOf(int c) => c switch
    {
        >= 0x4E00 and <= 0x9FFF or >= 0x3400 and <= 0x4DBF or >= 0xF900 and <= 0xFAFF or >= 0x20000 and <= 0x3FFFF
            or 0x3005 or 0x3006 or 0x3007 or 0x30F6 => Kind.Kanji,
        >= 0x3041 and <= 0x309F => Kind.Hiragana,
        >= 0x30A1 and <= 0x30FA or >= 0x30FC and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F => Kind.Katakana,
        >= '0' and <= '9' or >= 'A' and <= 'Z' or >= 'a' and <= 'z' or >= 0xFF10 and <= 0xFF19 or >= 0xFF21 and <= 0xFF3A or >= 0xFF41 and <= 0xFF5A => Kind.Latin,
        _ => Kind.Other,
    };
}

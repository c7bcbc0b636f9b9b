using System.Buffers;
using System.Globalization;

namespace Vadado.Platform.Text;

/// <summary>Which characters may begin or end a line in Japanese text, and which runs hold
/// together.</summary>
internal static class Kinsoku
{
    private static readonly SearchValues<char> NoLineStart = SearchValues.Create(
        "」』）)］]｝}〕〉》】〙〗’”、。，．,.！？!?：；:;・…‥ー〜～" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ々〻ゝゞヽヾ゛゜" +
        "｡｣､･ｰｧｨｩｪｫｬｭｮｯﾞﾟ");

    private static readonly SearchValues<char> NoLineEnd = SearchValues.Create("「『（(［[｛{〔〈《【〘〖‘“｢");

    // Inside a Latin word or number these keep it whole: "3.14", "1,000", "50%", "don't", "12:30".
    private static readonly SearchValues<char> WordJoiners = SearchValues.Create(".,%-'’:/_+#&@$");

    public static bool CanStartLine(int codePoint)
    {
        if (codePoint <= char.MaxValue && NoLineStart.Contains((char)codePoint))
        {
            return false;
        }

        // Small katakana for Ainu sit in their own block.
        if (codePoint is >= 0x31F0 and <= 0x31FF)
        {
            return false;
        }

        // Combining marks, variation selectors and joiners belong to the character before them.
        return CharUnicodeInfo.GetUnicodeCategory(codePoint) is not (UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format);
    }

    public static bool CanEndLine(int codePoint) => codePoint > char.MaxValue || !NoLineEnd.Contains((char)codePoint);

    /// <summary>Whether a break between the two would split a Latin word, a number or an address
    /// ("https://" holds together too).</summary>
    public static bool JoinsWord(int before, int after) =>
        IsWordPart(before) && IsWordPart(after);

    /// <summary>Pairs that read as one mark: a doubled dash "――" or ellipsis "……".</summary>
    public static bool Inseparable(int before, int after) => before == after && before is '―' or '—' or '…' or '‥';

    private static bool IsLatinOrDigit(int codePoint) => codePoint < 0x80 && char.IsAsciiLetterOrDigit((char)codePoint);

    private static bool IsWordPart(int codePoint) =>
        IsLatinOrDigit(codePoint) || (codePoint <= char.MaxValue && WordJoiners.Contains((char)codePoint));
}

namespace Vadado.Game.Story.Lint;

/// <summary>A quotation in a page's words: the lines it opens and closes on, its words, whether it
/// is spoken (it opens a line) or reported inside narration, the person the narration beside it
/// says it is from, if any, and whether narration follows it on its closing line.</summary>
internal sealed record SpokenQuote(int StartLine, int EndLine, string Words, bool Spoken, string? SaidBy, bool NarrationAfter);

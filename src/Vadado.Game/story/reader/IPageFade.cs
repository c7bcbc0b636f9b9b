namespace Vadado.Game.Story.Reader;

/// <summary>A fade a page plays: a turn the reader asks for waits while it is part way.</summary>
public interface IPageFade : IHeldWithPage
{
    /// <summary>The fade has begun and not yet reached its end.</summary>
    bool Midway { get; }
}

namespace Vadado.Game.Story.Reader;

/// <summary>One of the reader's layers over a chapter's page. The reader keeps them topmost
/// first; the topmost open one takes the reader's keys, and every layer but the page itself
/// holds the page's time while it is topmost.</summary>
internal abstract class ReaderLayer
{
    public abstract bool IsOpen { get; }

    public virtual bool HoldsPage => true;

    /// <summary>The frame's keys, while this is the topmost open layer.</summary>
    public abstract void Answer(ReaderInput input);

    /// <summary>Back to how a new page finds the layer.</summary>
    public virtual void Reset()
    {
    }
}

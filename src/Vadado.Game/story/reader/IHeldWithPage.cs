namespace Vadado.Game.Story.Reader;

/// <summary>A part of a page that runs on the page's own time (its timers, its text's reveal, its
/// fades): it stands still while the reader holds it, for as long as something lies over the page.</summary>
public interface IHeldWithPage
{
    bool Held { get; set; }
}

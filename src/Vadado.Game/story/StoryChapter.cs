using Vadado.Game.Story.Pages;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>
/// What the three chapters' behaviours share: the objects their pages name, the page player of
/// the page that shows (made when the behaviour is created, as each page is a load of its scene),
/// which runs each frame once the page's text is complete and the reader does not hold it, and the page's
/// sounds on the behaviour's own source.
/// </summary>
public abstract class StoryChapter : GameBehaviour, IPageStage
{
    /// <summary>The player of the page that shows.</summary>
    protected PagePlayer? Page { get; set; }

    public PageCast Cast { get; } = new();

    public ISpriteLibrary Sprites => Engine.Sprites;

    /// <summary>The page's whole text is showing.</summary>
    public abstract bool TextComplete { get; }

    /// <summary>Held by the reader while something lies over the page: no timer of the page counts.</summary>
    public bool Held { get; set; }

    /// <summary>Auto mode turns the pages that have a delay of their own.</summary>
    protected virtual bool AutoTurns => false;

    /// <summary>How much longer than the standard the reader's auto mode waits.</summary>
    protected virtual float AutoScale => 1f;

    /// <summary>Ends a timed page's wait: it goes where its timer leads at its next count.</summary>
    public void EndWait() => Page?.EndWait();

    /// <summary>A press of the choice on the named button.</summary>
    public void Choose(string button) => Page?.Choose(button);

    public void PlayOnce(string clip) => GameObject.GetComponent<AudioSource>()?.PlayOneShot(Engine.Clips.Get(clip));

    public abstract void TurnOn();

    public abstract void GoTo(int page);

    public abstract void Leave(string scene, int? page);

    public virtual bool LongWay
    {
        get => false;
        set { }
    }

    public virtual (GameObject Player, string Clip)? OwnMusic => null;

    public virtual void Stay(string line)
    {
    }

    public virtual void Become(int page)
    {
    }

    public virtual void UnlockHorror()
    {
    }

    public virtual void Vibrate()
    {
    }

    protected override void Update()
    {
        // A timed page counts only once its text is all there, and not while a panel holds it.
        if (Held || !TextComplete)
        {
            return;
        }

        Page?.Run(Engine.DeltaTime, AutoTurns, AutoScale);
    }
}

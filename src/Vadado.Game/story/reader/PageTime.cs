using Vadado.Platform.Scenes;

namespace Vadado.Game.Story.Reader;

/// <summary>The parts of the page on show that run on its time: the page player, the text's
/// reveals and every fade of the scene. The reader holds them all at once, so that nothing of
/// the page moves on behind the log, the menu, a dialog, the title card or the hidden box.</summary>
internal sealed class PageTime
{
    private readonly List<IHeldWithPage> parts = [];
    private readonly List<IPageFade> fades = [];

    public bool Held { get; private set; }

    /// <summary>Gathers the page's parts anew, as a page is set up on the scene.</summary>
    public void Gather(Engine engine, IStoryPage page, IEnumerable<IHeldWithPage> reveals)
    {
        parts.Clear();
        fades.Clear();
        parts.Add(page);
        parts.AddRange(reveals);
        var roots = engine.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (!roots[i].SurvivesLoads)
            {
                Collect(roots[i]);
            }
        }

        Apply(Held);
    }

    public void Apply(bool held)
    {
        Held = held;
        foreach (var part in parts)
        {
            part.Held = held;
        }
    }

    /// <summary>A fade on show is part way.</summary>
    public bool FadeMidway
    {
        get
        {
            foreach (var fade in fades)
            {
                if (fade is Behaviour { IsActiveAndEnabled: true } && fade.Midway)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void Clear()
    {
        Apply(false);
        parts.Clear();
        fades.Clear();
    }

    private void Collect(GameObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPageFade fade)
            {
                fades.Add(fade);
                parts.Add(fade);
            }
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i]);
        }
    }
}

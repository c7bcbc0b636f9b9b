using Vadado.Platform.Scenes;

namespace Vadado.Game.Story.Reader;

/// <summary>Panels over the page, open while any of them shows (chapter 2's horror choices, the
/// synopsis): Esc closes them all.</summary>
internal sealed class PanelLayer(GameObject[] panels) : ReaderLayer
{
    public override bool IsOpen
    {
        get
        {
            foreach (var panel in panels)
            {
                if (panel.ActiveSelf)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public override void Answer(ReaderInput input)
    {
        if (input.Cancel)
        {
            Close();
        }
    }

    public void Close()
    {
        foreach (var panel in panels)
        {
            panel.SetActive(false);
        }
    }
}

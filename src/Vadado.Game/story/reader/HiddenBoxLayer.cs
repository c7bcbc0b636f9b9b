using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story.Reader;

/// <summary>The text box hidden to see the picture (H, a right click): the box, its words, the
/// bar and the page's buttons go, and a portrait that stops above the foot of the screen sinks
/// into a shade there instead of ending in a straight edge. Any press brings it all back.</summary>
internal sealed class HiddenBoxLayer(StoryReader reader, GameObject[] chrome, GameObject unhide, PortraitFoot foot) : ReaderLayer
{
    private readonly List<(GameObject Obj, bool WasActive)> hidden = [];
    private bool isHidden;

    public override bool IsOpen => isHidden;

    public override void Answer(ReaderInput input)
    {
        if (input.AnyPress)
        {
            reader.ShowText();
        }
    }

    public void Hide()
    {
        if (isHidden)
        {
            return;
        }

        isHidden = true;
        hidden.Clear();
        foreach (var obj in chrome)
        {
            hidden.Add((obj, obj.ActiveSelf));
            obj.SetActive(false);
        }

        foot.Place(reader.Engine);
        unhide.SetActive(true);
    }

    /// <summary>Brings the box back; false when it was not hidden.</summary>
    public bool Show()
    {
        if (!isHidden)
        {
            return false;
        }

        isHidden = false;
        foreach (var (obj, wasActive) in hidden)
        {
            obj.SetActive(wasActive);
        }

        hidden.Clear();
        unhide.SetActive(false);
        return true;
    }

    public override void Reset()
    {
        isHidden = false;
        hidden.Clear();
    }
}

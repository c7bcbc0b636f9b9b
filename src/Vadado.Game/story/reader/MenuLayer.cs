using Vadado.Platform.Scenes;

namespace Vadado.Game.Story.Reader;

/// <summary>The story menu over the page (its log, its settings, the way to the title, and what
/// a chapter adds): Esc closes it.</summary>
internal sealed class MenuLayer(StoryReader reader, GameObject menu) : ReaderLayer
{
    public GameObject Menu => menu;

    public override bool IsOpen => menu.ActiveSelf;

    public override void Answer(ReaderInput input)
    {
        if (input.Cancel)
        {
            reader.CloseMenu();
        }
    }
}

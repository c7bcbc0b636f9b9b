using Vadado.Game.Shell;

namespace Vadado.Game.Story.Reader;

/// <summary>The question before leaving for the title: the dialog answers its own keys (Esc is
/// "いいえ"), and the frame it closes in still holds the page, so that its Esc goes no further.</summary>
internal sealed class QuestionLayer(StoryReader reader) : ReaderLayer
{
    public ConfirmDialog? Dialog { get; set; }

    public override bool IsOpen => Dialog is { IsAlive: true } || ConfirmDialog.Holds(reader.Engine);

    public override void Answer(ReaderInput input)
    {
    }

    public override void Reset() => Dialog = null;
}

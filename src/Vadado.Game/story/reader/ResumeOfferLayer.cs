using Vadado.Platform.Scenes;

namespace Vadado.Game.Story.Reader;

/// <summary>The offer, on the first page of a chapter left part way, to go on where the reader
/// left it: Esc starts the chapter over.</summary>
internal sealed class ResumeOfferLayer(StoryReader reader, GameObject offer) : ReaderLayer
{
    public GameObject Offer => offer;

    public override bool IsOpen => offer.ActiveSelf;

    public override void Answer(ReaderInput input)
    {
        if (input.Cancel)
        {
            reader.StartOver();
        }
    }
}

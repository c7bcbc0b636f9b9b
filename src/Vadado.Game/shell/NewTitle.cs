using Vadado.Game.Ads;

namespace Vadado.Game.Shell;

/// <summary>The title after the ending: it records that the story is finished.</summary>
public class NewTitle : GameBehaviour
{
    protected override void Awake()
    {
        SaveKeys.Game.Write(Store, Title.FinishedStory);
        Admob2.DeleteInstance();
    }
}

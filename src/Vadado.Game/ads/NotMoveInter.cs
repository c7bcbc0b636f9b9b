using Vadado.Game.Shell;

namespace Vadado.Game.Ads;

/// <summary>A full-screen video ad tried once when its screen opens: always, except on the
/// tower result, where one roll in three skips it.</summary>
public class NotMoveInter : GameBehaviour
{
    protected override void Start()
    {
        var roll = Engine.Random.Range(0, 3);
        if (!(roll == 1 && Engine.ActiveSceneName == SceneNames.Score))
        {
            VideoAdsScript.NomalShowAd();
        }
    }
}

using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.Scenes;

namespace Vadado.Game.QuizMode;

/// <summary>The result after story chapter 1 ("No2Score"): it records the chapter as read, which
/// opens chapter 2 on the mode select, and puts the normal mode and the chapter back to their
/// start.</summary>
public class ScoreScene : GameBehaviour
{
    public const int ButtonDelayFrames = 5;

    /// <summary>The two buttons, hidden until the delay is over.</summary>
    public GameObject? Botton1;

    public GameObject? Botton2;

    protected override void Awake()
    {
        if (SaveKeys.CC.Read(Store) == 0)
        {
            SaveKeys.CC.Write(Store, 1);
        }

        SaveKeys.Game.Write(Store, 2);
        Sound.DeleteInstance();
        No2Quiz.ResetCount();
        YndereNovelMode.Index = 0;
        DelayMethod(ButtonDelayFrames, () =>
        {
            Botton1?.SetActive(true);
            Botton2?.SetActive(true);
        });
    }
}

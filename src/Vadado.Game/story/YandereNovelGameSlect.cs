using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Story;

/// <summary>The buttons of story chapter 1: next (which first completes the text's reveal),
/// back, and auto on and off.</summary>
public class YandereNovelGameSlect : GameBehaviour
{
    /// <summary>Auto mode as the buttons show it.</summary>
    public static int A = 0;

    /// <summary>The reader is on the longer branch of a choice.</summary>
    public static bool select = false;

    /// <summary>The auto button shown while auto mode is off.</summary>
    public GameObject? Btn_OFFAuto1;

    public TextFader? TextFader;

    /// <summary>The next button, which the "Jump" key presses while it shows.</summary>
    public GameObject? NextButton;

    public void Next()
    {
        if (TextFader is { IsOn: true })
        {
            TextFader.Enabled = false;
            return;
        }

        YndereNovelMode.NextPage();
    }

    public void Back() => YndereNovelMode.BackPage();

    public void AutoMode()
    {
        YndereNovelMode.AutoMode();
        A = 1;
        Btn_OFFAuto1?.SetActive(false);
    }

    public void Btn_DontAutoMode()
    {
        YndereNovelMode.Btn_DontAutoMode();
        A = 0;
        Btn_OFFAuto1?.SetActive(true);
    }

    protected override void Awake() => Btn_OFFAuto1?.SetActive(A != 1);

    protected override void Update()
    {
        if (!ReaderState.Blocked && NextButton is { ActiveInHierarchy: true } && Engine.Input.GetButtonDown(InputState.Jump))
        {
            Next();
        }
    }
}

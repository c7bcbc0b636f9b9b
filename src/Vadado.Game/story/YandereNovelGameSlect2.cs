using Vadado.Game.Shell;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>The buttons of story chapter 2: next (which first completes the text's reveal), back,
/// the choice on page 41 and the panels of the horror reading, one of which leads on into
/// chapter 3.</summary>
public class YandereNovelGameSlect2 : GameBehaviour
{
    /// <summary>Panels the choices of the horror reading open (scene data).</summary>
    public GameObject? a2, b2, b3;

    public GameObject? nowLoad;

    public TextFader? TextFader;

    /// <summary>The page's text, where the refusal answers.</summary>
    public Label? PageText;

    /// <summary>What the refusal says, so the press is seen as well as heard.</summary>
    public const string RefusalLine = "……いや、先輩をひとりで行かせるわけにはいかない。";

    /// <summary>The next button, which the "Jump" key presses while it shows.</summary>
    public GameObject? NextButton;

    public void Next()
    {
        if (TextFader is { IsOn: true })
        {
            TextFader.Enabled = false;
            return;
        }

        YndereNovelMode2.NextPage();
    }

    public void Back() => YndereNovelMode2.BackPage();

    public void Select1a()
    {
        YndereNovelMode2.Index = 42;
        LoadScene(SceneNames.Yandere2);
    }

    /// <summary>The refusal the story does not take: a sound and a line in the box, and the page stays.</summary>
    public void Select1b()
    {
        var source = NumberedAudioSources()[Engine.Random.Range(0, 2)];
        source.PlayOneShot(source.Clip);
        PageText?.Text = RefusalLine;
    }

    public void Select2()
    {
        a2?.SetActive(true);
        b2?.SetActive(true);
    }

    public void Select3() => b3?.SetActive(true);

    public void Select4() => LoadScene(SceneNames.Yandere3);

    public void Return()
    {
        nowLoad?.SetActive(true);
        LoadScene(SceneNames.Yandere2);
    }

    protected override void Update()
    {
        if (!ReaderState.Blocked && NextButton is { ActiveInHierarchy: true } && Engine.Input.GetButtonDown(InputState.Jump))
        {
            Next();
        }
    }
}

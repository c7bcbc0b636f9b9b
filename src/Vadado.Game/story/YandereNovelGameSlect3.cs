using Vadado.Game.Shell;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Story;

/// <summary>The buttons of story chapter 3: next (which first completes the reveal of all four
/// labels), back, the menu panels, a random voice and the reload.</summary>
public class YandereNovelGameSlect3 : GameBehaviour
{
    public GameObject? a2, b2, b3, nowLoad;

    public TextFader? TextFader, TextFader2, TextFader3, TextFader4;

    /// <summary>The next button, which the "Jump" key presses while it shows.</summary>
    public GameObject? NextButton;

    public void Next()
    {
        TextFader?[] faders = [TextFader, TextFader2, TextFader3, TextFader4];
        if (faders.Any(f => f is { IsOn: true }))
        {
            foreach (var fader in faders)
            {
                fader?.Enabled = false;
            }

            return;
        }

        YndereNovelMode3.NextPage();
    }

    public void Back() => YndereNovelMode3.BackPage();

    /// <summary>Chapter 3 has no choice page, so its "continue" choice moves the reader past
    /// part 1, to the first page of part 2, rather than to a page number part 1 does not have.</summary>
    public void Select1a()
    {
        YndereNovelMode3.Index = YndereNovelMode3.Part1End;
        LoadScene(SceneNames.Yandere3);
    }

    public void Select1b()
    {
        var sources = NumberedAudioSources();
        var source = sources[Engine.Random.Range(0, 2)];
        source.PlayOneShot(source.Clip);
    }

    public void Select2()
    {
        a2?.SetActive(true);
        b2?.SetActive(true);
    }

    public void Select3() => b3?.SetActive(true);

    public void Return()
    {
        nowLoad?.SetActive(true);
        LoadScene(SceneNames.Yandere3);
    }

    protected override void Update()
    {
        if (!ReaderState.Blocked && NextButton is { ActiveInHierarchy: true } && Engine.Input.GetButtonDown(InputState.Jump))
        {
            Next();
        }
    }
}

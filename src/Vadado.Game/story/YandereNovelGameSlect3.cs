using Vadado.Game.Shell;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Story;

/// <summary>The buttons of story chapter 3: next (which first completes the reveal of all four
/// labels), back, and the menu's random voice.</summary>
public class YandereNovelGameSlect3 : GameBehaviour
{
    public TextFader? TextFader, TextFader2, TextFader3, TextFader4;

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

    /// <summary>"耳をすます": one of two sounds, at random.</summary>
    public void Select1b()
    {
        var sources = NumberedAudioSources();
        var source = sources[Engine.Random.Range(0, 2)];
        source.PlayOneShot(source.Clip);
    }
}

using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>The buttons of story chapter 2: next (which first completes the text's reveal), back,
/// the answer to a refusal, and the panels of the horror reading's choices, one of which leads
/// on into chapter 3.</summary>
public class YandereNovelGameSlect2 : GameBehaviour
{
    /// <summary>Panels the choices of the horror reading open (scene data).</summary>
    public GameObject? a2, b2, b3;

    public GameObject? nowLoad;

    public TextFader? TextFader;

    /// <summary>The page's text, where the refusal answers.</summary>
    public Label? PageText;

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

    /// <summary>A refusal the story does not take: a sound and a line in the box, and the page stays.</summary>
    public void Refuse(string line)
    {
        var source = NumberedAudioSources()[Engine.Random.Range(0, 2)];
        source.PlayOneShot(source.Clip);
        PageText?.Text = line;
    }

    public void Select4() => LoadScene(SceneNames.Yandere3);

    public void Return()
    {
        nowLoad?.SetActive(true);
        LoadScene(SceneNames.Yandere2);
    }
}

using Vadado.Game.Audio;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Story.Pages;

/// <summary>
/// Plays one page of any chapter from its script: <see cref="SetUp"/> when the page opens puts
/// out what it shows, hides, plays and fades; <see cref="Run"/>, each frame once its text is
/// complete and no panel holds it, counts down its timers and turns it; <see cref="Choose"/>
/// answers a press of one of its choices. A page is set up on its scene's objects as their
/// builder left them, so a page says only what differs from that.
/// </summary>
public sealed class PagePlayer
{
    private const string NextButton = "Next";

    private readonly IPageStage stage;
    private readonly float[] laterLeft;
    private readonly List<GameObject?> shown = [];
    private float timerLeft;
    private float autoLeft;

    public PagePlayer(PageScript page, IPageStage stage)
    {
        Page = page;
        this.stage = stage;
        laterLeft = [.. page.After.Select(a => a.Seconds)];
        timerLeft = page.Timer?.Seconds ?? 0f;
        autoLeft = page.Auto ?? 0f;
    }

    public PageScript Page { get; }

    public void SetUp()
    {
        var page = Page;
        if (page.FadesMusic)
        {
            Sound.Fade();
        }

        if (page.StopsMusic)
        {
            Sound.DeleteInstance();
        }

        foreach (var name in page.Show)
        {
            var obj = stage.Cast.Find(name);
            obj?.SetActive(true);
            shown.Add(obj);
        }

        foreach (var name in page.Hide)
        {
            stage.Cast.Find(name)?.SetActive(false);
        }

        PageFaces.Apply(stage.Sprites, page.Face, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(shown));
        OwnMusic();
        if (page.IsChoice)
        {
            foreach (var choice in page.Choices)
            {
                stage.Cast.Find(choice.Button)?.SetActive(true);
            }

            stage.Cast.Find(NextButton)?.SetActive(false);
        }

        foreach (var sound in page.Sounds)
        {
            if (!(sound.ShortWayOnly && stage.LongWay))
            {
                stage.PlayOnce(sound.Clip);
            }
        }

        if (page.WaysJoin)
        {
            stage.LongWay = false;
        }

        if (page.UnlocksHorror)
        {
            stage.UnlockHorror();
        }

        if (page.Vibrates)
        {
            stage.Vibrate();
        }

        if (page.Becomes is { } number)
        {
            stage.Become(number);
        }

        if (page.Leave is { } scene)
        {
            stage.Leave(scene, null);
        }
    }

    /// <summary>A frame of the page once its text is complete; no panel holds it.</summary>
    /// <param name="autoScale">How much longer than the standard the reader's auto mode waits.</param>
    public void Run(float seconds, bool auto, float autoScale)
    {
        var later = Page.After;
        for (var i = 0; i < later.Count; i++)
        {
            laterLeft[i] = MathF.Max(laterLeft[i] - seconds, 0f);
            if (laterLeft[i] <= 0f)
            {
                // Held every frame once due, as the page's own objects may be shown again; by
                // index, so a still page allocates nothing.
                var names = later[i].Names;
                for (var n = 0; n < names.Count; n++)
                {
                    stage.Cast.Find(names[n])?.SetActive(later[i].Shows);
                }
            }
        }

        if (Page.Timer is { } timer)
        {
            timerLeft = MathF.Max(timerLeft - seconds, 0f);
            if (timerLeft <= 0f)
            {
                Turn(timer);
            }

            return;
        }

        if (auto && Page.Auto is not null)
        {
            autoLeft -= seconds / autoScale;
            if (autoLeft <= 0f)
            {
                stage.TurnOn();
            }
        }
    }

    /// <summary>The reader asks the page to go on: its timer (or auto mode's wait) runs out at
    /// its next count.</summary>
    public void EndWait() => (timerLeft, autoLeft) = (0f, 0f);

    /// <summary>A press of the choice laid out on the named button.</summary>
    public void Choose(string button)
    {
        if (Page.Choices.FirstOrDefault(c => c.Button == button) is not { } choice)
        {
            return;
        }

        if (choice.StayLine is { } line)
        {
            stage.Stay(line);
        }
        else if (choice.Opens.Count > 0)
        {
            foreach (var name in choice.Opens)
            {
                stage.Cast.Find(name)?.SetActive(true);
            }
        }
        else if (choice.ToPage is { } page)
        {
            if (choice.LongWay)
            {
                stage.LongWay = true;
            }

            stage.GoTo(page);
        }
    }

    /// <summary>The chapter's own music plays under the pages that name its clip (started when
    /// it does not play on already) and goes on the pages that name another.</summary>
    private void OwnMusic()
    {
        if (Page.Music is not { } music || stage.OwnMusic is not ({ } player, var clip))
        {
            return;
        }

        if (music != clip)
        {
            StoryMusic.DeleteInstance();
        }
        else if (StoryMusic.Instance is null)
        {
            player.SetActive(true);
        }
    }

    private void Turn(PageTimer timer)
    {
        if (timer.ToScene is { } scene)
        {
            stage.Leave(scene, timer.PageOnLeaving);
        }
        else if (timer.ToPage is { } page)
        {
            stage.GoTo(page);
        }
        else
        {
            stage.TurnOn();
        }
    }
}

using System.Globalization;
using Vadado.Game;
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Story.PageTable;

/// <summary>
/// Opens story pages the way the presets do, each in a run of its own: a new host on an empty
/// store, the chapter's page number set, then the chapter's scene loaded. It says where a page
/// turn led and counts time in frames of 1/60 s.
/// </summary>
internal sealed class PageHost : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly VadadoGame game = new();
    private HeadlessHost? host;

    public HeadlessHost Host => host ?? throw new InvalidOperationException("no page is open");

    /// <summary>Seconds, to a tenth, of a count of frames.</summary>
    public static string Seconds(int frames)
    {
        var tenths = ((frames * 10) + 30) / 60;
        return string.Create(CultureInfo.InvariantCulture, $"{tenths / 10}.{tenths % 10}");
    }

    public static int Frames(float seconds) => (int)MathF.Round(seconds * 60f);

    /// <summary>Opens the page in a fresh run; returns where the run's sounds begin.</summary>
    public int Open(StoryReading reading, int page, bool auto)
    {
        host?.Dispose();
        foreach (var file in Directory.EnumerateFiles(folder.Path, "*", SearchOption.AllDirectories))
        {
            File.Delete(file);
        }

        host = new HeadlessHost(game, folder.Path, seed: 7, today: new DateOnly(2026, 12, 23));
        if (auto)
        {
            // As the auto button sets it.
            YndereNovelMode.AutoMode();
            YandereNovelGameSlect.A = 1;
        }

        reading.Stand(page);
        var sounds = host.Audio.Events.Count;
        host.LoadScene(reading.Scene);
        return sounds;
    }

    /// <summary>The page player of the page that shows.</summary>
    public IStoryPage Player => Host.Get("NovelMode").Components.OfType<IStoryPage>().Single();

    /// <summary>The page that shows, as its reading numbers it.</summary>
    public int ShownPage(StoryReading reading) => Player.PageId % reading.PageCount;

    /// <summary>Where the reader stands now: a page of the reading, or another scene.</summary>
    public string Where(StoryReading reading) =>
        Host.ActiveSceneName == reading.Scene ? reading.Name(ShownPage(reading)) : "scene " + Host.ActiveSceneName;

    /// <summary>The buttons a player could press now that are the page's own, not the reader's.</summary>
    public List<GameObject> PageButtons()
    {
        var buttons = new List<GameObject>();
        foreach (var root in Host.Engine.Roots)
        {
            if (root.ActiveInHierarchy && !PageChrome.Usual.Contains(root.Name) && !PageChrome.Ignored.Contains(root.Name))
            {
                Collect(root, buttons);
            }
        }

        return buttons;
    }

    private static void Collect(GameObject obj, List<GameObject> buttons)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        if (obj.GetComponent<Button>() is { Interactable: true } && !PageChrome.NotChoices.Contains(obj.Name))
        {
            buttons.Add(obj);
        }

        foreach (var child in obj.Children)
        {
            Collect(child, buttons);
        }
    }

    public void Dispose()
    {
        host?.Dispose();
        folder.Dispose();
    }
}

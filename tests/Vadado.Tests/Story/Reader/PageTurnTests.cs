using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Tests.Story.Reader;

/// <summary>A page turn keeps its chapter's objects and sets them up for the new page; what it
/// shows and plays must be what the same page built anew shows and plays.</summary>
public sealed class PageTurnTests : ReaderTestBase
{
    private const string Elsewhere = "Elsewhere";

    /// <summary>Frames after the turn at which the two are compared: the first, and one in the
    /// middle of the reveal and the fades.</summary>
    private static readonly int[] Moments = [1, 45];

    public static TheoryData<int, bool> Readings() => new() { { 1, false }, { 2, false }, { 2, true }, { 3, false } };

    [Theory]
    [MemberData(nameof(Readings))]
    public void Every_page_turned_to_keeps_the_objects_and_shows_and_plays_what_it_shows_built_anew(int chapter, bool horror)
    {
        AddScene(Elsewhere, _ => { });
        var scene = SceneOf(chapter);
        var lastPage = StoryChapters.PageIds(chapter) / (chapter == 2 ? 2 : 1) - 1;
        for (var from = 0; from < lastPage; from++)
        {
            Open(chapter, from, horror);
            CloseTitleCard();
            Host.Step();
            var player = Host.Get("NovelMode");
            var loads = Host.Engine.SceneLoads;
            Page.Turn();
            var state = StoryState.Read();
            Host.Step();
            if (Host.Engine.SceneLoads == loads)
            {
                continue;
            }

            var where = $"chapter {chapter}, the page after {from}";
            Assert.Equal(scene, Host.ActiveSceneName);
            if (chapter != 3 || from < StoryChapters.Chapter3PageCount - 3)
            {
                // Chapter 3's end title is a card of its own, built anew, as is the page after it.
                Assert.True(ReferenceEquals(player, Host.Get("NovelMode")), where + " built its scene anew");
            }

            var turned = Moments.Select(Snapshot).ToArray();

            Host.LoadScene(Elsewhere);
            state.Restore();
            Host.LoadScene(scene);
            var built = Moments.Select(Snapshot).ToArray();

            Assert.True(built.SequenceEqual(turned), $"{where}: turned to, it differs from the page built anew:\n{Difference(built, turned)}");
        }
    }

    /// <summary>Runs on to the frame after the load, then lists what the scene's shown objects draw and play.</summary>
    private string Snapshot(int frame, int index)
    {
        Host.Step(frame - (index == 0 ? 0 : Moments[index - 1]));
        var lines = new List<string>();
        foreach (var root in Host.Engine.Roots)
        {
            if (!root.SurvivesLoads)
            {
                Describe(root, lines);
            }
        }

        return string.Join('\n', lines);
    }

    private static void Describe(GameObject obj, List<string> lines)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        foreach (var component in obj.Components)
        {
            var what = component switch
            {
                Image i => $"image {i.Sprite?.Name} {i.Color}",
                Overlay o => $"overlay {o.MaterialColor}",
                Label l => $"label {l.Text} {l.Color} {l.FontSize}",
                LetterCountEffect { On: true } e => $"letters {e.Count}",
                LetterAlphaEffect { On: true } a => $"letter {a.Index} {a.Alpha}",
                Button b => $"button {b.CurrentLookSprite} {b.CanBePressed}",
                AudioSource s => $"source {s.Clip?.Name} {s.IsPlaying} {s.TimesStarted} {s.OneShotsPlayed} {s.Volume}",
                _ => null,
            };
            if (what is not null)
            {
                lines.Add($"{obj.Name}: {what}");
            }
        }

        foreach (var child in obj.Children)
        {
            Describe(child, lines);
        }
    }

    private static string Difference(string[] built, string[] turned)
    {
        for (var i = 0; i < built.Length; i++)
        {
            var a = built[i].Split('\n');
            var b = turned[i].Split('\n');
            var at = Enumerable.Range(0, Math.Min(a.Length, b.Length)).FirstOrDefault(k => a[k] != b[k], Math.Min(a.Length, b.Length));
            if (at < a.Length || at < b.Length)
            {
                return $"frame {Moments[i]}, line {at}: built '{a.ElementAtOrDefault(at)}', turned '{b.ElementAtOrDefault(at)}'";
            }
        }

        return "";
    }

    /// <summary>The story's class-wide state as the turn's load found it.</summary>
    private sealed record StoryState(int Page1, bool Select, int Page2, bool Horror, (int, int, int, int) Page3)
    {
        public static StoryState Read() => new(
            YndereNovelMode.Index,
            YandereNovelGameSlect.select,
            YndereNovelMode2.Index,
            YndereNovelMode2.HorrorTime,
            (YndereNovelMode3.Index, YndereNovelMode3.Index2, YndereNovelMode3.Index3, YndereNovelMode3.Index4));

        public void Restore()
        {
            (YndereNovelMode.Index, YandereNovelGameSlect.select) = (Page1, Select);
            (YndereNovelMode2.Index, YndereNovelMode2.HorrorTime) = (Page2, Horror);
            (YndereNovelMode3.Index, YndereNovelMode3.Index2, YndereNovelMode3.Index3, YndereNovelMode3.Index4) = Page3;
        }
    }
}

/*
 * Opens every page of a reading and compares the portraits on screen with the faces its page entry
 * names. Pages sets the static page numbers, loads the scene and yields, so the host stands on the
 * very page being checked while the test body runs. ShownPortraits then walks the active objects
 * in drawing order, which makes the comparison one of order as well as of names. A separate test
 * calls PageFaces.Apply on objects made by hand to pin down how names are dealt out to pictures.
 */
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Story;

/// <summary>Every page that shows one of the girls names her expression in its page file, the
/// scene shows exactly what it names, and words of tears or fear never meet a smile or a horror
/// face.</summary>
public sealed class PageFaceTests : GameTestBase
{
    /// <summary>
    /// Found anywhere inside the shown text, so a word also matches as part of a longer one.
    /// </summary>
    private static readonly string[] MoodWords = ["泣", "涙", "怖", "こわ", "震え"];
    /// <summary>
    /// Matched inside sprite names, so "smile" catches imouto_smile.
    /// </summary>
    private static readonly string[] WrongForMood = ["smile", "horror"];

    public static TheoryData<string> Readings => ["chapter 1", "chapter 2", "chapter 2, horror reading", "chapter 3"];

    [Theory]
    [MemberData(nameof(Readings))]
    public void Each_page_shows_the_faces_it_names_and_no_smile_over_tears_or_fear(string reading)
    {
        var checkedPortraits = 0;
        // The pages must be taken one at a time: gathering them into a list first would leave the
        // host on the last page for every check.
        foreach (var (where, page, label) in Pages(reading))
        {
            var shown = ShownPortraits(Host);
            var named = PageFaces.Names(page.Face);
            if (shown.Count > 0)
            {
                Assert.True(named.Length > 0, $"{where} shows {string.Join(", ", shown)} but names no face");
            }

            // A name must both count as a portrait and have a sprite, so a misspelt face fails
            // with its page named.
            Assert.All(named, n => Assert.True(PageFaces.IsPortrait(n) && Host.Engine.Sprites.Get(n) is not null, $"{where} names '{n}', no portrait"));
            if (!reading.EndsWith("horror reading", StringComparison.Ordinal))
            {
                // The horror reading's own pictures of the sister keep their look.
                Assert.True(named.SequenceEqual(shown), $"{where} names [{string.Join(", ", named)}] but shows [{string.Join(", ", shown)}]");
            }

            var text = Host.TextOf(label);
            if (MoodWords.FirstOrDefault(w => text.Contains(w, StringComparison.Ordinal)) is { } word)
            {
                Assert.True(
                    !shown.Any(s => WrongForMood.Any(m => s.Contains(m, StringComparison.Ordinal))),
                    $"{where} says '{word}' over [{string.Join(", ", shown)}]");
            }

            checkedPortraits += shown.Count;
        }

        // Guards against a pass in which no portrait was ever seen and the checks had nothing to
        // compare.
        Assert.True(checkedPortraits > 0);
    }

    [Fact]
    public void A_face_list_goes_onto_the_shown_portraits_in_order_and_a_kept_one_holds_its_slot()
    {
        Host.LoadScene(SceneNames.Yandere2);
        var sprites = Host.Engine.Sprites;
        GameObject Portrait(string name, string sprite)
        {
            var obj = Host.Engine.CreateObject(name);
            obj.Add(new Image { Sprite = sprites.Get(sprite) });
            return obj;
        }

        var (left, right, backdrop) = (Portrait("L", "senpai_normal"), Portrait("R", "imouto_smile"), Portrait("B", "bg_park_day"));
        // The backdrop is no portrait and the null is no object, so neither uses up a name. The
        // left picture is kept but still takes the slot of senpai_sad, which leaves imouto_sad for
        // the right one.
        PageFaces.Apply(sprites, "senpai_sad imouto_sad", [backdrop, left, null, right], keepsOwn: p => p == left);
        Assert.Equal(["bg_park_day", "senpai_normal", "imouto_sad"], new[] { backdrop, left, right }.Select(o => o.GetComponent<Image>()!.Sprite!.Name));

        // A face without a sprite leaves the picture as it was, so the earlier imouto_sad stays.
        PageFaces.Apply(sprites, "imouto_no_such_face", [right]);
        Assert.Equal("imouto_sad", right.GetComponent<Image>()!.Sprite!.Name);
    }

    /// <summary>Opens every page of a reading in turn, yielding where it is, its page and the label showing its text.</summary>
    private IEnumerable<(string Where, StoryPage Page, string Label)> Pages(string reading)
    {
        switch (reading)
        {
            case "chapter 1":
                // The flag is static and could still hold a choice made earlier, so it is cleared
                // before the pages are read.
                YandereNovelGameSlect.select = false;
                for (var i = 0; i < YndereNovelMode.Pages.Count; i++)
                {
                    YndereNovelMode.Index = i;
                    Host.LoadScene(SceneNames.Yandere1);
                    yield return ($"chapter 1 page {i}", YndereNovelMode.Pages[i], "PageText");
                }

                break;
            case "chapter 2" or "chapter 2, horror reading":
                // Stops before LastPage, which is not opened here.
                for (var i = 0; i < YndereNovelMode2.LastPage; i++)
                {
                    YndereNovelMode2.HorrorTime = reading != "chapter 2";
                    YndereNovelMode2.Index = i;
                    Host.LoadScene(SceneNames.Yandere2);
                    // Yields the entry for i and not for Index, since in the horror reading page
                    // 24 moves Index on to 28 while its own words stay in the box.
                    yield return ($"{reading} page {i}", YndereNovelMode2.Pages[i], "PageText");
                }

                break;
            default:
                for (var part = 1; part <= 4; part++)
                {
                    for (var i = 0; i < YndereNovelMode3.PartPages[part - 1].Count; i++)
                    {
                        // Parts before the wanted one are set to their end and later ones to 0:
                        // part 3 page 2 gives Part1End, PartEnd, 2 and 0.
                        YndereNovelMode3.Index = part == 1 ? i : YndereNovelMode3.Part1End;
                        YndereNovelMode3.Index2 = part < 2 ? 0 : part == 2 ? i : YndereNovelMode3.PartEnd;
                        YndereNovelMode3.Index3 = part < 3 ? 0 : part == 3 ? i : YndereNovelMode3.PartEnd;
                        YndereNovelMode3.Index4 = part < 4 ? 0 : i;
                        Host.LoadScene(SceneNames.Yandere3);
                        yield return ($"chapter 3 part {part} page {i}", YndereNovelMode3.PartPages[part - 1][i], part == 1 ? "qLabel" : $"qLabel{part}");
                    }
                }

                break;
        }
    }

    /// <summary>The girls' pictures on screen, in the order the scene draws them.</summary>
    private static List<string> ShownPortraits(HeadlessHost host)
    {
        var found = new List<string>();
        void Walk(GameObject obj)
        {
            // An inactive object ends the walk for its whole branch, as nothing below it is on
            // screen.
            if (!obj.ActiveInHierarchy)
            {
                return;
            }

            if (obj.GetComponent<Image>() is { Sprite: { } sprite } && PageFaces.IsPortrait(sprite.Name))
            {
                found.Add(sprite.Name);
            }

            // Children come after their parent and in their own order, which gives the list the
            // drawing order that the comparison relies on.
            foreach (var child in obj.Children)
            {
                Walk(child);
            }
        }

        foreach (var root in host.Engine.Roots)
        {
            Walk(root);
        }

        return found;
    }
}

/*
 * Opens a page, lets the engine run where needed, and checks the objects that make up the picture.
 * The draw-order tests look up positions in the list that DrawOrder collects from the engine,
 * where a later index means drawn over an earlier one. The shade tests press the hide key and read
 * PortraitFoot, which must show only when the portrait ends above the foot of the screen.
 */
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Tests.Story.Reader;

/// <summary>What of a page's picture the reader lets show: the people through chapter 2's white,
/// and the foot of a portrait under a hidden box.</summary>
public sealed class PagePictureTests : ReaderTestBase
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_chapter_2s_page_2_the_white_rises_behind_the_senior_and_she_stays_in_sight(bool horror)
    {
        Open(2, 2, horror);
        Host.StepSeconds(4.5f);
        // Full opacity matters here: only then does the order check below decide whether the
        // senior is seen at all.
        Assert.Equal(255, Host.Get("WhiteFade").GetComponent<Overlay>()!.MaterialColor.A);
        var order = DrawOrder();
        Assert.True(order.IndexOf(Host.Get("Senpai3")) > order.IndexOf(Host.Get("WhiteFade")), "the white lies over the senior");
    }

    [Fact]
    public void Chapter_2s_white_fades_lie_under_every_picture_of_a_person()
    {
        Open(2, 1);
        var order = DrawOrder();
        // The higher of the two indexes is enough, since whoever is drawn after it is drawn after
        // both fades.
        var fades = new[] { "WhiteFade", "HorrorFade" }.Select(name => order.IndexOf(Host.Get(name))).Max();
        var people = Host.Engine.Roots.Where(r => PageFaces.PortraitOf(r) is not null).ToList();
        // Assert.All passes on an empty list, so this makes sure there are people to check.
        Assert.True(people.Count > 20);
        Assert.All(people, person => Assert.True(Index(person) > fades, person.Name));

        // Switches a person on only while the order is collected, so that each is measured without
        // the ones before. The fades' index, taken earlier, still serves: a person slipped in just
        // under the highest fade gets that fade's old index at most, and the strict comparison
        // fails.
        int Index(GameObject obj)
        {
            obj.SetActive(true);
            var at = DrawOrder().IndexOf(obj);
            obj.SetActive(false);
            return at;
        }
    }

    [Theory]
    [InlineData(1, 20, "Nomal1")]
    [InlineData(2, 22, "Senpai5")]
    [InlineData(3, 1, "Side212")]
    public void With_the_box_hidden_a_portrait_that_stops_above_the_foot_of_the_screen_sinks_into_a_shade(int chapter, int page, string portrait)
    {
        Open(chapter, page);
        Host.Step();
        PressKey(ReaderButtons.Hide);
        // The pattern matches any value and only names the rectangle; y grows downwards, so the
        // sum is the portrait's lower edge.
        var edge = Host.Get(portrait).WorldRect is var r ? r.Y + r.Height : 0f;
        Assert.True(edge < 1200f);
        Assert.True(Host.IsActive("PortraitFoot"));

        // Dark by the portrait's lower edge, and on down to the foot of the screen.
        var floor = Host.Get("Floor");
        Assert.Equal((MathF.Round(edge), 1280f), (floor.WorldRect.Y, floor.WorldRect.Y + floor.WorldRect.Height));
        var band = Host.Get("PortraitFoot").Children.Where(c => c.Name.StartsWith("Band", StringComparison.Ordinal)).ToList();
        // The last band must end where the floor begins, or a strip of the picture would show
        // between them.
        Assert.Equal(MathF.Round(edge), band[^1].WorldRect.Y + band[^1].WorldRect.Height);
        // Alpha runs from under 8 of 255 in the first band to over 240 in the last.
        Assert.True(band[^1].GetComponent<Image>()!.Color.A > 0xF0 && band[0].GetComponent<Image>()!.Color.A < 0x08);

        PressKey(ReaderButtons.Hide);
        Assert.False(Host.IsActive("PortraitFoot"));
        Assert.True(Host.IsActive(portrait));
    }

    [Fact]
    public void A_close_up_that_runs_past_the_foot_of_the_screen_leaves_no_shade()
    {
        Open(1, 38);
        Host.Step();
        PressKey(ReaderButtons.Hide);
        // Shows that the box really is hidden, so the missing shade is not just a key press that
        // did nothing.
        Assert.True(Host.IsActive("Unhide"));
        Assert.False(Host.IsActive("PortraitFoot"));
    }

    private List<GameObject> DrawOrder()
    {
        var order = new DrawOrder();
        order.Collect(Host.Engine);
        return [.. order.Objects];
    }
}

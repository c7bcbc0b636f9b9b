using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Story;

/// <summary>The places drawn behind the words are the places the words name.</summary>
public sealed class PlacePictureTests : GameTestBase
{
    // Chapter, part (chapter 3 only), page; the object; its picture, or the start of its name.
    [Theory]
    [InlineData(1, 0, 30, "Park", "bg_park_day")]
    [InlineData(1, 0, 34, "Park", "bg_park_evening")]
    [InlineData(2, 0, 22, "imoto7", "imouto_uniform_")]
    [InlineData(2, 0, 28, "NomalImoto7", "imouto_uniform_")]
    [InlineData(3, 1, 5, "Background", "bg_home_night_horror")]
    [InlineData(3, 3, 0, "Background", "bg_home_entrance_dark")]
    [InlineData(3, 4, 1, "Background", "bg_home_entrance")]
    public void A_page_shows_the_place_and_clothes_its_words_name(int chapter, int part, int page, string objectName, string sprite)
    {
        Open(chapter, part, page);
        var shown = Host.Get(objectName).GetComponent<Image>()!.Sprite!.Name;
        Assert.True(sprite.EndsWith('_') ? shown.StartsWith(sprite, StringComparison.Ordinal) : shown == sprite, $"{objectName} shows {shown}");
    }

    [Fact]
    public void The_two_girls_of_a_shared_page_stand_apart_and_within_the_screen()
    {
        Open(2, 0, 22);
        var (left, right) = (Host.Get("Senpai5").Rect, Host.Get("imoto7").Rect);
        Assert.True(left.X >= -0.06f * left.Width && right.X + (0.94f * right.Width) <= 720, "a figure is cut by the screen's edge");
        Assert.True(left.X + (0.94f * left.Width) <= right.X + (0.06f * right.Width), "the figures overlap");
    }

    [Fact]
    public void The_farewell_of_the_closing_roll_comes_below_every_picture()
    {
        Host.LoadScene(SceneNames.CreditIrasto2);
        var roll = Host.Get("Roll");
        var pictures = roll.Children.Where(c => c.Name.StartsWith("Picture", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(pictures);
        Assert.All(pictures, p => Assert.StartsWith("credit_", p.GetComponent<Image>()!.Sprite!.Name, StringComparison.Ordinal));
        Assert.True(Host.Get("Thanks").Rect.Y >= pictures.Max(p => p.Rect.Y + p.Rect.Height));
    }

    private void Open(int chapter, int part, int page)
    {
        switch (chapter)
        {
            case 1:
                YndereNovelMode.Index = page;
                Host.LoadScene(SceneNames.Yandere1);
                break;
            case 2:
                YndereNovelMode2.HorrorTime = false;
                YndereNovelMode2.Index = page;
                Host.LoadScene(SceneNames.Yandere2);
                break;
            default:
                YndereNovelMode3.Index = part == 1 ? page : YndereNovelMode3.Part1End;
                YndereNovelMode3.Index2 = part < 2 ? 0 : part == 2 ? page : YndereNovelMode3.PartEnd;
                YndereNovelMode3.Index3 = part < 3 ? 0 : part == 3 ? page : YndereNovelMode3.PartEnd;
                YndereNovelMode3.Index4 = part < 4 ? 0 : page;
                Host.LoadScene(SceneNames.Yandere3);
                break;
        }
    }
}

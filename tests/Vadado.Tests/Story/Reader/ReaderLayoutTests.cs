/*
 * Compares the reader's control bar across the chapters. One page per chapter is opened, the name
 * and rectangle of each control are written into a string, and the strings must be equal.
 * Pressable walks the live object tree to find buttons that stand in the bar's row without
 * belonging to it. A second test opens the story menu and checks its entries in each chapter.
 */
using Vadado.Game.Story.Reader;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Tests.Story.Reader;

/// <summary>One layout in every chapter: the same controls in the same places.</summary>
public sealed class ReaderLayoutTests : ReaderTestBase
{
    /// <summary>
    /// The order counts: the slice 1..5 further down takes the four tools between Back and Next and
    /// matches them to their captions.
    /// </summary>
    private static readonly string[] Bar = ["Back", "AutoButton", "LogButton", "SkipButton", "StoryMenuButton", "Next"];

    /// <summary>A page of each chapter that waits for the reader.</summary>
    private static readonly (int Chapter, int Page)[] Pages = [(1, 20), (2, 30), (3, 15)];

    [Fact]
    public void Every_chapter_shows_the_same_named_controls_at_the_same_rectangles_and_no_other()
    {
        var layouts = new List<string>();
        foreach (var (chapter, page) in Pages)
        {
            Open(chapter, page);
            Host.Step();
            foreach (var name in Bar)
            {
                Assert.True(Host.Get(name).GetComponent<Button>() is { CanBePressed: true }, $"chapter {chapter}: '{name}' cannot be pressed");
            }

            layouts.Add(string.Join(", ", Bar.Select(name => $"{name} {Host.Get(name).WorldRect}")));

            // Nothing else pressable stands in the bar's row (a gear, a menu of the chapter's own).
            var row = Host.Get("Back").WorldRect;
            // Two spans overlap when each starts before the other ends: for a row from 1200 to
            // 1260, a button from 1250 to 1300 is caught and one starting at 1260 is not. The
            // height limit leaves out tall press areas that merely reach across the row.
            var others = Pressable(Host.Engine.Roots)
                .Where(b => b.GameObject.WorldRect is var r && r.Y < row.Y + row.Height && r.Y + r.Height > row.Y && r.Height < 400)
                .Select(b => b.GameObject.Name)
                .Except(Bar);
            Assert.Empty(others);
        }

        Assert.All(layouts, layout => Assert.Equal(layouts[0], layout));
        Assert.Equal(["オート", "ログ", "スキップ", "メニュー"], Bar[1..5].Select(Host.TextOf));
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 30)]
    [InlineData(3, 15)]
    public void The_menu_holds_the_settings_in_every_chapter(int chapter, int page)
    {
        Open(chapter, page);
        Press("StoryMenuButton");
        Assert.True(Host.IsActive("StoryMenu"));
        Assert.All(new[] { "Menu_Log", "Menu_Settings", "Menu_Title", "Menu_Close" }, name => Assert.True(Host.IsActive(name), name));
        // Tools are numbered from zero, so 3 is the fourth one after Back.
        Assert.Equal(ReaderLayout.ToolRect(3), Host.Get("StoryMenuButton").WorldRect);
    }

    /// <summary>
    /// Yields the buttons that can be pressed, parents before children. An inactive object ends the
    /// search of its branch, while a button that cannot be pressed still has its children searched.
    /// </summary>
    private static IEnumerable<Button> Pressable(IEnumerable<GameObject> objects)
    {
        foreach (var obj in objects)
        {
            if (!obj.ActiveInHierarchy)
            {
                continue;
            }

            if (obj.GetComponent<Button>() is { CanBePressed: true } button)
            {
                yield return button;
            }

            foreach (var inner in Pressable(obj.Children))
            {
                yield return inner;
            }
        }
    }
}

/*
 * Gathers what the page lint needs to know by loading a chapter's scene on the given host and
 * reading the cast of its page player. Of pairs the chapter's book with that world, and Member
 * sorts each cast object by its picture, size and fades. The host is left in the loaded scene.
 */
using Vadado.Game;
using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Game.Story.Lint;
using Vadado.Game.Story.Pages;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Tests.Story;

/// <summary>What the lint may take a chapter's pages to name, read off the chapter's real scene
/// as the headless host builds it: the objects its page player knows, and the game's pictures,
/// sounds, speakers and scenes.</summary>
internal static class ChapterCasts
{
    public static (StoryBook Book, LintWorld World) Of(HeadlessHost host, int chapter)
    {
        // Any number other than 1 or 2 is taken as chapter 3.
        var (scene, book) = chapter switch
        {
            1 => (SceneNames.Yandere1, YndereNovelMode.Book),
            2 => (SceneNames.Yandere2, YndereNovelMode2.Book),
            _ => (SceneNames.Yandere3, YndereNovelMode3.Book),
        };
        host.LoadScene(scene);
        // Single throws unless NovelMode carries exactly one page stage, so a wrongly built scene
        // fails here.
        var player = host.Get("NovelMode").Components.OfType<IPageStage>().Single();
        var cast = player.Cast.Objects.ToDictionary(o => o.Key, o => Member(o.Value), StringComparer.Ordinal);
        var sprites = host.Engine.Sprites;
        return (book, new LintWorld(
            cast,
            name => sprites.Get(name) is not null,
            Clips.All.ToHashSet(StringComparer.Ordinal),
            StoryChapters.SpeakerNames.Keys.ToHashSet(StringComparer.Ordinal),
            SceneNames.All.ToHashSet(StringComparer.Ordinal)));
    }

    private static CastMember Member(GameObject obj)
    {
        var whole = obj.Rect == SceneKit.FullScreen;
        var image = obj.GetComponent<Image>();
        var fades = obj.GetComponent<TimedFade>() is not null || obj.GetComponent<PictureFade>() is not null;
        // Only a full-screen picture whose sprite name starts with "bg_" counts as scenery; a
        // smaller one gives null.
        var scenery = whole && image?.Sprite?.Name is { } sprite && sprite.StartsWith("bg_", StringComparison.Ordinal) ? sprite : null;
        // An object covers the screen when it is full-screen, fully opaque, has no sprite and
        // carries neither kind of fade.
        return new CastMember(
            IsPortrait: PageFaces.PortraitOf(obj) is not null,
            Scenery: scenery,
            Covers: whole && !fades && image is { Sprite: null, Color.A: 255 });
    }
}

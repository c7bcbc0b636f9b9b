/*
 * Checks what loading "Page" does while "Page" already shows. The constructor registers the scene
 * with a build callback and a second callback that may accept or decline setting it up again.
 * Recorder components write their hooks to the shared journal, and the tests compare that journal,
 * object identity and audio events across loads. The host is created on first use, so the scenes
 * are registered before it starts.
 */
using Vadado.Platform.Audio;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Platform;

/// <summary>A scene loaded while it shows, when it says how to set itself up again: its objects stay
/// and go back to how they were built, with their hooks run as for a scene left and built.</summary>
public sealed class SceneAgainTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> journal = [];
    private readonly SceneGame game = new();
    private HeadlessHost? host;
    /// <summary>
    /// What the second callback returns. A test sets it before LoadScene to accept or decline the
    /// reload.
    /// </summary>
    private bool again = true;
    private int agains;

    public SceneAgainTests()
    {
        game.Scenes.Add("Page", Build, e =>
        {
            // Counted before the answer is given, so a declined call counts too.
            agains++;
            if (again)
            {
                e.CreateObject("made").Add(new Recorder { Journal = journal });
            }

            return again;
        });
        game.Scene("Other", _ => { });
    }

    private HeadlessHost Host => host ??= new HeadlessHost(game, folder.Path);

    public void Dispose()
    {
        // The host goes first because it was given the folder's path. It is null if no test step
        // touched Host.
        host?.Dispose();
        folder.Dispose();
    }

    private void Build(Engine e)
    {
        var kept = e.CreateObject("kept");
        kept.Add(new Recorder { Journal = journal });
        kept.Add(new AudioSource { Clip = e.Clips.Get("music"), PlayOnAwake = true, Loop = true });
        kept.Add(new Image { Color = Rgba.White });
        kept.Add(new Label { Text = "built" });
        kept.CreateChild("shown");
        e.CreateObject("hidden", active: false).Add(new Recorder { Journal = journal });
    }

    [Fact]
    public void Its_objects_are_put_back_as_built_and_made_again_in_creation_order_and_what_the_scene_made_later_goes()
    {
        Host.LoadScene("Page");
        Host.Step();
        var kept = Host.Get("kept");
        var source = kept.GetComponent<AudioSource>()!;
        kept.GetComponent<Image>()!.Color = Rgba.Black;
        kept.GetComponent<Label>()!.Text = "changed";
        kept.GetComponent<Recorder>()!.Enabled = false;
        Host.Get("shown").SetActive(false);
        Host.Get("hidden").SetActive(true);
        var later = Host.Engine.CreateObject("later");
        var laterChild = kept.CreateChild("laterChild");
        var loads = Host.Engine.SceneLoads;
        // Drops the hooks of the first load and of the changes above, so that only those of the
        // reload are compared.
        journal.Clear();

        Host.LoadScene("Page");
        Host.Step();

        Assert.Same(kept, Host.Get("kept"));
        Assert.Equal((1, loads + 1), (agains, Host.Engine.SceneLoads));
        // "kept" has no OnDisable because its Recorder was already disabled above, while "hidden"
        // was switched on and so gets one. "hidden" has no Awake afterwards because it goes back
        // to inactive.
        Assert.Equal(
            ["kept:OnDestroy", "hidden:OnDisable", "hidden:OnDestroy", "kept:Awake", "kept:OnEnable", "made:Awake", "made:OnEnable", "kept:Start", "made:Start", "kept:Update", "made:Update"],
            journal);
        Assert.Equal((Rgba.White, "built"), (kept.GetComponent<Image>()!.Color, kept.GetComponent<Label>()!.Text));
        Assert.True(Host.IsActive("shown"));
        Assert.False(Host.IsActive("hidden"));
        // "laterChild" goes although its parent "kept" stays.
        Assert.False(later.IsAlive || laterChild.IsAlive);
        Assert.True(source.IsPlaying);
        // The count starts over with the reload: the events below hold two plays, one from each
        // load.
        Assert.Equal(1, source.TimesStarted);
        Assert.Equal(["play", "stop", "play"], Host.Audio.Events.Where(e => e.Source == source).Select(e => e.Kind));
    }

    [Fact]
    public void It_is_built_anew_when_it_declines_and_whenever_it_comes_from_another_scene()
    {
        Host.LoadScene("Page");
        var first = Host.Get("kept");
        again = false;
        Host.LoadScene("Page");
        var second = Host.Get("kept");
        Assert.NotSame(first, second);
        Assert.False(first.IsAlive);
        // Only an accepting callback creates "made", and this one declined.
        Assert.Null(Host.Find("made"));

        again = true;
        Host.LoadScene("Other");
        Host.LoadScene("Page");
        Assert.NotSame(second, Host.Get("kept"));
        // The one call is the declined reload; the first load and the return from "Other" went
        // straight to Build.
        Assert.Equal(1, agains);
    }
}

using Vadado.Game;
using Vadado.Game.Shell;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.Services.Ads;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Flow;

public sealed class BannerClearanceTests : GameTestBase
{
    /// <summary>The strip the bottom banner covers when it shows.</summary>
    private static readonly RectF BannerStrip = new(0, 1280 - 112, 720, 112);

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void Where_the_bottom_banner_can_show_no_control_or_hint_lies_beneath_it(int game)
    {
        SaveKeys.Game.Write(Host.Store, game);
        var faults = new List<string>();
        var banneredScenes = 0;
        foreach (var scene in SceneNames.All)
        {
            // The title makes the banner; every screen is then entered with it showing.
            Host.LoadScene(SceneNames.Title);
            Host.Step();
            Host.LoadScene(scene);
            Host.Step(12);
            if (Host.ActiveSceneName != scene || !Host.Ads.Banners.Any(b => b.Position == BannerPosition.Bottom && b.IsVisible))
            {
                continue;
            }

            banneredScenes++;
            foreach (var obj in Host.Engine.Roots.Where(r => r.ActiveInHierarchy && !r.SurvivesLoads).SelectMany(Subtree))
            {
                var pressable = obj.GetComponent<Button>() is { CanBePressed: true };
                var hint = obj.GetComponent<Label>() is { Text.Length: > 0 };
                if ((pressable || hint) && Overlaps(obj.WorldRect, BannerStrip))
                {
                    faults.Add($"{scene}: {obj.Name} {obj.WorldRect}");
                }
            }
        }

        Assert.Empty(faults);

        // The menus keep the banner; the modes that fill the screen do not.
        Assert.InRange(banneredScenes, 5, SceneNames.All.Count - 10);
    }

    /// <summary>Panels opened on a screen (a review list, a dialog) must keep clear of the banner
    /// too: every preset that ends on a screen where the banner can show is scanned as it stands.</summary>
    [Fact]
    public void Panels_opened_on_a_bannered_screen_keep_clear_of_it_too()
    {
        var bannered = new HashSet<string>(StringComparer.Ordinal);
        foreach (var scene in SceneNames.All)
        {
            Host.LoadScene(SceneNames.Title);
            Host.Step();
            Host.LoadScene(scene);
            Host.Step(12);
            if (Host.ActiveSceneName == scene && Host.Ads.Banners.Any(b => b.Position == BannerPosition.Bottom && b.IsVisible))
            {
                bannered.Add(scene);
            }
        }

        var faults = new List<string>();
        foreach (var preset in Game.Presets.All)
        {
            using var folder = new TempFolder();
            using var host = new HeadlessHost(new VadadoGame(), folder.Path);
            host.OpenPreset(preset.Name);
            if (!bannered.Contains(host.ActiveSceneName))
            {
                continue;
            }

            foreach (var obj in host.Engine.Roots.Where(r => r.ActiveInHierarchy && !r.SurvivesLoads).SelectMany(Subtree))
            {
                if (obj.GetComponent<Button>() is { CanBePressed: true } && Overlaps(obj.WorldRect, BannerStrip))
                {
                    faults.Add($"{preset.Name} ({host.ActiveSceneName}): {obj.Name} {obj.WorldRect}");
                }
            }
        }

        Assert.Empty(faults);
    }

    private static IEnumerable<GameObject> Subtree(GameObject obj) =>
        new[] { obj }.Concat(obj.Children.Where(c => c.ActiveInHierarchy).SelectMany(Subtree));

    private static bool Overlaps(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}

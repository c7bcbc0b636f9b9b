/*
 * Looks for screens without a way back to the title by letting a seeded WanderingPlayer press at
 * random. One test starts from each scene in turn; the other wanders on from the title and limits
 * the length of each trip away. The fixed seeds repeat the same random draws, so a failure can be
 * replayed.
 */
using Vadado.Game.Shell;
using Vadado.Tests.Support;
using Xunit.Abstractions;

namespace Vadado.Tests.Flow;

public sealed class NoDeadEndTests(ITestOutputHelper output) : GameTestBase
{
    private const int Bound = 200;

    public static TheoryData<string> Scenes() => [.. SceneNames.All];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_player_pressing_at_random_gets_back_to_the_title_from_every_screen(string scene)
    {
        Host.LoadScene(scene);
        var turns = new WanderingPlayer(Host, seed: 11).TurnsToTitle(Bound);
        output.WriteLine($"{scene}: {turns?.ToString() ?? "stuck"} (now on {Host.ActiveSceneName})");

        Assert.True(turns is not null, $"no way back to the title from '{scene}' within {Bound} presses (ended on '{Host.ActiveSceneName}')");
    }

    [Fact]
    public void Wandering_from_the_title_every_excursion_comes_back_within_the_bound()
    {
        SaveKeys.Heart.Write(Host.Store, 3);
        Host.LoadScene(SceneNames.Title);
        var player = new WanderingPlayer(Host, seed: 5);
        var visited = new HashSet<string>();
        var away = 0;
        var from = SceneNames.Title;
        for (var turn = 0; turn < 1500; turn++)
        {
            player.Turn();
            visited.Add(Host.ActiveSceneName);
            if (Host.ActiveSceneName == SceneNames.Title)
            {
                away = 0;
                continue;
            }

            // Counts the turns that end off the title: the first one makes it 1 and notes the
            // screen, and a trip fails when it reaches 201.
            if (away++ == 0)
            {
                from = Host.ActiveSceneName;
            }

            Assert.True(away <= Bound, $"an excursion from '{from}' did not come back to the title within {Bound} presses (on '{Host.ActiveSceneName}')");
        }

        output.WriteLine(string.Join(", ", visited.Order()));
        // Without this, a player that never left the title would pass.
        Assert.Contains(SceneNames.Select, visited);
    }
}

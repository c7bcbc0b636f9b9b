/*
 * Checks the ten daily stamps, where each member stores the day of a visit under its own date key
 * and, after a delay in frames, a value under a second key. Visit builds a bare test screen on its
 * first call, sets the clock, empties the log and loads the screen; StayingVisit then runs the
 * frames that the value needs. The tests repeat visits on the same, a later or an earlier day and
 * read the log and the store after each. The last theory leaves the bare screen and loads the
 * game's own screens instead.
 */
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.QuizMode;

public sealed class DailyStampTests : GameTestBase
{
    private const string StampScreen = "StampScreen";
    private const string Elsewhere = "Elsewhere";

    /// <summary>
    /// Stored as year * 10000 + month * 100 + day, so this day reads 20261223 in the store.
    /// The_screens_carry_their_stamps sets no clock and still expects that number, so the host's
    /// clock has to start on this same day.
    /// </summary>
    private static readonly DateOnly Day = new(2026, 12, 23);

    public static TheoryData<int> Members => [.. Enumerable.Range(1, 10)];

    private static string DateKey(int member) => SaveKeys.Date(member);

    private static IntKey TenKey(int member) => SaveKeys.Ten(member);

    /// <summary>
    /// The cast on the first arm gives the switch its common type, since a discard offers none. The
    /// last arm takes 10 and also every number outside 1 to 9, so a wrong member would quietly
    /// place Today10.
    /// </summary>
    private static void Place(Engine engine, int member) => _ = member switch
    {
        1 => (DailyStamp)DailyStamps.Place<Today01>(engine),
        2 => DailyStamps.Place<Today02>(engine),
        3 => DailyStamps.Place<Today03>(engine),
        4 => DailyStamps.Place<Today04>(engine),
        5 => DailyStamps.Place<Today05>(engine),
        6 => DailyStamps.Place<Today06>(engine),
        7 => DailyStamps.Place<Today07>(engine),
        8 => DailyStamps.Place<Today08>(engine),
        9 => DailyStamps.Place<Today09>(engine),
        _ => DailyStamps.Place<Today10>(engine),
    };

    /// <summary>A screen holding only the member and a "Ranking" label of its own, which
    /// member 1 must leave alone.</summary>
    private void Visit(int member, DateOnly day)
    {
        // The screens are added on the first visit only, and the lambda keeps that visit's member.
        // A later call in the same test with another member would still place the first one.
        if (!Game.Scenes.Contains(StampScreen))
        {
            AddScene(StampScreen, engine =>
            {
                engine.CreateObject(DailyStamp.RankingObject).Add(new Label { Text = "scene text" });

                Place(engine, member);
            });
            AddScene(Elsewhere, _ => { });
        }

        // The day has to be set before the load, because loading the screen already records it.
        // Clearing the log here leaves each test with the lines of its latest visit only.
        Host.Clock.Today = day;
        Host.DiagnosticLog.Clear();
        Host.LoadScene(StampScreen);
    }

    /// <summary>A visit that stays on the screen long enough for the value write.</summary>
    private void StayingVisit(int member, DateOnly day)
    {
        Visit(member, day);
        Host.Step(DailyStamp.ValueDelayFrames);
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void A_first_visit_records_the_day_and_sixty_frames_later_the_value(int member)
    {
        Visit(member, Day);

        Assert.Equal(["Dateというデータが存在しません"], Host.Log);
        Assert.Equal(20261223, Host.Store.GetInt(DateKey(member)));
        // One frame short of the delay the key must be absent, and the single Step below must
        // bring it, which pins the write to the exact frame.
        Host.Step(DailyStamp.ValueDelayFrames - 1);
        Assert.False(Host.Store.HasKey(TenKey(member).Name));
        Host.Step();
        Assert.True(Host.Store.HasKey(TenKey(member).Name));
        Assert.Equal(0, TenKey(member).Read(Host.Store));

        // Each member keeps its own record.
        Assert.Equal([DateKey(member), TenKey(member).Name], Host.Store.Keys.Order());
        // The restart shows that the day was saved and did not just live in memory.
        Host.Restart();
        Assert.Equal(20261223, Host.Store.GetInt(DateKey(member)));
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void A_second_visit_the_same_day_logs_the_rank_and_shows_the_stored_value(int member)
    {
        StayingVisit(member, Day);
        // A 7 can be told apart from the 0 that a first visit writes, so a second visit that wrote
        // again would be seen.
        TenKey(member).Write(Host.Store, 7);

        StayingVisit(member, Day);

        Assert.Equal(["今日すでにログインしています", "0"], Host.Log);
        Assert.Equal(7, TenKey(member).Read(Host.Store));
        Assert.Equal(member == 1 ? "scene text" : "7", Host.TextOf(DailyStamp.RankingObject));
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void A_later_day_is_a_new_day_also_across_the_new_year(int member)
    {
        // From 20261231 to 20270101 the stored number still rises, although month and day fall
        // back to 1.
        StayingVisit(member, new DateOnly(2026, 12, 31));
        TenKey(member).Write(Host.Store, 7);

        StayingVisit(member, new DateOnly(2027, 1, 1));
        Assert.Equal(["次の日になりました"], Host.Log);
        Assert.Equal(20270101, Host.Store.GetInt(DateKey(member)));
        // The 7 is gone: a new day writes 0 over the old value.
        Assert.Equal(0, TenKey(member).Read(Host.Store));

        StayingVisit(member, new DateOnly(2027, 1, 2));
        Assert.Equal(["次の日になりました"], Host.Log);
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void A_date_set_back_counts_as_visited_until_it_passes_the_stored_day(int member)
    {
        StayingVisit(member, Day);

        // 20261220 is lower than the stored 20261223, so the visit takes the same-day path and the
        // stored day stays.
        StayingVisit(member, new DateOnly(2026, 12, 20));
        Assert.Equal(["今日すでにログインしています", "0"], Host.Log);
        Assert.Equal(20261223, Host.Store.GetInt(DateKey(member)));

        // Month and day are later here than in the stored date but the year is earlier, so this
        // fails if the year does not weigh most.
        StayingVisit(member, new DateOnly(2025, 12, 31));
        Assert.Equal(20261223, Host.Store.GetInt(DateKey(member)));

        StayingVisit(member, new DateOnly(2026, 12, 24));
        Assert.Equal(["次の日になりました"], Host.Log);
        Assert.Equal(20261224, Host.Store.GetInt(DateKey(member)));
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void Leaving_within_sixty_frames_keeps_the_day_without_the_value(int member)
    {
        Visit(member, Day);
        // The screen is left one frame before the value is due. Twice the delay then passes
        // elsewhere, which shows that the pending write ends with its screen.
        Host.Step(DailyStamp.ValueDelayFrames - 1);
        Host.LoadScene(Elsewhere);
        Host.Step(DailyStamp.ValueDelayFrames * 2);

        Assert.Equal(20261223, Host.Store.GetInt(DateKey(member)));
        Assert.False(Host.Store.HasKey(TenKey(member).Name));

        // Back the same day: already visited, and still no value.
        StayingVisit(member, Day);
        Assert.Equal("今日すでにログインしています", Host.Log.First());
        // This visit lasted the full delay, so the same-day path does not make up for a value
        // missed earlier.
        Assert.False(Host.Store.HasKey(TenKey(member).Name));
    }

    [Theory]
    [InlineData(SceneNames.Title, 1)]
    [InlineData(SceneNames.Select, 2)]
    [InlineData(SceneNames.No1Quiz, 3)]
    [InlineData(SceneNames.No1Score, 4)]
    [InlineData(SceneNames.No2Quiz, 5)]
    [InlineData(SceneNames.No2Score, 6)]
    [InlineData(SceneNames.No3Score, 7)]
    public void The_screens_carry_their_stamps(string scene, int member)
    {
        Host.LoadScene(scene);
        Host.Step(DailyStamp.ValueDelayFrames);
        var stamps = Host.Engine.Roots.SelectMany(r => r.GetComponents<DailyStamp>()).ToList();
        // Single fails on no stamp as well as on two, so each listed screen must carry exactly
        // one.
        Assert.Equal(member, Assert.Single(stamps).Number);
        Assert.Equal($"Today{member:00}", stamps[0].GetType().Name);
        Assert.Equal(20261223, Host.Store.GetInt(DateKey(member)));
        Assert.Equal(0, TenKey(member).Read(Host.Store));

        // The badge counts the stamps got today rather than showing the stored value, which
        // nothing ever raises.
        Host.LoadScene(scene);
        // The badge is read on this second load, when the day is already stored; one stamp out of
        // ten gives "1/10", and member 1 shows no badge at all.
        Host.Step();
        Assert.Null(Host.Find(DailyStamp.RankingObject));
        Assert.Equal(member != 1, Host.Find(DailyStamps.CountObject) is not null);
        if (member != 1)
        {
            Assert.Equal("1/10", Host.TextOf(DailyStamps.CountObject));
            Assert.Equal(DailyStamps.Caption, Host.TextOf("StampCaption"));
        }
    }
}

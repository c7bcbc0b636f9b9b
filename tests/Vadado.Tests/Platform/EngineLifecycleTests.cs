/*
 * Pins down the engine's order of events with small scenes built in code. A test registers scene
 * builders on the shared game object, loads one through Host, steps frames and compares the
 * journal, to which Recorder behaviours and callbacks append entries such as "first:Awake".
 * Clearing the journal between phases limits a comparison to what happened since. A scene must be
 * registered before it is loaded.
 */
using System.Collections;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Platform;

public sealed class EngineLifecycleTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> journal = [];
    private readonly SceneGame game = new();
    private HeadlessHost? host;

    /// <summary>
    /// Created at the first read and kept, so a test can register its scenes before the host
    /// exists.
    /// </summary>
    private HeadlessHost Host => host ??= new HeadlessHost(game, folder.Path);

    /// <summary>
    /// xUnit makes a new instance for each test case and disposes it afterwards, so journal and
    /// folder are not shared between cases. The host goes before the folder it was given, and is
    /// null if the test never read Host.
    /// </summary>
    public void Dispose()
    {
        host?.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Hooks_run_in_order_and_Awake_sees_the_whole_scene()
    {
        GameObject? seenFromAwake = null;
        game.Scene("A", e =>
        {
            // The lookup succeeds only if Awake waits until the whole builder has run, because
            // "second" is created after this line.
            e.CreateObject("first").Add(new Recorder { Journal = journal, OnAwake = r => seenFromAwake = r.Engine.Find("second") });
            e.CreateObject("second").Add(new Recorder { Journal = journal });
        }).Scene("B", _ => { });

        Host.LoadScene("A");
        Assert.NotNull(seenFromAwake);
        // Awake and OnEnable run as a pair for each object in creation order, and Start is absent
        // because no frame has run yet.
        Assert.Equal(["first:Awake", "first:OnEnable", "second:Awake", "second:OnEnable"], journal);

        journal.Clear();
        Host.Step(2);
        // Both Starts come before either Update, and the second frame adds no further Start.
        Assert.Equal(["first:Start", "second:Start", "first:Update", "second:Update", "first:Update", "second:Update"], journal);

        journal.Clear();
        Host.LoadScene("B");
        Assert.Equal(["first:OnDisable", "first:OnDestroy", "second:OnDisable", "second:OnDestroy"], journal);
    }

    [Fact]
    public void An_object_that_starts_hidden_is_created_at_its_first_activation()
    {
        game.Scene("A", e => e.CreateObject("late", active: false).Add(new Recorder { Journal = journal }));
        Host.LoadScene("A");
        Host.Step(3);
        Assert.Empty(journal);

        // Find would return null here, since it sees active objects only.
        Host.Engine.FindIncludingInactive("late")!.SetActive(true);
        Host.Step();
        Host.Engine.Find("late")!.SetActive(false);
        Host.Engine.FindIncludingInactive("late")!.SetActive(true);
        // Awake, Start and Update appear once: the second activation adds only OnEnable, and no
        // frame is stepped after it.
        Assert.Equal(["late:Awake", "late:OnEnable", "late:Start", "late:Update", "late:OnDisable", "late:OnEnable"], journal);
    }

    [Fact]
    public void A_frame_runs_input_starts_updates_coroutines_delayed_calls_tweens_then_the_load()
    {
        game.Scene("A", e =>
        {
            var obj = e.CreateObject("obj");
            obj.Add(new Button()).OnClick(() => journal.Add("click"));
            var source = obj.Add(new Vadado.Platform.Audio.AudioSource { Volume = 1 });
            obj.Add(new Recorder
            {
                Journal = journal,
                OnAwake = r =>
                {
                    r.StartCoroutine(Routine());
                    r.Invoke(() => journal.Add("delayed"), 0f);
                    // The fade goes from 1 to 0 in 1 s, so after one 0.5 s frame the volume would
                    // be 0.5. The coroutine must still read 1, which shows that tweens move after
                    // coroutines.
                    e.Tweens.FadeVolume(source, 0f, 1f, Vadado.Platform.Tweens.Ease.Linear);
                },
                OnUpdate = _ => e.LoadScene("B"),
            });

            IEnumerator Routine()
            {
                yield return null;
                journal.Add("coroutine:volume=" + source.Volume);
            }
        }).Scene("B", _ => journal.Add("B built"));

        Host.LoadScene("A");
        journal.Clear();
        // The click is only queued here and runs inside the next frame, ahead of Start.
        Host.Click("obj");
        Host.Step(1, 0.5f);

        // Update asks for scene B, yet the coroutine and the delayed call still run before A is
        // torn down, so a load waits for the end of the frame.
        Assert.Equal(["click", "obj:Start", "obj:Update", "coroutine:volume=1", "delayed", "obj:OnDisable", "obj:OnDestroy", "B built"], journal);
        Assert.Equal("B", Host.ActiveSceneName);
    }

    [Fact]
    public void Destroy_is_immediate_and_references_read_as_gone()
    {
        game.Scene("A", e =>
        {
            var parent = e.CreateObject("parent");
            parent.Add(new Recorder { Journal = journal });
            parent.CreateChild("child").Add(new Recorder { Journal = journal });
            var sound = e.CreateObject("sound");
            // The source starts playing with the scene, so the stop event checked below has
            // something to stop.
            sound.Add(new Vadado.Platform.Audio.AudioSource { Clip = e.Clips.Get("x"), PlayOnAwake = true });
        });
        Host.LoadScene("A");
        Host.Step();
        var parent = Host.Engine.Find("parent")!;
        var child = Host.Engine.Find("child")!;
        var source = Host.Engine.Find("sound")!.GetComponent<Vadado.Platform.Audio.AudioSource>()!;
        journal.Clear();

        // No frame is stepped between these calls and the checks, so the hooks and the loss of the
        // child must happen within Destroy itself.
        parent.Destroy();
        source.GameObject.Destroy();

        Assert.False(parent.IsAlive);
        Assert.False(child.IsAlive);
        Assert.Null(Host.Engine.Find("child"));
        Assert.False(source.IsPlaying);
        Assert.Contains(Host.Audio.Events, ev => ev.Kind == "stop" && ev.Source == source);
        Assert.Equal(["parent:OnDisable", "parent:OnDestroy", "child:OnDisable", "child:OnDestroy"], journal);

        journal.Clear();
        Host.Step();
        Assert.Empty(journal);
    }

    [Fact]
    public void A_single_behaviour_can_be_destroyed_while_its_object_stays()
    {
        game.Scene("A", e => e.CreateObject("obj").Add(new Recorder { Journal = journal }));
        Host.LoadScene("A");
        Host.Step();
        var obj = Host.Engine.Find("obj")!;
        journal.Clear();

        // This destroys the component alone; the object stays alive and only its lookup of
        // Recorder turns null.
        obj.GetComponent<Recorder>()!.Destroy();
        Host.Step();

        Assert.True(obj.IsAlive);
        Assert.Null(obj.GetComponent<Recorder>());
        Assert.Equal(["obj:OnDisable", "obj:OnDestroy"], journal);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(60)]
    public void A_frame_delay_of_N_runs_in_the_Nth_frame_after_the_one_that_started_it(int frames)
    {
        // The value -1 means "not yet"; it also keeps Update, which runs in each frame, from
        // starting a second coroutine.
        long ranIn = -1;
        long startedIn = -1;
        game.Scene("A", e => e.CreateObject("obj").Add(new Recorder
        {
            Journal = journal,
            OnUpdate = r =>
            {
                if (startedIn < 0)
                {
                    startedIn = e.FrameCount;
                    r.StartCoroutine(Delay());
                }
            },
        }));

        // The first yield is reached in the starting frame itself, and each later frame resumes
        // one. With 5 frames and a start in frame 1, the loop ends in frame 6.
        IEnumerator Delay()
        {
            for (var i = 0; i < frames; i++)
            {
                yield return null;
            }

            ranIn = Host.Engine.FrameCount;
        }

        Host.LoadScene("A");
        // The extra frames let a late run record its frame number, so a failure shows how far off
        // it was.
        Host.Step(frames + 3);
        Assert.Equal(startedIn + frames, ranIn);
    }

    [Fact]
    public void Coroutines_and_delayed_calls_end_with_their_object()
    {
        // The coroutine and the delayed call set the same flag, so the test fails if either
        // outlives the object.
        var ran = false;
        game.Scene("A", e => e.CreateObject("obj").Add(new Recorder
        {
            Journal = journal,
            OnAwake = r =>
            {
                r.StartCoroutine(Later());
                r.Invoke(() => ran = true, 0.1f);
            },
        }));

        IEnumerator Later()
        {
            yield return new WaitForSeconds(0.1f);
            ran = true;
        }

        Host.LoadScene("A");
        Host.Engine.Find("obj")!.Destroy();
        Host.StepSeconds(1);
        Assert.False(ran);
    }

    [Fact]
    public void Invoke_by_name_calls_the_method_after_the_delay()
    {
        game.Scene("A", e => e.CreateObject("obj").Add(new Caller()));
        Host.LoadScene("A");
        var caller = Host.Engine.Find("obj")!.GetComponent<Caller>()!;

        // Nine frames of 0.05 s make 0.45 s, short of the 0.5 s delay. Three more reach 0.6 s,
        // which leaves slack for rounding and for the delay starting in the first frame rather
        // than at the load.
        Host.StepSeconds(0.45f, 0.05f);
        Assert.Equal(0, caller.Calls);
        Host.Step(3, 0.05f);
        Assert.Equal(1, caller.Calls);
    }

    [Fact]
    public void Root_objects_marked_to_survive_keep_running_across_loads()
    {
        game.Scene("A", e =>
        {
            var keeper = e.CreateObject("keeper");
            keeper.Add(new Recorder { Journal = journal });
            keeper.DontDestroyOnLoad();
            var child = keeper.CreateChild("inner");
            // Only a root may be marked; a child survives through its parent, as "inner" does
            // below.
            Assert.Throws<InvalidOperationException>(child.DontDestroyOnLoad);
            e.CreateObject("local");
        }).Scene("B", _ => { });

        Host.LoadScene("A");
        Host.Step();
        Host.LoadScene("B");
        // Cleared after the load, so a keeper started afresh in B would show a Start before its
        // Update.
        journal.Clear();
        Host.Step();

        Assert.NotNull(Host.Engine.Find("keeper"));
        Assert.NotNull(Host.Engine.Find("inner"));
        Assert.Null(Host.Engine.Find("local"));
        Assert.Equal(["keeper:Update"], journal);
    }

    [Fact]
    public void Find_sees_active_objects_only_and_child_lookup_sees_hidden_ones_too()
    {
        game.Scene("A", e =>
        {
            var panel = e.CreateObject("panel");
            // "deep" is active in itself but sits under a hidden parent, and Find goes by the
            // whole chain of parents.
            panel.CreateChild("hidden", active: false).CreateChild("deep");
        });
        Host.LoadScene("A");

        Assert.Null(Host.Engine.Find("hidden"));
        Assert.Null(Host.Engine.Find("deep"));
        Assert.NotNull(Host.Engine.Find("panel")!.FindInChildren("deep"));
    }

    [Fact]
    public void Loading_an_unknown_scene_fails_loudly_in_tests()
    {
        game.Scene("A", _ => { });
        Host.LoadScene("A");
        // The throw comes from the call itself, not from a later frame, and the current scene
        // stays loaded.
        Assert.Throws<InvalidOperationException>(() => Host.Engine.LoadScene("Nowhere"));
        Assert.Equal("A", Host.ActiveSceneName);
    }

    [Fact]
    public void Click_refuses_what_a_player_could_not_press()
    {
        // The three buttons share this counter, so a final 1 proves that the refused ones never
        // fired.
        var clicks = 0;
        game.Scene("A", e =>
        {
            e.CreateObject("shown").Add(new Button()).OnClick(() => clicks++);
            e.CreateObject("hidden", active: false).Add(new Button()).OnClick(() => clicks++);
            e.CreateObject("off").Add(new Button { Interactable = false }).OnClick(() => clicks++);
        });
        Host.LoadScene("A");

        Assert.Contains("not shown", Assert.Throws<InvalidOperationException>(() => Host.Click("hidden")).Message);
        Assert.Contains("not interactable", Assert.Throws<InvalidOperationException>(() => Host.Click("off")).Message);
        Host.Click("shown");
        // An accepted click is queued, so the count changes only with the next step.
        Assert.Equal(0, clicks);
        Host.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Jump_is_seen_for_one_frame()
    {
        var seen = new List<bool>();
        game.Scene("A", e => e.CreateObject("obj").Add(new Recorder
        {
            Journal = journal,
            OnUpdate = r => seen.Add(r.Engine.Input.GetButtonDown("Jump")),
        }));
        Host.LoadScene("A");
        Host.Step();
        Host.PressJump();
        // The press falls between the first and second frames: the second sees it, and the third
        // no longer does, without any release.
        Host.Step(2);
        Assert.Equal([false, true, false], seen);
    }

    [Fact]
    public void Named_buttons_go_down_for_one_frame_and_held_ones_stay_until_released()
    {
        var seen = new List<string>();
        game.Scene("A", e => e.CreateObject("obj").Add(new Recorder
        {
            Journal = journal,
            OnUpdate = r => seen.Add($"{r.Engine.Input.GetButtonDown("Cancel")}/{r.Engine.Input.GetButtonDown("Jump")}/{r.Engine.Input.GetButton("Skip")}"),
        }));
        Host.LoadScene("A");
        // The press and the hold are both set before the first frame. Cancel reads true in that
        // frame only, while Skip stays true for two frames until its release; Jump is never
        // pressed, so it shows that names do not mix.
        Host.PressButton("Cancel");
        Host.HoldButton("Skip", true);
        Host.Step(2);
        Host.HoldButton("Skip", false);
        Host.Step();
        Assert.Equal(["True/False/True", "False/False/True", "False/False/False"], seen);
    }

    private sealed class Caller : Behaviour
    {
        public int Calls { get; private set; }

        /// <summary>
        /// Start runs in the first frame, so the delay counts from there. The method is found by
        /// its name, which nameof keeps right through a rename.
        /// </summary>
        protected override void Start() => Invoke(nameof(Ring), 0.5f);

        private void Ring() => Calls++;
    }
}

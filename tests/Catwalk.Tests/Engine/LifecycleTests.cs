/*
 * Pins down when behaviours get their callbacks and when their coroutines and delayed calls
 * advance. Small private behaviours record what happens to them, while the tests step the engine
 * by frames or seconds and compare the records. Adding a component to an active node wakes it
 * immediately, whereas Start and Update need a frame and destruction waits for a frame's end.
 * Coroutines run to their first wait inside StartCoroutine and are resumed by later frames.
 */
using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Tests;

public sealed class LifecycleTests
{
    /// <summary>
    /// Appends each callback's name as it arrives, so comparing the whole list checks order,
    /// repeats and absences together.
    /// </summary>
    private sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls = new();
        protected override void Awake() => Calls.Add("Awake");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() => Calls.Add("Start");
        protected override void Update() => Calls.Add("Update");
        protected override void OnDisable() => Calls.Add("OnDisable");
        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void Callbacks_follow_the_engine_order_through_a_whole_life()
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("n");
        var r = node.AddComponent<Recorder>();
        Assert.Equal(["Awake", "OnEnable"], r.Calls);

        engine.Frames(2);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update"], r.Calls);

        // Clearing leaves only what the hide and show cause. The frame run while hidden adds no
        // Update, so the single one comes from the frame after showing.
        r.Calls.Clear();
        node.SetActive(false);
        engine.Frames(1);
        node.SetActive(true);
        engine.Frames(1);
        Assert.Equal(["OnDisable", "OnEnable", "Update"], r.Calls); // no second Awake or Start

        r.Calls.Clear();
        engine.Destroy(node);
        Assert.Empty(r.Calls); // destruction waits for the end of the frame
        engine.Frames(1);
        // The doomed node still gets its Update in that frame, and is disabled before it is
        // destroyed.
        Assert.Equal(["Update", "OnDisable", "OnDestroy"], r.Calls);
        Assert.True(node.IsDestroyed);
        // Including inactive nodes rules out that the node is merely hidden.
        Assert.Null(engine.FindNode("n", includeInactive: true));
    }

    [Fact]
    public void A_behaviour_added_under_an_inactive_parent_wakes_only_when_shown()
    {
        var engine = TestEngine.Create();
        var parent = engine.CreateNode("parent");
        parent.SetActive(false);
        // The child itself is never switched off; its parent's state alone holds back even Awake.
        var r = engine.CreateNode("child", parent).AddComponent<Recorder>();
        engine.Frames(3);
        Assert.Empty(r.Calls);
        parent.SetActive(true);
        engine.Frames(1);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], r.Calls);
    }

    [Fact]
    public void A_disabled_behaviour_is_awake_but_not_updated()
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("n");
        // The node is hidden first because adding to an active node would call Awake and OnEnable
        // before Enabled could be cleared.
        node.SetActive(false);
        var r = node.AddComponent<Recorder>();
        r.Enabled = false;
        node.SetActive(true);
        engine.Frames(2);
        Assert.Equal(["Awake"], r.Calls);
        // Start was held back as well as Update, and both come in the first frame after enabling.
        r.Enabled = true;
        engine.Frames(1);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], r.Calls);
    }

    [Fact]
    public void A_scene_builder_wires_fields_before_any_awake()
    {
        var engine = TestEngine.Create();
        string? seenInAwake = null;
        // Outside a builder, AddComponent on an active node would call Awake before the next two
        // lines ran. Here Awake must wait until the builder has returned, or OnAwake would still
        // be null and nothing would be seen.
        engine.Scenes.Register(0, "s", e =>
        {
            var w = e.CreateNode("a").AddComponent<Wired>();
            w.OnAwake = () => seenInAwake = w.Label;
            w.Label = "wired";
        });
        engine.Scenes.BuildNow(0);
        Assert.Equal("wired", seenInAwake);
    }

    private sealed class Wired : Behaviour
    {
        public string? Label;
        public Action? OnAwake;
        protected override void Awake() => OnAwake?.Invoke();
    }

    [Fact]
    public void Destroying_during_update_leaves_other_behaviours_running_that_frame()
    {
        var engine = TestEngine.Create();
        var a = engine.CreateNode("a").AddComponent<Recorder>();
        var killer = engine.CreateNode("k").AddComponent<Killer>();
        killer.Victim = a.Node;
        // One frame has to show both halves: the victim's Update ran, and its OnDestroy came last,
        // before the frame was over.
        engine.Frames(1);
        Assert.Contains("Update", a.Calls);
        Assert.Equal("OnDestroy", a.Calls[^1]);
    }

    /// <summary>
    /// Victim must be set before the first frame, since Update passes it on with no null check.
    /// </summary>
    private sealed class Killer : Behaviour
    {
        public SceneNode? Victim;
        protected override void Update() => Destroy(Victim!);
    }
}

/// <summary>
/// Covers coroutines and delayed calls: when they start, wait, resume, stop and fail. Most tests
/// count steps, where the first step belongs to StartCoroutine itself and later ones to frames, so
/// expected totals are one more than the number of waits completed.
/// </summary>
public sealed class SequenceTests
{
    private sealed class Runner : Behaviour
    {
        public int Steps;
        /// <summary>
        /// Never ends by itself, and Steps counts how often the body has run. The same wait object
        /// is yielded each time round, so it has to measure a full wait afresh on every yield.
        /// </summary>
        public IEnumerator Ticking(object? wait)
        {
            while (true) { Steps++; yield return wait; }
        }
        /// <summary>
        /// Yields the inner enumerator itself, so "outer end" can be logged only once the inner one
        /// has finished.
        /// </summary>
        public IEnumerator Outer(List<string> log)
        {
            log.Add("outer start");
            yield return Inner(log);
            log.Add("outer end");
        }
        private static IEnumerator Inner(List<string> log)
        {
            log.Add("inner");
            yield return new WaitForSeconds(1f);
            log.Add("inner end");
        }
    }

    [Fact]
    public void A_sequence_runs_at_once_to_its_first_wait_and_then_once_a_frame()
    {
        var engine = TestEngine.Create();
        var r = engine.CreateNode("n").AddComponent<Runner>();
        r.StartCoroutine(r.Ticking(null));
        Assert.Equal(1, r.Steps);
        // One step from the start plus one for each of five frames gives 6.
        engine.Frames(5);
        Assert.Equal(6, r.Steps);
    }

    [Fact]
    public void Hiding_the_node_stops_its_sequences_for_good()
    {
        var engine = TestEngine.Create();
        var r = engine.CreateNode("n").AddComponent<Runner>();
        var seq = r.StartCoroutine(r.Ticking(null));
        engine.Frames(2);
        r.Node.SetActive(false);
        // Read after hiding, so the later comparison covers three hidden frames and three shown
        // ones: showing the node again does not revive the coroutine.
        var before = r.Steps;
        engine.Frames(3);
        r.Node.SetActive(true);
        engine.Frames(3);
        Assert.Equal(before, r.Steps);
        Assert.False(seq.IsRunning);
    }

    [Fact]
    public void Under_time_scale_zero_scaled_waits_hold_and_real_time_waits_pass()
    {
        var engine = TestEngine.Create();
        var scaled = engine.CreateNode("s").AddComponent<Runner>();
        var real = engine.CreateNode("r").AddComponent<Runner>();
        scaled.StartCoroutine(scaled.Ticking(new WaitForSeconds(1f)));
        real.StartCoroutine(real.Ticking(new WaitForSecondsRealtime(1f)));
        engine.Time.TimeScale = 0f;
        // Three full real-time waits on top of the first step give 4; the extra 0.01 keeps
        // rounding from losing the third. The scaled wait sees no time pass and stays at 1.
        engine.Run(3.01f);
        Assert.Equal(1, scaled.Steps);
        Assert.Equal(4, real.Steps);
    }

    /// <summary>
    /// The first step is at time 0, so 0.99 seconds gives 1, exactly 1 gives 2, and 2 gives 3: the
    /// second wait begins the moment the first ends, with no frame lost between them.
    /// </summary>
    [Theory]
    [InlineData(0.99f, 1)]
    [InlineData(1.00f, 2)]
    [InlineData(2.00f, 3)]
    public void A_seconds_wait_resumes_on_the_frame_its_time_is_up(float seconds, int expectedSteps)
    {
        var engine = TestEngine.Create();
        var r = engine.CreateNode("n").AddComponent<Runner>();
        r.StartCoroutine(r.Ticking(new WaitForSeconds(1f)));
        engine.Run(seconds);
        Assert.Equal(expectedSteps, r.Steps);
    }

    private sealed class StartsInUpdate : Behaviour
    {
        public readonly List<int> Frames = new();
        /// <summary>
        /// Keeps later updates from starting a second recording, which would add more frame numbers
        /// to the list.
        /// </summary>
        private bool started;
        protected override void Update()
        {
            if (started) return;
            started = true;
            StartCoroutine(Record());
        }
        private IEnumerator Record()
        {
            Frames.Add(Time.FrameCount);
            yield return null;
            Frames.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void A_sequence_started_during_the_updates_waits_for_the_next_frame()
    {
        var engine = TestEngine.Create();
        var r = engine.CreateNode("n").AddComponent<StartsInUpdate>();
        engine.Frames(3);
        // A resume within the starting frame would have recorded 1 twice.
        Assert.Equal([1, 2], r.Frames);
    }

    /// <summary>
    /// Yields null the given number of times before the bad value. With 0 the bad value is the
    /// first yield, so it is met inside StartCoroutine rather than in a frame.
    /// </summary>
    private static IEnumerator YieldsAfter(int frames, object value)
    {
        for (var i = 0; i < frames; i++) yield return null;
        yield return value;
    }

    [Theory]
    [InlineData(0, 1, "System.Int32")]
    [InlineData(0, 0.5f, "System.Single")]
    [InlineData(2, "soon", "System.String")]
    [InlineData(2, 3.0, "System.Double")]
    public void A_sequence_that_yields_what_it_cannot_wait_on_fails_naming_the_type_and_the_others_run_on(int frames, object value, string typeName)
    {
        var engine = TestEngine.Create();
        var bystander = engine.CreateNode("b").AddComponent<Runner>();
        bystander.StartCoroutine(bystander.Ticking(null));
        var r = engine.CreateNode("faulty").AddComponent<Runner>();

        InvalidOperationException error;
        if (frames == 0)
        {
            error = Assert.Throws<InvalidOperationException>(() => r.StartCoroutine(YieldsAfter(0, value)));
        }
        else
        {
            var sequence = r.StartCoroutine(YieldsAfter(frames, value));
            // With 2, the start yields the first null, one frame reaches the second null, and the
            // next frame meets the bad value. Stopping one frame short proves the failure is not
            // early.
            engine.Frames(frames - 1);
            error = Assert.Throws<InvalidOperationException>(() => engine.Frames());
            Assert.False(sequence.IsRunning);
        }
        Assert.Contains(typeName, error.Message);
        Assert.Contains("'faulty'", error.Message);

        // Counted after the failure, so the check is that the engine still steps other coroutines
        // once an exception has left a frame.
        var before = bystander.Steps;
        engine.Frames(3);
        Assert.Equal(before + 3, bystander.Steps);
    }

    [Fact]
    public void A_nested_sequence_is_awaited()
    {
        var engine = TestEngine.Create();
        var r = engine.CreateNode("n").AddComponent<Runner>();
        var log = new List<string>();
        r.StartCoroutine(r.Outer(log));
        Assert.Equal(["outer start", "inner"], log);
        // Both closing entries appear after this one second, so the outer coroutine resumes in the
        // same frame in which the inner one ends.
        engine.Run(1f);
        Assert.Equal(["outer start", "inner", "inner end", "outer end"], log);
    }

    private sealed class Caller : Behaviour
    {
        public int Calls;
        public void Ring() => Calls++;
    }

    [Fact]
    public void Delayed_calls_fire_once_in_scaled_time_and_can_be_cancelled_by_operation()
    {
        var engine = TestEngine.Create();
        var c = engine.CreateNode("n").AddComponent<Caller>();
        c.Invoke(c.Ring, 1.2f);
        Assert.True(c.IsInvoking(c.Ring));
        // 1.1 seconds is short of the 1.2 delay and a further 0.2 passes it; the two seconds after
        // that would expose a repeating call.
        engine.Run(1.1f);
        Assert.Equal(0, c.Calls);
        engine.Run(0.2f);
        Assert.Equal(1, c.Calls);
        engine.Run(2f);
        Assert.Equal(1, c.Calls);

        c.Invoke(c.Ring, 0.5f);
        // Each mention of c.Ring creates a new delegate, so the pending call has to be matched by
        // target and method, not by reference.
        c.CancelInvoke(c.Ring);
        engine.Run(1f);
        Assert.Equal(1, c.Calls);
        Assert.False(c.IsInvoking(c.Ring));
    }
}

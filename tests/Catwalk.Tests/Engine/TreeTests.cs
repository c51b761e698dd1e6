/*
 * Exercises the engine's node tree: copying subtrees, look-ups, world transforms, scene changes
 * and survivors. Each test builds its own engine through TestEngine.Create, so no nodes or scenes
 * carry over from one test to the next. Scene tests first register builders under an index, build
 * scene 0 at once with BuildNow, then ask for a change and step frames, because a requested change
 * takes effect only as frames run. Small Behaviour classes nested in the tests act as probes that
 * hold references or count calls.
 */
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Tests;

public sealed class TreeTests
{
    /// <summary>
    /// Probe for copying: Target and Slots hold references that a copy must redirect or keep, and
    /// Hits shows which instance a button listener reached. The two handlers add different amounts,
    /// so the total tells which of them ran.
    /// </summary>
    private sealed class Panel : Behaviour
    {
        public SceneNode? Target;
        public List<SceneNode> Slots = new();
        public int Hits;
        public void Hit() => Hits++;
        public void HitWith(int amount) => Hits += amount;
    }

    [Fact]
    public void A_copied_subtree_points_into_the_copy_and_keeps_outside_references()
    {
        var engine = TestEngine.Create();
        var outside = engine.CreateNode("outside");
        var root = engine.CreateNode("root");
        var child = engine.CreateNode("child", root);
        var panel = root.AddComponent<Panel>();
        panel.Target = child;
        panel.Slots.Add(child);
        // One slot points inside the copied subtree and one outside it, so the same list must come
        // out with its first entry redirected and its second unchanged.
        panel.Slots.Add(outside);
        child.Rect().Size = new Vector2(1, 1);
        child.AddComponent<Image>();
        var button = child.AddComponent<Button>();
        button.onClick.AddListener(panel.Hit);
        button.onClick.AddListener(panel.HitWith, 10);

        var copy = engine.Instantiate(root);
        var copyPanel = copy.GetComponent<Panel>()!;
        Assert.NotSame(panel, copyPanel);
        Assert.Same(copy.GetChild(0), copyPanel.Target);
        Assert.Same(copy.GetChild(0), copyPanel.Slots[0]);
        Assert.Same(outside, copyPanel.Slots[1]);
        Assert.NotSame(panel.Slots, copyPanel.Slots);

        // Pressing the copied button must run both listeners on the copied panel: Hit adds 1 and
        // HitWith adds its stored argument 10, giving 11. The source panel staying at 0 shows that
        // the listener targets were redirected too.
        copy.GetChild(0).GetComponent<Button>()!.Press();
        Assert.Equal(11, copyPanel.Hits);
        Assert.Equal(0, panel.Hits);
    }

    [Fact]
    public void Look_ups_find_inactive_nodes_only_when_asked()
    {
        var engine = TestEngine.Create();
        var a = engine.CreateNode("a");
        var hidden = engine.CreateNode("hidden", a);
        hidden.Tag = "Music";
        hidden.AddComponent<Panel>();
        // Only the parent is switched off. The child becomes hidden through its ancestor, so the
        // look-ups by name, tag and component must consider the whole parent chain, not just the
        // node's own flag.
        a.SetActive(false);
        Assert.Null(engine.FindNode("hidden"));
        Assert.Same(hidden, engine.FindNode("hidden", includeInactive: true));
        Assert.Null(engine.FindWithTag("Music"));
        Assert.Same(hidden, engine.FindWithTag("Music", includeInactive: true));
        Assert.Null(engine.FindObjectOfType<Panel>());
        Assert.NotNull(engine.FindObjectOfType<Panel>(includeInactive: true));
    }

    [Fact]
    public void World_positions_follow_parents_through_scale_rotation_and_reparenting()
    {
        var engine = TestEngine.Create();
        var parent = engine.CreateNode("p");
        parent.LocalPosition = new Vector3(1, 1, 0);
        parent.LocalScale = new Vector3(2, 2, 1);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        var child = engine.CreateNode("c", parent);
        child.LocalPosition = new Vector3(1, 0, 0);
        // The child's offset (1, 0, 0) is scaled by 2 to (2, 0, 0), turned 90 degrees about Z to
        // (0, 2, 0), then moved by the parent's (1, 1, 0) to (1, 3, 0). Another order of these
        // steps gives another point.
        AssertClose(new Vector3(1, 3, 0), child.Position);

        // With no parent left to supply the scale of 2, the node must take it into its own
        // LocalScale to look the same in the world.
        child.SetParent(null, worldPositionStays: true);
        AssertClose(new Vector3(1, 3, 0), child.Position);
        AssertClose(new Vector3(2, 2, 1), child.LocalScale);
    }

    /// <summary>
    /// Compares by distance because rotation leaves small float errors; a gap of 0.0001 or more
    /// fails.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void A_survivor_outlives_a_scene_change_and_the_rest_is_replaced()
    {
        var engine = TestEngine.Create();
        engine.Scenes.Register(0, "first", e => e.CreateNode("first-only"));
        engine.Scenes.Register(1, "second", e => e.CreateNode("second-only"));
        engine.Scenes.BuildNow(0);
        var keeper = engine.CreateNode("keeper");
        var keeperChild = engine.CreateNode("keeper-child", keeper);
        // Marks the child and not its parent, so surviving has to detach it from a node that is
        // about to be destroyed.
        engine.DontDestroyOnLoad(keeperChild);
        var doomed = engine.FindNode("first-only")!;

        engine.Scenes.LoadScene(1);
        Assert.False(doomed.IsDestroyed); // the swap waits for the end of the frame
        engine.Frames(1);
        Assert.True(doomed.IsDestroyed);
        Assert.True(keeper.IsDestroyed); // only the marked node survives, not its old parent
        Assert.False(keeperChild.IsDestroyed);
        Assert.Null(keeperChild.Parent);
        Assert.NotNull(engine.FindNode("second-only"));
        Assert.Equal(1, engine.Scenes.ActiveSceneIndex);
    }

    [Fact]
    public void A_background_load_holds_at_ninety_percent_until_allowed()
    {
        var engine = TestEngine.Create();
        engine.Scenes.Register(0, "first", e => e.CreateNode("first-only"));
        engine.Scenes.Register(1, "second", e => e.CreateNode("second-only"));
        engine.Scenes.BuildNow(0);
        var load = engine.Scenes.LoadSceneAsync(1);
        // Held back, the load stays at 0.9 however many frames pass, and scene 0 remains active.
        // Once activation is allowed, a single frame finishes the load and swaps the scene.
        load.AllowSceneActivation = false;
        engine.Frames(10);
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal(0, engine.Scenes.ActiveSceneIndex);
        load.AllowSceneActivation = true;
        engine.Frames(1);
        Assert.True(load.IsDone);
        Assert.Equal(1, engine.Scenes.ActiveSceneIndex);
    }
}

public sealed class SurvivorTests
{
    /// <summary>
    /// Marks its own node as a survivor while waking, which takes the node out of its parent's
    /// child list at that moment.
    /// </summary>
    private sealed class Survivor : Behaviour
    {
        protected override void Awake() => Engine.DontDestroyOnLoad(Node);
    }

    private sealed class Counter : Behaviour
    {
        public int Awakes;
        protected override void Awake() => Awakes++;
    }

    [Fact]
    public void A_survivor_leaving_its_parent_while_waking_does_not_skip_its_siblings()
    {
        var engine = TestEngine.Create();
        Counter? sibling = null;
        engine.Scenes.Register(0, "s", e =>
        {
            var root = e.CreateNode("root");
            // The survivor comes before its sibling on purpose: when it leaves, the sibling moves
            // from child index 1 to 0, and a walk that simply went on to index 1 would miss it.
            // The count of exactly 1 also rules out waking it twice.
            e.CreateNode("survivor", root).AddComponent<Survivor>();
            sibling = e.CreateNode("sibling", root).AddComponent<Counter>();
        });
        engine.Scenes.BuildNow(0);
        Assert.Equal(1, sibling!.Awakes);
        Assert.Null(engine.FindNode("survivor")!.Parent);
    }
}

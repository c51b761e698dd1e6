/*
 * Compares version counters before and after a change to check what the engine reports as newly
 * drawn. Per node, DrawnStamp follows its drawing and PlacedStamp its place in the tree; per
 * engine, DrawnVersion follows all drawing while PacedVersion must hold still for decoration. The
 * tests share one pattern: build a scene, run frames so the setup's own changes are counted, take
 * a baseline, then run more frames and compare.
 */
using System.Collections;
using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// What the kept frame relies on from the engine: each change stamps the node whose drawing changed (and a
/// move in the tree its place), and decoration moves the drawn version but not the paced one.
/// </summary>
public sealed class DrawnStampTests
{
    /// <summary>
    /// Each change runs on a node that already has an Image and a Text, which is why the lookups
    /// can rely on finding them.
    /// </summary>
    public static TheoryData<string, Action<SceneNode>, bool> Changes => new()
    {
        // what, the change, whether it moves the node in the tree
        { "position", n => n.LocalPosition = new Vector3(1, 0, 0), false },
        { "sprite", n => n.GetComponent<Image>()!.Sprite = new Sprite("ui/coin"), false },
        { "colour", n => n.GetComponent<Image>()!.Color = Color.Hex("#FF0000"), false },
        { "text", n => n.GetComponent<Text>()!.text = "Hello", false },
        { "size", n => n.Rect().Size = new Vector2(2, 1), false },
        { "turned off", n => n.SetActive(false), false },
        { "a component added", n => n.AddComponent<Light>(), false },
        { "a component removed", n => n.Engine.Destroy(n.GetComponent<Image>()), false },
        { "a new parent", n => n.SetParent(n.Engine.CreateNode("Other"), false), true },
        { "another place among its siblings", n => n.SetAsFirstSibling(), true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_stamps_the_node_itself_and_leaves_its_sibling_alone(string what, Action<SceneNode> change, bool moves)
    {
        var engine = TestEngine.Create();
        var parent = engine.CreateNode("Parent");
        // Created before the node, so that making the node the first sibling is a real move.
        var sibling = engine.CreateNode("Sibling", parent);
        var node = engine.CreateNode("Node", parent);
        node.AddComponent<Image>();
        node.AddComponent<Text>().text = "Hi";
        engine.Frames(2);
        // Read only after the setup frames; otherwise creating the node and its components could
        // pass for the change under test.
        var (stamp, placed, siblingStamp) = (node.DrawnStamp, node.PlacedStamp, sibling.DrawnStamp);

        change(node);
        engine.Frames(1);

        Assert.True(node.DrawnStamp > stamp, $"{what} left the node's stamp");
        // Checked both ways: a move must raise the placed stamp, and a change such as a new colour
        // must leave it alone.
        Assert.Equal(moves, node.PlacedStamp > placed);
        Assert.Equal(siblingStamp, sibling.DrawnStamp);
    }

    /// <summary>
    /// Changes its node from Update, while Spin below does so from a coroutine, so both ways a
    /// behaviour can run are held to the same rule.
    /// </summary>
    private sealed class Drift : Behaviour, IDecoration
    {
        public bool Decorates => true;
        protected override void Update() => Node.LocalPosition += new Vector3(0.01f, 0, 0);
    }

    private sealed class Spin : Behaviour, IDecoration
    {
        public bool Decorates => true;
        protected override void OnEnable() => StartCoroutine(Turn());

        private IEnumerator Turn()
        {
            while (true)
            {
                Node.LocalEulerAngles += new Vector3(0, 0, 1);
                // Hands control back after each one-degree turn; without it the endless loop would
                // never return.
                yield return null;
            }
        }
    }

    /// <summary>
    /// All of these run without end. The tween loops with -1 and the clip has its loop flag set, in
    /// contrast to the ending ones in the last test.
    /// </summary>
    public static TheoryData<string, Action<SceneNode>> Decorations => new()
    {
        { "a tween without end", n => Tween.Scale(n, new Vector3(2, 2, 1), 0.5f).SetLoops(-1, LoopType.PingPong) },
        { "a looping clip", n => n.AddComponent<Animator>().Play(new AnimationClip("Bob", 0.5f, true,
            new AnimationTrack(AnimatedProperty.Scale, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.5f, 2f))))) },
        { "a decoration's update", n => n.AddComponent<Drift>() },
        { "a decoration's timed sequence", n => n.AddComponent<Spin>() },
        { "the menu's drifting particles", n => { n.Engine.CreateNode("Bit", n); n.AddComponent<ParticleDrift>(); } },
    };

    [Theory]
    [MemberData(nameof(Decorations))]
    public void Decoration_moves_what_is_drawn_but_not_the_paced_version(string what, Action<SceneNode> decorate)
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("Node");
        decorate(node);
        // Starting a decoration may itself count as a paced change, so it is left to happen before
        // the baseline.
        engine.Frames(3);
        var (drawn, paced) = (engine.DrawnVersion, engine.PacedVersion);

        engine.Frames(10);

        // Both halves are needed: without this one, a decoration that never ran would pass the
        // paced check.
        Assert.True(engine.DrawnVersion > drawn, $"{what} drew nothing new");
        Assert.Equal(paced, engine.PacedVersion);
    }

    [Fact]
    public void A_tween_that_ends_and_a_clip_that_ends_are_paced_changes()
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("Node");
        engine.Frames(2);
        // Taken before the tween starts, so its start and its first steps both count.
        var paced = engine.PacedVersion;
        Tween.Move(node, new Vector3(1, 1, 0), 1f);
        engine.Frames(3);
        Assert.True(engine.PacedVersion > paced, "a tween to a place is what happens, not decoration");

        // A fresh baseline, so the tween's changes up to here cannot stand in for the clip's.
        paced = engine.PacedVersion;
        node.AddComponent<Animator>().Play(new AnimationClip("Once", 1f, false,
            new AnimationTrack(AnimatedProperty.Scale, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1f, 2f)))));
        engine.Frames(3);
        Assert.True(engine.PacedVersion > paced, "a clip that ends is what happens, not decoration");
    }
}

/*
 * Checks that Engine.DrawnVersion stands still while the picture does and rises when something
 * drawn changes. One test boots the whole game and taps a button. The other runs on a bare engine,
 * once for each entry of Changes. Both let the scene settle, record the version, run more frames
 * and compare.
 */
using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

/// <summary>The engine's "something drawn changed" signal, which lets the window skip frames that would look the same.</summary>
public sealed class DrawnVersionTests
{
    [Fact]
    public void The_dress_up_screen_left_alone_changes_nothing_drawn_and_a_tap_does()
    {
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            Level = 4,
            Saved = new Dictionary<string, object> { [PrefKeys.IsTutorial] = 1, [PrefKeys.Level] = 5 },
        });
        // Whatever moves on opening must come to rest before the version is recorded, or the three
        // idle seconds below would not be idle.
        game.Advance(8f);
        var before = game.Engine.DrawnVersion;
        game.Advance(3f);
        Assert.Equal(before, game.Engine.DrawnVersion);

        game.Click("ReviewBtn");
        Assert.NotEqual(before, game.Engine.DrawnVersion);
    }

    /// <summary>
    /// Each entry pairs a label for the failure message with one edit to a node that carries both
    /// an Image and a Text.
    /// </summary>
    public static TheoryData<string, Action<SceneNode>> Changes => new()
    {
        { "position", n => n.LocalPosition = new Vector3(1, 0, 0) },
        { "turn", n => n.LocalEulerAngles = new Vector3(0, 0, 10) },
        { "scale", n => n.LocalScale = new Vector3(2, 2, 1) },
        { "turned off", n => n.SetActive(false) },
        { "sprite", n => n.GetComponent<Image>()!.Sprite = new Sprite("ui/coin") },
        { "colour", n => n.GetComponent<Image>()!.Color = Color.Hex("#FF0000") },
        { "fill", n => n.GetComponent<Image>()!.FillAmount = 0.5f },
        { "text", n => n.GetComponent<Text>()!.text = "Hello" },
        { "size", n => n.Rect().Size = new Vector2(2, 1) },
        { "a child added", n => n.Engine.CreateNode("Child", n) },
        { "destroyed", n => n.Engine.Destroy(n) },
        { "a tween under way", n => Tween.Move(n, new Vector3(1, 1, 0), 1f) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_to_what_is_drawn_moves_the_version_and_setting_the_same_value_does_not(string what, Action<SceneNode> change)
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("Node");
        node.AddComponent<Image>();
        node.AddComponent<Text>().text = "Hi";
        engine.Frames(2);

        var still = engine.DrawnVersion;
        // These four writes store what the node already holds, so a setter that bumped the version
        // without comparing would fail here.
        node.LocalPosition = node.LocalPosition;
        node.GetComponent<Image>()!.Color = node.GetComponent<Image>()!.Color;
        node.GetComponent<Text>()!.text = "Hi";
        node.SetActive(true);
        engine.Frames(2);
        Assert.Equal(still, engine.DrawnVersion);

        change(node);
        // The one-second tween is still running after two frames, so it is caught in mid-move.
        engine.Frames(2);
        Assert.True(engine.DrawnVersion > still, $"{what} left the version at {still}");
    }
}

/*
 * Drives the gallery scene without a window, through the engine's own input. Gallery builds a
 * fresh scene for each test, Tap plays a press and release at a world position, and the tests read
 * the result from named nodes. The last test checks which sprites ArtPrewarm collects from the
 * same tree, and at what size.
 */
using System.Numerics;
using Catwalk.Desktop;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

public sealed class GallerySceneTests
{
    private static Engine Gallery()
    {
        var engine = TestEngine.Create();
        GalleryScene.Register(engine);
        engine.Scenes.BuildNow(GalleryLayout.SceneIndex);
        engine.Frames();
        return engine;
    }

    /// <summary>
    /// The pointer stays down for the given seconds of engine time, then two frames let the release
    /// be handled. That duration is all that separates a tap from a long press here.
    /// </summary>
    private static void Tap(Engine engine, Vector2 at, float seconds = 0.05f)
    {
        engine.Input.SetPointer(at, true);
        engine.Run(seconds);
        engine.Input.SetPointer(at, false);
        engine.Frames(2);
    }

    /// <summary>
    /// Reaches the text by position, the first child of the bar's first child, so rearranging the
    /// snack bar's nodes breaks this helper.
    /// </summary>
    private static string SnackMessage(Engine engine) =>
        engine.FindNode("SnackBar")!.GetChild(0).GetChild(0).GetComponent<Text>()!.text;

    [Fact]
    public void The_paint_button_paints_its_box_when_the_pointer_taps_it()
    {
        var engine = Gallery();
        var box = engine.FindNode("PaintBox")!.GetComponent<Image>()!;
        Assert.Equal(GalleryLayout.PaintBefore, box.Color);
        Tap(engine, GalleryLayout.PaintButton);
        Assert.Equal(GalleryLayout.PaintAfter, box.Color);
    }

    [Fact]
    public void The_hold_button_tells_a_tap_from_a_long_press_in_the_snack_bar()
    {
        var engine = Gallery();
        var hold = engine.FindNode("HoldBtn")!.Position;
        Tap(engine, new Vector2(hold.X, hold.Y));
        Assert.Equal("A short tap.", SnackMessage(engine));
        Tap(engine, new Vector2(hold.X, hold.Y), seconds: 1.5f);
        Assert.Equal("A long press!", SnackMessage(engine));
    }

    [Fact]
    public void The_markers_are_where_the_window_tests_look_for_them_and_nothing_covers_them()
    {
        var engine = Gallery();
        // Three seconds pass first, so a marker that drifts or gets covered after opening is
        // caught too.
        engine.Run(3f);
        foreach (var (name, at, _) in GalleryLayout.Markers)
        {
            Assert.Equal(at, new Vector2(engine.FindNode(name)!.Position.X, engine.FindNode(name)!.Position.Y));
            Assert.Null(engine.Input.Raycast(at));
        }
    }

    [Fact]
    public void The_wheel_scrolls_the_list_of_tweens()
    {
        var engine = Gallery();
        var list = engine.FindNode("List")!.GetComponent<ScrollView>()!;
        // The pointer rests over the list without pressing, since the wheel acts on what lies
        // under it.
        engine.Input.SetPointer(new Vector2(0f, -0.2f), false);
        engine.Input.Scroll(-3f);
        engine.Frames();
        Assert.True(list.Offset > 0f);
    }

    [Fact]
    public void Prewarming_lists_the_hidden_sprites_too_at_their_drawn_size()
    {
        var engine = Gallery();
        engine.FindNode("Controls")!.SetActive(false);
        var wanted = ArtPrewarm.FromTree(engine, pixelsPerUnit: 100f);
        // The button sits in the panel just switched off, so the lookup has to include inactive
        // nodes.
        var hold = engine.FindNode("HoldBtn", includeInactive: true)!.GetComponent<Image>()!.Sprite!;
        // At 100 pixels per unit, 150 pixels means the sprite is drawn 1.5 units large.
        Assert.Contains((hold, 150), wanted);
        Assert.Contains((new Sprite(GalleryArt.OwnCoin), 80), wanted);

        // What the first frame needs: the shown sprites only, the hidden panel's left out.
        var shown = ArtPrewarm.FromTree(engine, pixelsPerUnit: 100f, shownOnly: true);
        Assert.DoesNotContain(shown, w => w.sprite == hold);
        Assert.Contains((new Sprite(GalleryArt.OwnCoin), 80), shown);
        // The first argument is the superset: whatever the first frame needs must also be in the
        // full list, with the same size.
        Assert.Subset(wanted.ToHashSet(), shown.ToHashSet());
    }
}

/*
 * Checks that the less-motion setting stops endless decoration while a tween with an end runs on.
 * The first test measures the real menu by comparing two snapshots 0.4 s apart: before the switch,
 * after it, and in a second game that starts with the setting saved. The second sets the flag
 * directly on a bare engine.
 */
using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;
using Catwalk.Tests.Menus;

namespace Catwalk.Tests.Keyboard;

/// <summary>The settings' third switch: decoration holds still, what tells the player something still moves.</summary>
public sealed class LessMotionTests
{
    /// <summary>Where every drifting particle, twinkling star and the beating Play button are, frame by frame.</summary>
    private static List<(string, Vector3)> Decoration(HeadlessGame game)
    {
        game.Engine.MakeCurrent();
        var places = new List<(string, Vector3)>();
        foreach (var drift in game.Engine.FindObjectsOfType<ParticleDrift>())
            for (var i = 0; i < drift.Node.ChildCount; i++) places.Add((drift.Node.GetChild(i).ToString(), drift.Node.GetChild(i).LocalPosition));
        // Stars and the Play button are recorded by scale, since they move by growing and
        // shrinking, not by changing place as the particles do.
        foreach (var star in game.Engine.FindObjectsOfType<Twinkle>()) places.Add((star.Node.ToString(), star.Node.LocalScale));
        places.Add(("PlayBtn", game.Node("PlayBtn").LocalScale));
        return places;
    }

    /// <summary>The decoration that moved within 0.4 s, or null when all of it held still.</summary>
    private static string? Moved(HeadlessGame game)
    {
        var before = Decoration(game);
        game.Advance(0.4f);
        var after = Decoration(game);
        // Entries are paired by position, so both snapshots must list the same nodes in the same
        // order. The comparison is exact: the slightest change counts as movement.
        return before.Zip(after).Where(p => p.First != p.Second).Select(p => p.First.Item1).FirstOrDefault();
    }

    [Fact]
    public void Less_motion_stills_the_menus_decoration_at_once_is_saved_and_holds_on_the_next_start()
    {
        using var game = MenuVisit.Settled();
        Assert.NotNull(Moved(game));

        game.Open("SettingBtn/Button");
        Assert.True(game.IsShown("LessMotionOff"));
        game.Click("LessMotionBtn");
        Assert.True(game.IsShown("LessMotionOn"));
        Assert.Equal(1, game.GetInt(PrefKeys.LessMotion));
        game.Click("Setting/Window/Close");
        game.Advance(0.5f);
        Assert.Null(Moved(game));

        // The setting is seeded here, not carried over from the first game, so this half shows
        // that a start reads it.
        using var again = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.LessMotion] = 1 });
        Assert.Null(Moved(again));
        again.Open("SettingBtn/Button");
        Assert.True(again.IsShown("LessMotionOn"));
        again.Click("LessMotionBtn");
        again.Click("Setting/Window/Close");
        Assert.Equal(0, again.GetInt(PrefKeys.LessMotion));
        Assert.NotNull(Moved(again));
    }

    [Fact]
    public void A_tween_with_an_end_still_moves_while_an_endless_one_and_a_looping_clip_hold()
    {
        var engine = TestEngine.Create();
        engine.LessMotion = true;
        var told = engine.CreateNode("told");
        var endless = engine.CreateNode("endless");
        var clip = engine.CreateNode("clip");
        Tween.MoveLocalX(told, 2f, 1f);
        Tween.MoveLocalX(endless, 2f, 1f).SetLoops(-1, LoopType.PingPong);
        clip.AddComponent<Animator>().Play(new AnimationClip("sway", 1f, true,
            new AnimationTrack(AnimatedProperty.PositionX, AnimationCurve.Linear(0, 0, 1, 4))));
        engine.Run(0.5f);
        // Halfway through, told has covered 1 of its 2 units, rounded to a tenth to absorb the
        // frame steps. The other two must be at exactly 0.
        Assert.Equal((1f, 0f, 0f), (MathF.Round(told.LocalPosition.X, 1), endless.LocalPosition.X, clip.LocalPosition.X));
        engine.LessMotion = false;
        engine.Run(0.5f);
        // Nothing is started again here: clearing the flag alone must set both going.
        Assert.True(endless.LocalPosition.X > 0f && clip.LocalPosition.X > 0f);
    }
}

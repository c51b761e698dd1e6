/*
 * Runs the level selection scene headless and checks it against saved progress. Most tests seed
 * the newest level and the stars as preferences, boot straight into the scene and read the button
 * nodes by child position, so the helpers and tests depend on the order of children in the built
 * scene. Time matters too: the list slides in first and scrolling starts only after a delay, so
 * tests advance the clock before they act. The last tests follow the choice into the level scene
 * and the way back to the menu.
 */
using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Menus;

/// <summary>Level selection: which levels open, their stars and marker, the slide-in, scrolling and the choice.</summary>
public sealed class LevelSelectionTests
{
    /// <summary>
    /// Also the child index of the last card, since the level buttons take the indices from 0 to
    /// Buttons - 1.
    /// </summary>
    private static readonly int Buttons = LevelContent.LevelCount;

    private static HeadlessGame Open(Dictionary<string, object>? saved = null)
    {
        using var game = HeadlessGame.Boot(new HeadlessOptions { StartScene = CatwalkGame.SelectionScene, Saved = saved });
        game.Frame(2);
        return game;
    }

    /// <summary>
    /// The game's engine is made current before the scene is looked up, and the helpers below reach
    /// the nodes through here.
    /// </summary>
    private static SelectionScene Screen(HeadlessGame game)
    {
        game.Engine.MakeCurrent();
        return game.Get<SelectionScene>();
    }

    /// <summary>
    /// Levels count from 1 and children from 0, so level 1 is child 0.
    /// </summary>
    private static SceneNode Button(HeadlessGame game, int level) => Screen(game).Levels!.GetChild(level - 1);
    /// <summary>
    /// Child 1 of a button is active only while its level is open; it holds the newest-level marker
    /// as child 2 and the row of stars as child 3.
    /// </summary>
    private static SceneNode Face(HeadlessGame game, int level) => Button(game, level).GetChild(1);

    /// <summary>
    /// The extra child carries no Button component, so code that walks the children must stop at
    /// LevelCount.
    /// </summary>
    [Fact]
    public void The_list_has_one_button_per_level_and_a_last_card_that_is_not_a_level()
    {
        using var game = Open();
        var levels = Screen(game).Levels!;
        Assert.Equal(LevelContent.LevelCount + 1, levels.ChildCount);
        Assert.Null(levels.GetChild(levels.ChildCount - 1).GetComponent<Button>());
        Assert.Equal(LevelContent.LevelCount, Screen(game).Themes.Count);
    }

    /// <summary>
    /// The number of open levels is the saved level held between 1 and LevelCount. A saved level
    /// past the last one means that no level is the newest, so the marker column is null.
    /// </summary>
    public static TheoryData<int?, int, int?> Progress => new()
    {
        // saved "level", open buttons, the one with the newest-level marker
        { null, 1, 1 },
        { 0, 1, 1 },      // a damaged save: level 1 stays playable
        { -3, 1, 1 },
        { 2, 2, 2 },
        { 3, 3, 3 },
        { 20, 20, 20 },
        { LevelContent.LevelCount, LevelContent.LevelCount, LevelContent.LevelCount },
        { LevelContent.LevelCount + 1, LevelContent.LevelCount, null },
        { 500, LevelContent.LevelCount, null },
    };

    /// <summary>
    /// Child 0 of a button shows while the level is locked and child 1 while it is open, so exactly
    /// one of them is active. Marker and stars exclude each other in the same way. With a null
    /// marker the comparison is false for every level, so all open buttons must show their stars.
    /// </summary>
    [Theory]
    [MemberData(nameof(Progress))]
    public void Levels_up_to_the_newest_are_open_the_newest_shows_its_marker_and_the_others_their_stars(int? saved, int open, int? marker)
    {
        using var game = Open(saved is { } l ? new Dictionary<string, object> { [PrefKeys.Level] = l } : null);
        for (var level = 1; level <= Buttons; level++)
        {
            var button = Button(game, level);
            var isOpen = level <= open;
            Assert.Equal(isOpen, button.GetComponent<Button>()!.Interactable);
            Assert.Equal(!isOpen, button.GetChild(0).ActiveSelf);
            Assert.Equal(isOpen, button.GetChild(1).ActiveSelf);
            if (!isOpen) continue;
            Assert.Equal(level == marker, Face(game, level).GetChild(2).ActiveSelf);
            Assert.Equal(level != marker, Face(game, level).GetChild(3).ActiveSelf);
        }
    }

    /// <summary>
    /// Stars are saved under a zero-based index, so Stars(1) belongs to level 2. The saved level 4
    /// keeps level 2 from being the newest, which would show the marker instead of the row. A saved
    /// 7 must fill three stars, as the row has no more.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    public void A_finished_level_fills_as_many_stars_as_it_earned(int stars)
    {
        using var game = Open(new Dictionary<string, object> { [PrefKeys.Level] = 4, [PrefKeys.Stars(1)] = stars });
        var row = Face(game, 2).GetChild(3);
        // Each of the three stars has its filled picture as child 0, and the active ones are
        // counted.
        var filled = Enumerable.Range(0, 3).Count(k => row.GetChild(k).GetChild(0).ActiveSelf);
        Assert.Equal(Math.Min(stars, 3), filled);
    }

    /// <summary>
    /// The saved level decides which node moves. Up to level 2 the whole view slides up with its
    /// scroll offset at 0; from level 3 the list inside it moves and comes to rest near the snap
    /// target.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(12, true)]
    [InlineData(999, true)]
    public void The_list_rises_from_below_for_a_new_player_and_snaps_near_the_newest_level_once_she_has_played(int? saved, bool snaps)
    {
        // Booted directly and not through Open, whose two frames would already have moved the
        // slide on from its start.
        using var game = HeadlessGame.Boot(new HeadlessOptions
        {
            StartScene = CatwalkGame.SelectionScene,
            Saved = saved is { } l ? new Dictionary<string, object> { [PrefKeys.Level] = l } : null,
        });
        var screen = Screen(game);
        var view = screen.ScrollAnim!;
        const float viewRest = (SelectionSceneBuilder.ViewTop + SelectionSceneBuilder.ViewBottom) / 2f;
        if (snaps)
        {
            var target = screen.Levels!.GetChild(SelectionScene.SnapIndex(saved!.Value, Buttons));
            Assert.True(screen.Levels.Position.Y < viewRest - 10f, "the list starts well below its place");
            game.Advance(SelectionScene.SlideSeconds + 0.1f);
            var targetInView = view.InverseTransformPoint(target.Position).Y;
            var scroll = view.GetComponent<ScrollView>()!;
            // A target close to either end of the list cannot reach the middle of the view, so an
            // offset at 0 or at its maximum is accepted as well.
            Assert.True(MathF.Abs(targetInView) < 0.05f || scroll.Offset is 0f || scroll.Offset == scroll.MaxOffset,
                $"level button {target.Name} sits at {targetInView} in the view");
        }
        else
        {
            Assert.True(view.Position.Y < viewRest - 9f, "the view starts 10 units below");
            game.Advance(SelectionScene.SlideSeconds + 0.1f);
            Assert.Equal(viewRest, view.Position.Y, 3);
            Assert.Equal(0f, view.GetComponent<ScrollView>()!.Offset);
        }
    }

    /// <summary>
    /// The result is a zero-based child index, so 20 points at the button of level 21, one after
    /// the newest. Levels 37 and 1000 are both held at 35.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(20, 20)]
    [InlineData(25, 25)]
    [InlineData(37, 35)]
    [InlineData(1000, 35)]
    public void The_snap_goes_to_the_button_after_the_newest_level_and_stays_within_the_list(int level, int index)
    {
        Assert.Equal(index, SelectionScene.SnapIndex(level, Buttons));
    }

    [Fact]
    public void Scrolling_is_off_for_the_first_half_second_then_the_wheel_and_a_drag_both_scroll()
    {
        using var game = Open();
        var scroll = Screen(game).ScrollAnim!.GetComponent<ScrollView>()!;
        var inView = new Vector2(0, -1f);
        game.Engine.Input.SetPointer(inView, false);
        // The wheel and the drag are both tried before the delay is over, and neither may move the
        // offset from 0.
        game.Engine.Input.Scroll(-3);
        game.Frame();
        game.Drag(inView, inView + new Vector2(0, 2f));
        Assert.Equal(0f, scroll.Offset);

        // The same wheel step and drag are repeated after the delay. The drag is measured from
        // where the wheel left the list, so each input has to scroll by itself.
        game.Advance(SelectionScene.ScrollAfter);
        game.Engine.Input.SetPointer(inView, false);
        game.Engine.Input.Scroll(-3);
        game.Frame();
        var afterWheel = scroll.Offset;
        Assert.True(afterWheel > 0.5f, $"the wheel scrolled to {afterWheel}");
        game.Drag(inView, inView + new Vector2(0, 2f));
        game.Advance(1f);
        Assert.True(scroll.Offset > afterWheel + 1f, $"the drag scrolled from {afterWheel} to {scroll.Offset}");
    }

    /// <summary>
    /// Buttons outside the view are switched off, so ActiveSelf tells whether one is drawn.
    /// Stars(0) gives level 1 its three stars, and level 2 is the newest and carries the marker.
    /// </summary>
    [Fact]
    public void Only_the_buttons_in_view_are_drawn_and_a_button_scrolled_back_keeps_its_state()
    {
        using var game = Open(new Dictionary<string, object> { [PrefKeys.Level] = 2, [PrefKeys.Stars(0)] = 3 });
        var scroll = Screen(game).ScrollAnim!.GetComponent<ScrollView>()!;
        game.Advance(SelectionScene.SlideSeconds + 0.1f);
        Assert.True(Button(game, 1).ActiveSelf);
        Assert.False(Button(game, Buttons).ActiveSelf);

        scroll.SetOffset(scroll.MaxOffset);
        game.Frame();
        Assert.False(Button(game, 1).ActiveSelf);
        Assert.True(Button(game, Buttons).ActiveSelf);
        // The card after the last level comes into view together with the last button.
        Assert.True(Screen(game).Levels!.GetChild(Buttons).ActiveSelf);

        scroll.SetOffset(0);
        game.Frame();
        // After the return, marker and third star are read with ActiveInHierarchy, which also
        // requires the button above them to be switched on again.
        Assert.True(game.IsClickable(Button(game, 2)));
        Assert.True(Face(game, 2).GetChild(2).ActiveInHierarchy);
        Assert.True(Face(game, 1).GetChild(3).GetChild(2).GetChild(0).ActiveInHierarchy);
    }

    [Fact]
    public void Choosing_a_level_hands_over_exactly_its_theme_and_three_criteria_and_opens_the_level()
    {
        using var game = Open(new Dictionary<string, object> { [PrefKeys.Level] = 5 });
        game.Engine.MakeCurrent();
        // Four stale entries, one more than a level hands over, show that the list is replaced:
        // appended or partly overwritten criteria would fail the comparison below.
        GameManager.Instance.RiviewStr.AddRange(["Old", "Stale", "Gone", "Extra"]);
        game.Advance(SelectionScene.ScrollAfter + 0.1f);
        game.Click(Button(game, 2));
        game.Frame();
        game.Engine.MakeCurrent();
        var gm = GameManager.Instance;
        var theme = LevelContent.Theme(2)!;
        Assert.Equal(CatwalkGame.LevelScene, game.Engine.Scenes.ActiveSceneIndex);
        Assert.Equal((2, theme.themes), (gm.Level, gm.Theme));
        Assert.Equal(theme.Crieteria.Take(3), gm.RiviewStr);
        Assert.Contains(AnalyticsEvents.LevelClicked(2), game.Services.Get<MemoryAnalytics>()!.EventNames);
    }

    /// <summary>
    /// Level 3 is one past the saved level 2. The wait matches the one before the successful choice
    /// above, so the lock is what keeps the scene from changing.
    /// </summary>
    [Fact]
    public void A_locked_level_cannot_be_chosen()
    {
        using var game = Open(new Dictionary<string, object> { [PrefKeys.Level] = 2 });
        game.Advance(SelectionScene.ScrollAfter + 0.1f);
        game.Click(Button(game, 3));
        game.Frame();
        Assert.Equal(CatwalkGame.SelectionScene, game.Engine.Scenes.ActiveSceneIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_button_and_the_back_key_both_return_to_the_menu(bool key)
    {
        using var game = Open();
        game.Advance(0.2f);
        if (key) game.PressBack(); else game.Click("BackBtn");
        game.Frame();
        Assert.Equal(CatwalkGame.MenuScene, game.Engine.Scenes.ActiveSceneIndex);
    }

    /// <summary>
    /// isFromMenu is set by PlayBtn and already cleared once the selection scene is up. That makes
    /// the loading bar a one-time wait: coming home from a level finds the flag false and shows the
    /// list at once.
    /// </summary>
    [Fact]
    public void From_the_menu_the_list_waits_for_its_bar_from_a_level_it_shows_at_once()
    {
        using var game = MenuVisit.Settled();
        game.Click("PlayBtn");
        game.Engine.MakeCurrent();
        Assert.True(GameManager.Instance.isFromMenu);
        game.WaitForScene(CatwalkGame.SelectionScene);
        game.Engine.MakeCurrent();
        Assert.False(GameManager.Instance.isFromMenu);
        Assert.True(game.IsShown("Loading"));
        Assert.False(game.IsShown("LevelList"));
        game.Advance(SelectionSceneBuilder.WaitTime + 0.1f);
        Assert.True(game.IsShown("LevelList"));

        game.Advance(SelectionScene.ScrollAfter);
        game.Click(Button(game, 1));
        game.WaitForScene(CatwalkGame.LevelScene);
        // The level's controller is not there as soon as the scene changes, so it is polled for up
        // to two seconds before its home handler is called.
        Assert.True(game.RunUntil(() => { game.Engine.MakeCurrent(); return DressUpCheck.Instance is not null; }, 2f));
        DressUpCheck.Instance!.OnHomeClick();
        game.WaitForScene(CatwalkGame.SelectionScene);
        game.Frame();
        Assert.True(game.IsShown("LevelList"));
        Assert.False(game.IsShown("Selection/Loading"));
        game.Engine.MakeCurrent();
        Assert.False(GameManager.Instance.isFromMenu);
    }
}

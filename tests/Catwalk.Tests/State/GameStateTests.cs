/*
 * Covers the saved-value keys with their defaults, and the lifetime of the single GameManager that
 * holds level and theme. The manager tests boot headless games and go through game.Read, which
 * evaluates the lookup for that particular game even when another was booted later. Frames are run
 * after a change so that the engine can carry out removals and scene loads before the asserts.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests;

public sealed class GameStateTests
{
    [Fact]
    public void Composite_keys_have_no_separator_so_two_pairs_can_meet()
    {
        Assert.Equal("Purchased123", PrefKeys.Purchased(1, 23));
        // Joining 1 with 23 and 12 with 3 gives the same digits, so both pairs share one stored
        // value.
        Assert.Equal(PrefKeys.Purchased(1, 23), PrefKeys.Purchased(12, 3));
        Assert.Equal("Stars0", PrefKeys.Stars(0));
    }

    [Fact]
    public void Keys_read_before_any_write_give_their_defaults()
    {
        var prefs = new MemoryPrefStore();
        Assert.Equal(1, prefs.ReadLevel());
        Assert.Equal(0, prefs.GetInt(PrefKeys.Coins));
        Assert.Equal("Anna", prefs.ReadName());
        Assert.False(prefs.HasKey(PrefKeys.RewardTime));
    }

    [Fact]
    public void A_second_game_manager_removes_itself_and_the_first_keeps_its_values()
    {
        using var game = HeadlessGame.Boot();
        var first = game.Read(() => GameManager.Instance);
        // Level 7 and this theme differ from a new manager's values, so a replaced or reset object
        // would show.
        first.Level = 7;
        first.Theme = "Night Out";

        var duplicate = game.Engine.CreateNode("GameManager").AddComponent<GameManager>();
        game.Frame();
        Assert.True(duplicate.Node.IsDestroyed);
        var state = game.Read(() => GameManager.Instance);
        Assert.Same(first, state);
        Assert.Equal((7, "Night Out"), (state.Level, state.Theme));
    }

    [Fact]
    public void The_state_object_survives_scene_changes_and_is_created_when_missing()
    {
        using var game = HeadlessGame.Boot(new HeadlessOptions { StartScene = CatwalkGame.SelectionScene });
        var gm = game.Read(() => GameManager.Instance);
        Assert.Equal("GameManager", gm.Node.Name);
        Assert.Equal(("hoo haye", 0), (gm.Theme, gm.Level));
        gm.Level = 3;
        game.Engine.Scenes.LoadScene(CatwalkGame.MenuScene);
        // The scene change needs frames to take effect; the same object must then still hold level
        // 3.
        game.Frame(2);
        Assert.Same(gm, game.Read(() => GameManager.Instance));
        Assert.Equal(3, game.Read(() => GameManager.Instance.Level));
    }

    [Fact]
    public void Two_games_on_one_thread_never_share_their_state_object()
    {
        using var a = HeadlessGame.Boot();
        a.Read(() => GameManager.Instance).Level = 5;
        using var b = HeadlessGame.Boot();
        Assert.Equal(0, b.Read(() => GameManager.Instance.Level));
        // Reading the older game after the newer one was booted shows that its level was not
        // overwritten.
        Assert.Equal(5, a.Read(() => GameManager.Instance.Level));
    }
}

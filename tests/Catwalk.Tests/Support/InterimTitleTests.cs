/*
 * Follows the menu's play button from boot into the level scene, once with empty saved data and
 * once with a returning player's values.
 */
using Catwalk.Game;

namespace Catwalk.Tests;

public sealed class InterimTitleTests
{
    [Fact]
    public void A_new_player_gets_the_first_run_coins_and_play_opens_the_first_level_with_the_tutorial()
    {
        using var game = HeadlessGame.Boot();
        Assert.Equal((1000, 1, 1), (game.GetInt(PrefKeys.Coins), game.GetInt(PrefKeys.Spin), game.GetInt(PrefKeys.IsFirst)));

        game.Click("PlayBtn");
        // The click only requests the scene; a frame must run before the level scene is active.
        game.Frame();
        Assert.Equal(CatwalkGame.LevelScene, game.Engine.Scenes.ActiveSceneIndex);
        var state = game.Read(() => GameManager.Instance);
        Assert.Equal(1, state.Level);
        Assert.Equal(LevelContent.Theme(1)!.themes, state.Theme);
        Assert.True(game.RunUntil(() => game.IsShown("Toutorial"), 5f));
    }

    [Fact]
    public void A_returning_player_keeps_her_coins_and_plays_her_newest_open_level()
    {
        // IsFirst is already 1, so the first-run gift is not given and 37 coins stay 37 instead of
        // becoming 1000.
        using var game = HeadlessGame.Boot(new HeadlessOptions
        {
            Saved = new Dictionary<string, object> { [PrefKeys.IsFirst] = 1, [PrefKeys.Coins] = 37, [PrefKeys.Level] = 6 },
        });
        game.Click("PlayBtn");
        game.Frame();
        Assert.Equal((37, 6), (game.GetInt(PrefKeys.Coins), game.Read(() => GameManager.Instance.Level)));
    }
}

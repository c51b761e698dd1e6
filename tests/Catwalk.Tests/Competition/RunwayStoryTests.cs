/*
 * Plays level 1 from dressing to the selection screen, using clicks where the player would click
 * and leaving the match to the game's own clock. LevelVisit supplies the taps and the video, while
 * the test waits for each button to become clickable before pressing it. The save is checked only
 * at the end, when stars, level, coins and meter must all agree with the one match played.
 */
using Catwalk.Game;
using Catwalk.Platform;
using Catwalk.Tests.DressUp;

namespace Catwalk.Tests.Competition;

/// <summary>A whole first level played through the same hit-testing as the mouse.</summary>
public sealed class RunwayStoryTests
{
    [Fact]
    public void She_dresses_competes_wins_claims_double_by_video_and_goes_home()
    {
        var visit = LevelVisit.Open(1, new Dictionary<string, object>
        {
            [PrefKeys.IsTutorial] = 1, [PrefKeys.Level] = 1, [PrefKeys.Coins] = 1000, [PrefKeys.IsFirst] = 1,
        });
        var game = visit.Game;
        // For each category the order is open, wait for the list to settle, tap a free piece, go
        // back and wait again; a tap during the slide could miss its target.
        foreach (var c in new[] { WardrobeRules.Tops, WardrobeRules.Bottoms, WardrobeRules.Shoes })
        {
            // A free piece the list shows.
            var j = Array.FindIndex(visit.Screen.Item[c].itemBtn, b => b.ActiveSelf && visit.Screen.IsOwned(c, Array.IndexOf(visit.Screen.Item[c].itemBtn, b)));
            visit.OpenCategory(c);
            game.Advance(0.6f);
            visit.TapItem(c, j);
            visit.Click(visit.BackButton(c));
            game.Advance(0.6f);
        }
        visit.Click(game.Node("ReviewBtn"));
        var page = game.Get<CompetetionScene>();
        Assert.True(page.Node.ActiveInHierarchy);

        // Being clickable is stricter than being active, which matters because the clicks go
        // through hit-testing.
        bool Ready(SceneNode node) => game.IsClickable(node);
        var next = page.RewardBox!.GetChild(4);
        Assert.True(game.RunUntil(() => Ready(next), 40f));
        // Nothing sets the points here, so 2:1 is the outcome of the real judging, and the totals
        // at the end rest on it.
        Assert.Equal((2, 1), (page.PlayerPoint, page.EnemyPoint));
        game.Advance(0.6f);
        visit.Click(next);
        Assert.True(game.RunUntil(() => Ready(page.bOX!), 10f));
        visit.Click(page.bOX!);
        var doubled = page.RewardsBtns!.GetChild(1);
        Assert.True(game.RunUntil(() => Ready(doubled), 5f));
        // The reward is read before the claim, as the base for the final sum of 1000 + 2 × reward.
        var reward = page.CoinsRew;
        visit.Click(doubled);
        visit.WatchVideo();
        Assert.True(game.RunUntil(() => Ready(page.HomeBtn!), 10f));
        game.Advance(1f);
        visit.Click(page.HomeBtn!);
        Assert.True(game.RunUntil(() => game.Engine.Scenes.ActiveSceneIndex == CatwalkGame.SelectionScene, 10f));

        Assert.Equal(2, game.GetInt(PrefKeys.Stars(0)));
        Assert.Equal(2, game.GetInt(PrefKeys.Level));
        Assert.Equal(1000 + 2 * reward, game.GetInt(PrefKeys.Coins));
        // The meter starts without a saved value and gains the 2 stars won, short of five, so no
        // luck box interrupts the way home.
        Assert.Equal(2, game.GetInt(PrefKeys.BoxStars));
    }
}

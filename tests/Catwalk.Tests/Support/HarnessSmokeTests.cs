using Catwalk.Game;

namespace Catwalk.Tests;

public sealed class HarnessSmokeTests
{
    [Theory]
    [InlineData(CatwalkGame.MenuScene)]
    [InlineData(CatwalkGame.SelectionScene)]
    [InlineData(CatwalkGame.LevelScene)]
    public void Every_scene_boots_and_runs_a_second_with_its_content_and_one_of_each_long_lived_controller(int scene)
    {
        using var game = HeadlessGame.Boot(new HeadlessOptions { StartScene = scene });
        game.Advance(1f);
        Assert.Equal(scene, game.Engine.Scenes.ActiveSceneIndex);
        Assert.Contains(game.Engine.RootNodes, n => n.ActiveSelf && !n.SurvivesSceneChange);
        // The long-lived controllers: the one the scene carries (the state object: or made on first use), never a second.
        var asked = game.Read(() => GameManager.Instance);
        var state = Assert.Single(game.Engine.FindObjectsOfType<GameManager>(includeInactive: true));
        var ads = Assert.Single(game.Engine.FindObjectsOfType<AdsManager>(includeInactive: true));
        Assert.Same(state, asked);
        Assert.Same(ads, game.Read(() => AdsManager.Instance));
        Assert.True(state.Node.SurvivesSceneChange && ads.Node.SurvivesSceneChange);
    }
}

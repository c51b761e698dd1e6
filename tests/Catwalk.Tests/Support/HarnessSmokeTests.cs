using Catwalk.Game;

namespace Catwalk.Tests;

public sealed class HarnessSmokeTests
{
    [Theory]
    [InlineData(CatwalkGame.MenuScene)]
    [InlineData(CatwalkGame.SelectionScene)]
    [InlineData(CatwalkGame.LevelScene)]
    public void Every_scene_boots_and_runs_a_second(int scene)
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { StartScene = scene });
        game.Advance(1f);
        Assert.Equal(scene, game.Engine.Scenes.ActiveSceneIndex);
        Assert.NotNull(GameManagerInstance(game));
    }

    private static GameManager GameManagerInstance(HeadlessGame game)
    {
        game.Engine.MakeCurrent();
        return GameManager.Instance;
    }
}

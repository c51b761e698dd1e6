/*
 * Checks the headless harness itself: that the three scenes listed boot and run, and that games
 * living side by side keep separate files. A failure here points at booting or disposal rather
 * than at a game rule.
 */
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
        // Nodes that survive scene changes are left out, so the scene must have brought an active
        // root of its own.
        Assert.Contains(game.Engine.RootNodes, n => n.ActiveSelf && !n.SurvivesSceneChange);
        // The long-lived controllers: the one the scene carries (the state object: or made on first use), never a second.
        var asked = game.Read(() => GameManager.Instance);
        // Inactive objects are searched too, otherwise a hidden duplicate would go unnoticed. The
        // state object was asked for beforehand because that read may be what creates it.
        var state = Assert.Single(game.Engine.FindObjectsOfType<GameManager>(includeInactive: true));
        var ads = Assert.Single(game.Engine.FindObjectsOfType<AdsManager>(includeInactive: true));
        Assert.Same(state, asked);
        Assert.Same(ads, game.Read(() => AdsManager.Instance));
        Assert.True(state.Node.SurvivesSceneChange && ads.Node.SurvivesSceneChange);
    }

    [Fact]
    public void Every_game_has_its_own_data_folder_and_it_goes_with_the_game()
    {
        // Without a using, because disposing this game midway is the step under test.
        var first = HeadlessGame.Boot();
        using var second = HeadlessGame.Boot();
        string Write(HeadlessGame game, string player)
        {
            game.Engine.CreateNode("Log").AddComponent<CreateLogFile>().CreateText(player);
            return game.Device.PersistentDataPath;
        }
        var (a, b) = (Write(first, "Anna"), Write(second, "Zoe"));

        Assert.NotEqual(a, b);
        Assert.True(File.Exists(Path.Combine(a, CreateLogFile.FileName)));
        first.Dispose();
        Assert.False(Directory.Exists(a));
        // The second log is read after the first game's folder is gone, which shows that the
        // disposal left this one alone.
        var secondLog = File.ReadAllText(Path.Combine(b, CreateLogFile.FileName));
        Assert.Contains("Zoe", secondLog, StringComparison.Ordinal);
        Assert.DoesNotContain("Anna", secondLog, StringComparison.Ordinal);
    }
}

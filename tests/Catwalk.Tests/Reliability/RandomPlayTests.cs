using Catwalk.Game;

namespace Catwalk.Tests.Reliability;

/// <summary>
/// Long runs of random input from every screen: the game never throws, never logs an exception, never
/// keeps two copies of its long-lived controllers, and leaves a save that still makes sense.
/// </summary>
public sealed class RandomPlayTests
{
    private const int FramesPerRun = 6000;

    private static readonly int[] Seeds = [11, 2027, 90210, 4, 31337];

    public static TheoryData<int, int?, bool, int> Runs()
    {
        var data = new TheoryData<int, int?, bool, int>();
        var starts = new (int Scene, int? Level)[]
        {
            (CatwalkGame.MenuScene, null), (CatwalkGame.SelectionScene, null),
            (CatwalkGame.LevelScene, null), (CatwalkGame.LevelScene, 1), (CatwalkGame.LevelScene, 4), (CatwalkGame.LevelScene, 25),
        };
        foreach (var (scene, level) in starts)
        foreach (var tutorialDone in new[] { false, true })
        foreach (var seed in Seeds)
            data.Add(scene, level, tutorialDone, seed);
        return data;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_play_ends_without_an_exception_and_with_a_consistent_save(int scene, int? level, bool tutorialDone, int seed)
    {
        var setting = $"scene {scene}, level {level?.ToString() ?? "none"}, tutorial {(tutorialDone ? "done" : "not done")}, seed {seed}";
        var problems = new List<string>();
        HeadlessGame? game = null;
        RandomPlayer? player = null;
        try
        {
            game = HeadlessGame.Boot(new HeadlessOptions
            {
                Seed = seed,
                StartScene = scene,
                Level = level,
                Saved = tutorialDone ? ReturningPlayer(level) : null,
            });
            player = new RandomPlayer(game, seed);
            var (running, playing) = (game, player);
            player.Play(FramesPerRun,
                afterEachAction: () => FirstBrokenSave(running, playing, problems),
                onSceneChange: _ => problems.AddRange(Survivors.Problems(running.Engine)));
            game.Frame(2);
        }
        catch (Exception e)
        {
            Assert.Fail($"Random play threw ({setting}) in scene {game?.Engine.Scenes.ActiveSceneIndex.ToString() ?? "(boot)"}:\n{e}\n"
                        + $"Last actions:\n{player?.Trail.ToString() ?? "(none)"}");
        }

        problems.AddRange(Survivors.Problems(game.Engine));
        problems.AddRange(SavedStateCheck.Problems(game.Prefs));
        problems.AddRange(SavedStateCheck.ExceptionLines(game.Log).Select(l => "log: " + l));
        Assert.True(problems.Count == 0,
            $"After random play ({setting}, scenes visited {string.Join(" → ", player!.ScenesSeen)}):\n"
            + string.Join("\n", problems.Distinct()) + $"\nLast actions:\n{player.Trail}");
    }

    /// <summary>
    /// A player past the tutorial with coins to spend; one who opens a given level has also reached it, so
    /// that its categories are open and random play can dress her for it.
    /// </summary>
    private static Dictionary<string, object> ReturningPlayer(int? level)
    {
        var saved = new Dictionary<string, object> { [PrefKeys.IsTutorial] = 1, [PrefKeys.Coins] = 5000 };
        if (level is { } reached) saved[PrefKeys.Level] = Math.Max(PrefKeys.LevelDefault, reached);
        return saved;
    }

    /// <summary>The save is checked after every action too, so that a value that goes wrong and back is caught with its cause.</summary>
    private static void FirstBrokenSave(HeadlessGame game, RandomPlayer player, List<string> problems)
    {
        if (problems.Any(p => p.StartsWith("mid-run", StringComparison.Ordinal))) return;
        var broken = SavedStateCheck.Problems(game.Prefs);
        if (broken.Count > 0) problems.Add($"mid-run, after action #{player.Trail.Count}: {string.Join("; ", broken)}\nActions up to then:\n{player.Trail}");
    }
}

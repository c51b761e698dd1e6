using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>Starts the game (or the gallery) with the desktop's services, as the options ask.</summary>
internal static class GameBoot
{
    public static readonly int[] GameScenes = [CatwalkGame.MenuScene, CatwalkGame.SelectionScene, CatwalkGame.LevelScene, CatwalkGame.FreeStyleScene];

    public static EngineServices Services(LaunchOptions options, IDevice device, ILog log, PrefStore prefs, IAudioOutput audio) =>
        CatwalkGame.AddOutsideServices(new EngineServices
        {
            Prefs = prefs,
            Random = options.Seed is { } seed ? new SeededRandom(seed) : new SeededRandom(),
            Clock = new SystemClock(),
            Device = device,
            Log = log,
            Audio = audio,
        });

    /// <summary>The running game, with the gallery registered beside the game's scenes.</summary>
    public static Engine Boot(LaunchOptions options, EngineServices services)
    {
        if (options.Gallery)
        {
            // The gallery is the desktop's own scene, so it is built here rather than by the game's boot.
            var engine = new Engine(services);
            CatwalkGame.RegisterScenes(engine);
            GalleryScene.Register(engine);
            engine.Scenes.BuildNow(GalleryLayout.SceneIndex);
            return engine;
        }
        var boot = options.Level is { } level
            ? new BootOptions { StartScene = CatwalkGame.LevelScene, Level = level }
            : new BootOptions { StartScene = options.Scene ?? CatwalkGame.MenuScene };
        var game = CatwalkGame.Boot(services, boot);
        GalleryScene.Register(game);
        if (options.Pose is { } pose && !ScreenPoses.Apply(game, pose))
            services.Log.Write($"There is no pose \"{pose}\"; the poses are {string.Join(", ", ScreenPoses.Every)}, tutorial0 to tutorial16.");
        return game;
    }
}

using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>How a run of the game starts.</summary>
public sealed record BootOptions
{
    /// <summary>The scene to open first: the menu in a normal run, the level screen when a level is given.</summary>
    public int? StartScene { get; init; }
    /// <summary>Opens the level screen directly at this level (a developer's shortcut).</summary>
    public int? Level { get; init; }
}

/// <summary>Boots the game into an engine: the same for the window and the headless harness.</summary>
public static class CatwalkGame
{
    public const int MenuScene = 0;
    public const int SelectionScene = 1;
    public const int LevelScene = 2;
    /// <summary>The free dress-up screen; the menu offers it once a builder is registered for it.</summary>
    public const int FreeStyleScene = 3;

    /// <summary>Scene builders by index; the scenes register themselves here.</summary>
    public static void RegisterScenes(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        GameListCopies.Register();
        engine.Scenes.Register(MenuScene, "Menu", MenuSceneBuilder.Build);
        engine.Scenes.Register(SelectionScene, "Selection", SelectionSceneBuilder.Build);
        engine.Scenes.Register(LevelScene, "Level", LevelSceneBuilder.Build);
        engine.Scenes.Register(FreeStyleScene, "FreeStyle", FreeStyleSceneBuilder.Build);
    }

    /// <summary>
    /// Registers the outside services (advert network, analytics, remote configuration) that both the
    /// window and the harness use; on the desktop they are local simulations.
    /// </summary>
    public static EngineServices AddOutsideServices(EngineServices services) => LocalOutsideServices.Register(services);

    public static Engine Boot(EngineServices services, BootOptions? options = null)
    {
        options ??= new BootOptions();
        var engine = new Engine(services);
        WardrobeKeyMigration.Run(engine.Prefs, WardrobeContent.Categories, engine.Log);
        RegisterScenes(engine);
        FocusRing.Build(engine);
        engine.LessMotion = services.Prefs.GetInt(PrefKeys.LessMotion) == 1;
        OwedPrizes.Settle(engine.Prefs, engine.Log);
        if (options.Level is { } level) ChooseLevel(level);
        engine.Scenes.BuildNow(options.StartScene ?? (options.Level is null ? MenuScene : LevelScene));
        return engine;
    }

    /// <summary>Puts a level, its theme and its three criteria into the state the level screen reads.</summary>
    public static void ChooseLevel(int level)
    {
        var gm = GameManager.Instance;
        gm.Level = level;
        if (LevelContent.Theme(level) is not { } theme) return;
        gm.Theme = theme.themes;
        gm.RiviewStr = theme.Crieteria.Take(3).ToList();
    }
}

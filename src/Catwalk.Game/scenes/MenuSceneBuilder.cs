using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Scene 0: the main menu, with the start-up screens on top of it.</summary>
public static class MenuSceneBuilder
{
    public static void Build(Engine engine)
    {
        InterimTitleBuilder.Build(engine, "Menu", "Play");
        engine.CreateNode("GameManager").AddComponent<GameManager>();
        AdsManagerBuilder.Build(engine);
    }
}

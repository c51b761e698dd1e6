using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Scene 2: the level — the dress-up screen and the competition page.</summary>
public static class LevelSceneBuilder
{
    public static void Build(Engine engine)
    {
        engine.CreateNode("Level");
    }
}

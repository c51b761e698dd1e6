/*
 * Hands the "Selection" screen to the shared title builder, then adds the ads objects.
 */
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Scene 1: level selection.</summary>
public static class SelectionSceneBuilder
{
    public static void Build(Engine engine)
    {
        InterimTitleBuilder.Build(engine, "Selection", "Next look");
        AdsManagerBuilder.Build(engine);
    }
}

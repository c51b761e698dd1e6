using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Reliability;

/// <summary>The controllers that live through scene changes must never pile up: at most one of each.</summary>
internal static class Survivors
{
    public static IEnumerable<string> Problems(Engine engine)
    {
        var count = new Dictionary<string, int>
        {
            [nameof(GameManager)] = Live(engine.FindObjectsOfType<GameManager>(true)),
            [nameof(AdsManager)] = Live(engine.FindObjectsOfType<AdsManager>(true)),
            [nameof(VideoOverlay)] = Live(engine.FindObjectsOfType<VideoOverlay>(true)),
        };
        return count.Where(c => c.Value > 1)
            .Select(c => $"{c.Value} {c.Key}s alive in scene {engine.Scenes.ActiveSceneIndex}");
    }

    private static int Live<T>(List<T> found) where T : Component => found.Count(c => !c.IsDestroyed);
}

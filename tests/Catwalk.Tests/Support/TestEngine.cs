using Catwalk.Platform;

namespace Catwalk.Tests;

/// <summary>A bare engine (no game content) with a fixed step, for the engine's own tests.</summary>
public static class TestEngine
{
    public const float Step = 1f / 60f;

    public static Engine Create(int seed = 7, MemoryLog? log = null) => new(new EngineServices
    {
        Prefs = new MemoryPrefStore(),
        Random = new SeededRandom(seed),
        Clock = new FakeClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)),
        Device = new HeadlessDevice(Path.GetTempPath()),
        Log = log ?? new MemoryLog(),
    });

    /// <summary>Runs frames of the fixed step.</summary>
    public static void Frames(this Engine engine, int count = 1)
    {
        for (var i = 0; i < count; i++) engine.Tick(Step);
    }

    /// <summary>Runs frames covering <paramref name="seconds"/> of real time.</summary>
    public static void Run(this Engine engine, float seconds) => engine.Frames((int)MathF.Round(seconds / Step));
}

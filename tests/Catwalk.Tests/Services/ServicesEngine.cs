using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Services;

/// <summary>A bare engine with the game's local outside services and nothing else, for start-up tests.</summary>
internal static class ServicesEngine
{
    public static Engine Create(MemoryLog? log = null, PrefStore? prefs = null) =>
        new(CatwalkGame.AddOutsideServices(new EngineServices
        {
            Prefs = prefs ?? new MemoryPrefStore(),
            Random = new SeededRandom(3),
            Clock = new FakeClock(new DateTime(2026, 3, 1, 10, 0, 0, DateTimeKind.Utc)),
            Device = new HeadlessDevice(Path.GetTempPath()),
            Log = log ?? new MemoryLog(),
        }));
}

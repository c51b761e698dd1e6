using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The outside services of a running game, as registered by <see cref="CatwalkGame.AddOutsideServices"/>;
/// an engine set up without them gets the local ones on first use.
/// </summary>
internal static class OutsideServices
{
    public static AdNetwork Network(Engine engine) =>
        engine.Services.Get<AdNetwork>() ?? Register<AdNetwork>(engine, new SimulatedAdNetwork(engine.Device));

    public static AnalyticsService Analytics(Engine engine) =>
        engine.Services.Get<AnalyticsService>() ?? Register<AnalyticsService>(engine, new MemoryAnalytics(engine.Clock));

    public static RemoteConfig Config(Engine engine) =>
        engine.Services.Get<RemoteConfig>() ?? Register<RemoteConfig>(engine, new LocalRemoteConfig(engine.Device, engine.Clock));

    public static ServiceDependencies Dependencies(Engine engine) =>
        engine.Services.Get<ServiceDependencies>() ?? Register<ServiceDependencies>(engine, new LocalServiceDependencies());

    private static T Register<T>(Engine engine, T service) where T : class
    {
        engine.Services.With(service);
        return service;
    }
}

using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The local outside services: the simulated advert network, analytics kept beside the saves (in the
/// save database when there is one, else in memory), the local remote configuration and its dependency
/// check. Each is registered under its interface and its own class.
/// </summary>
public static class LocalOutsideServices
{
    public static EngineServices Register(EngineServices services)
    {
        var network = new SimulatedAdNetwork(services.Device);
        var config = new LocalRemoteConfig(services.Device, services.Clock);
        var dependencies = new LocalServiceDependencies();
        services.With<AdNetwork>(network).With(network)
            .With<RemoteConfig>(config).With(config)
            .With<ServiceDependencies>(dependencies).With(dependencies);
        if (OpenSavedAnalytics(services) is { } saved) services.With<AnalyticsService>(saved).With(saved);
        else
        {
            var memory = new MemoryAnalytics(services.Clock);
            services.With<AnalyticsService>(memory).With(memory);
        }
        return services;
    }

    private static SqliteAnalytics? OpenSavedAnalytics(EngineServices services)
    {
        // A save kept in memory for the session (read-only, held elsewhere) is never written, events included.
        if (services.Prefs is not SqlitePrefStore { IsKeptOnDisk: true } store) return null;
        try
        {
            return new SqliteAnalytics(store.DatabasePath, services.Clock);
        }
        catch (Exception e)
        {
            services.Log.Write($"Analytics kept in memory only: the save database {store.DatabasePath} refused its table ({e.Message}).");
            return null;
        }
    }
}

namespace Catwalk.Platform;

/// <summary>What the outside world gives a running game. The window and the harness fill it differently.</summary>
public sealed class EngineServices
{
    private readonly Dictionary<Type, object> extra = new();

    public required PrefStore Prefs { get; init; }
    public required IRandom Random { get; init; }
    public required IClock Clock { get; init; }
    public required IDevice Device { get; init; }
    public ILog Log { get; init; } = new ConsoleLog();
    public IAudioOutput Audio { get; init; } = SilentAudio.Instance;

    /// <summary>Registers an outside service (advert network, analytics, remote configuration...).</summary>
    public EngineServices With<T>(T service) where T : class
    {
        extra[typeof(T)] = service;
        return this;
    }

    public T? Get<T>() where T : class => extra.TryGetValue(typeof(T), out var v) ? (T)v : null;

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was registered.");
}

namespace Catwalk.Platform;

/// <summary>The result of the outside services' dependency check; only <see cref="Available"/> lets them start.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdating,
    UnavailableUpdaterequired,
    UnavailableOther,
}

/// <summary>The services' common platform: checks (and fixes) what they need on the device.</summary>
public interface ServiceDependencies
{
    /// <summary>Completes on a worker thread with the status.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}

/// <summary>The local check: answers <see cref="Status"/> (available unless a test says otherwise) from a worker thread.</summary>
public sealed class LocalServiceDependencies : ServiceDependencies
{
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        var status = Status;
        return Task.Run(() => status);
    }
}

using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Analytics and remote configuration. The completions of the dependency check and of the fetch run on
/// worker threads: they touch only the services, <see cref="dependencyStatus"/>, the records' values
/// and the log, never a scene node.
/// </summary>
public sealed partial class AdsManager
{
    public const string KeyPrefixShown = "config_test_s";

    /// <summary>Starts the dependency check; its completion configures analytics and remote configuration.</summary>
    public void InitializeServices()
    {
        var check = dependencies!.CheckAndFixDependenciesAsync();
        ServicesStartup = check.ContinueWith(OnDependenciesChecked, TaskScheduler.Default).Unwrap();
    }

    /// <summary>Fetches fresh remote values (cache lifetime zero); the returned task ends after <see cref="FetchComplete"/>.</summary>
    public Task FetchDataAsync() =>
        remoteConfig!.FetchAsync(TimeSpan.Zero).ContinueWith(FetchComplete, TaskScheduler.Default);

    public void FetchComplete(Task fetchTask)
    {
        try
        {
            if (fetchTask.IsCanceled) DebugLog("Fetch canceled.");
            else if (fetchTask.IsFaulted) { _ = fetchTask.Exception; DebugLog("Fetch encountered an error."); }
            else if (fetchTask.IsCompleted)
            {
                DebugLog("Fetch completed successfully!");
                getData();
            }
            var info = remoteConfig!.Info;
            switch (info.LastFetchStatus)
            {
                case LastFetchStatus.Success:
                    remoteConfig.ActivateFetched();
                    getData();
                    DebugLog(string.Format(CultureInfo.InvariantCulture, "Remote data loaded and ready (last fetch time {0}).", info.FetchTime));
                    break;
                case LastFetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Throttled:
                    DebugLog("Fetch throttled until " + info.ThrottledEndTime.ToString(CultureInfo.InvariantCulture));
                    break;
                case LastFetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Error:
                    DebugLog("Fetch failed for unknown reason");
                    break;
                case LastFetchStatus.Pending:
                    DebugLog("Latest Fetch call still pending.");
                    break;
            }
        }
        catch (Exception e)
        {
            ReportError(e);
        }
    }

    /// <summary>Copies the service's current values into the records (only once the services are available).</summary>
    public void getData()
    {
        if (dependencyStatus != DependencyStatus.Available) return;
        try
        {
            foreach (var record in _FloatValues) record.value = (float)remoteConfig!.GetValue(record.Name).DoubleValue;
            foreach (var record in _StringValues) record.value = remoteConfig!.GetValue(record.Name).StringValue;
            foreach (var record in _BoleanValues) record.value = remoteConfig!.GetValue(record.Name).BooleanValue;
        }
        catch (Exception e)
        {
            ReportError(e);
        }
    }

    /// <summary>Reports a named analytics event; an error of the service is caught and the game goes on.</summary>
    public void LogEvent(string name)
    {
        try
        {
            (analytics ?? OutsideServices.Analytics(Engine)).LogEvent(name);
            DebugLog("Logging an Event: " + name);
        }
        catch (Exception e)
        {
            ReportError(e);
        }
    }

    /// <summary>Diagnostic: every remote key, then those with the prefix <see cref="KeyPrefixShown"/>.</summary>
    public void DisplayAllKeys()
    {
        if (remoteConfig is null) return;
        DebugLog("Current Keys:");
        foreach (var key in remoteConfig.Keys) DebugLog("    " + key);
        DebugLog("GetKeysByPrefix(\"" + KeyPrefixShown + "\"):");
        foreach (var key in remoteConfig.GetKeysByPrefix(KeyPrefixShown)) DebugLog("    " + key);
    }

    private Task OnDependenciesChecked(Task<DependencyStatus> check)
    {
        try
        {
            // The service's own error, not the task's wrapper around it, is what the log names.
            dependencyStatus = check.GetAwaiter().GetResult();
            if (dependencyStatus != DependencyStatus.Available)
            {
                DebugLog("Could not resolve all service dependencies: " + dependencyStatus);
                return Task.CompletedTask;
            }
            var defaults = new Dictionary<string, object>(StringComparer.Ordinal);
            DebugLog("Enabling data collection.");
            analytics!.SetAnalyticsCollectionEnabled(true);
            DebugLog("Set user properties.");
            analytics.SetUserProperty(AnalyticsSettings.SignUpMethodProperty, Analytics.SignUpMethod);
            analytics.SetUserId(Analytics.UserId);
            analytics.SetMinimumSessionDuration(Analytics.MinimumSessionDuration);
            analytics.SetSessionTimeoutDuration(Analytics.SessionTimeout);
            foreach (var record in _FloatValues) AddDefault(defaults, record.Name, record.defaultValue);
            foreach (var record in _StringValues) AddDefault(defaults, record.Name, record.defaultValue);
            foreach (var record in _BoleanValues) AddDefault(defaults, record.Name, record.defaultValue);
            remoteConfig!.SetDefaults(defaults);
            DebugLog("RemoteConfig configured and ready!");
            return FetchDataAsync();
        }
        catch (Exception e)
        {
            ReportError(e);
            return Task.CompletedTask;
        }
    }

    /// <summary>A key repeated across the records keeps its first default; the start-up goes on.</summary>
    private void AddDefault(Dictionary<string, object> defaults, string key, object value)
    {
        if (!defaults.TryAdd(key, value)) DebugLog($"Remote configuration key \"{key}\" is given twice; the first default is kept.");
    }
}

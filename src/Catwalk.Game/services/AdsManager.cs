using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The one long-lived controller of the outside services: the rewarded video (show requests, the network's
/// notices, the reward dispatch), analytics events and remote configuration. It survives every scene
/// change; a later copy removes itself and starts nothing. Its operations are in the other
/// AdsManager.*.cs files.
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    /// <summary>Written by the dependency check's completion (a worker thread).</summary>
    public volatile DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    public string AppID = string.Empty;
    public string RewardedVideoAdID = string.Empty;
    public string TestRewardedVideoAdID = AdSettings.PublishedTestRewardedVideoAdID;
    public bool IsShowTestAds;
    public bool ShowDebugLogs;
    public AnalyticsSettings Analytics = AnalyticsSettings.Default;

    public bool isVideoCompleted;
    public bool isRewardedVideoAdLoaded;

    public FloatValues[] _FloatValues = [];
    public StringValues[] _StringValues = [];
    public BoleanValues[] _BoleanValues = [];

    private AdNetwork? network;
    private RewardedVideo? rewardedVideo;
    private AnalyticsService? analytics;
    private RemoteConfig? remoteConfig;
    private ServiceDependencies? dependencies;
    private ILog log = new ConsoleLog();
    private bool firstRunDone;

    /// <summary>The live AdsManager of the running game.</summary>
    public static AdsManager? Instance
    {
        get => ClassWide.Get<AdsManager>(nameof(Instance));
        set => ClassWide.Set(nameof(Instance), value);
    }

    /// <summary>The services' start-up: completes once the dependency check, the set-up and the fetch are over.</summary>
    public Task ServicesStartup { get; private set; } = Task.CompletedTask;

    protected override void Awake()
    {
        if (Instance is null) Instance = this;
        else if (Instance != this) Destroy(Node);
        Engine.DontDestroyOnLoad(Node);
        log = Engine.Log;
        network = OutsideServices.Network(Engine);
        analytics = OutsideServices.Analytics(Engine);
        remoteConfig = OutsideServices.Config(Engine);
        dependencies = OutsideServices.Dependencies(Engine);
        Guard(() => network.Initialize(AppID));
        if (IsShowTestAds) RewardedVideoAdID = TestRewardedVideoAdID;
    }

    protected override void Start()
    {
        // A copy from a screen loaded again is already on its way out: it must not listen to the shared video.
        if (Instance != this) return;
        try
        {
            InitializeServices();
        }
        catch (Exception e)
        {
            ReportError(e);
        }
        AttachVideo();
        RequestRewardedVideoAd();
        Engine.Scenes.SceneLoaded += OnSceneLoaded;
        firstRunDone = true;
    }

    protected override void Update()
    {
        if (Instance != this || network is null) return;
        try
        {
            network.Pump(Time.UnscaledDeltaTime);
        }
        catch (Exception e)
        {
            ReportError(e);
        }
    }

    protected override void OnDestroy()
    {
        if (!firstRunDone) return;
        DetachVideo();
        Engine.Scenes.SceneLoaded -= OnSceneLoaded;
    }

    /// <summary>Kept for the menu's binding; the local network has no test suite.</summary>
    public void ShowMediationTestSuite() { }

    /// <summary>Reloads the current screen by its scene index.</summary>
    public void reloadScene() => Engine.Scenes.LoadScene(Engine.Scenes.ActiveSceneIndex);

    /// <summary>A debug-log line, written only while <see cref="ShowDebugLogs"/> is on. Safe from any thread.</summary>
    private void DebugLog(string line)
    {
        if (ShowDebugLogs) log.Write(line);
    }

    private void ReportError(Exception e) => DebugLog("Exception Generated" + e.Message);

    /// <summary>Runs a call into an outside service; its error is caught and reported.</summary>
    private void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            ReportError(e);
        }
    }
}

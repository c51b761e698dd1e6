namespace Catwalk.Platform;

/// <summary>
/// Scenes by index. A load swaps at the end of the frame: every node that does not survive scene
/// changes is destroyed and the new scene's builder runs. A background load reports progress and waits
/// for permission to activate.
/// </summary>
public sealed class SceneManager
{
    private readonly Engine engine;
    private readonly Dictionary<int, (string name, Action<Engine> build)> builders = new();
    private int? pending;
    private AsyncLoad? background;

    internal SceneManager(Engine engine) => this.engine = engine;

    public int ActiveSceneIndex { get; private set; } = -1;
    public string ActiveSceneName => builders.TryGetValue(ActiveSceneIndex, out var b) ? b.name : string.Empty;
    public int LoadCount { get; private set; }

    /// <summary>Raised after a scene was built and activated.</summary>
    public event Action<int>? SceneLoaded;

    public void Register(int index, string name, Action<Engine> build) => builders[index] = (name, build);

    public bool IsRegistered(int index) => builders.ContainsKey(index);

    public void LoadScene(int index)
    {
        if (!builders.ContainsKey(index)) throw new ArgumentOutOfRangeException(nameof(index), index, "No scene has this index.");
        pending = index;
    }

    /// <summary>Starts loading in the background; the scene activates once allowed and ready.</summary>
    public AsyncLoad LoadSceneAsync(int index)
    {
        if (!builders.ContainsKey(index)) throw new ArgumentOutOfRangeException(nameof(index), index, "No scene has this index.");
        background = new AsyncLoad(index);
        return background;
    }

    /// <summary>Builds a scene now with the lifecycle held back until it is complete (used at boot).</summary>
    public void BuildNow(int index)
    {
        engine.DestroyAllExceptSurvivors();
        ActiveSceneIndex = index;
        LoadCount++;
        engine.Lifecycle.BuildSuspended(() => builders[index].build(engine));
        SceneLoaded?.Invoke(index);
    }

    internal void EndOfFrame()
    {
        if (background is { } load)
        {
            load.Advance();
            if (load.Progress >= 0.9f && load.AllowSceneActivation)
            {
                background = null;
                BuildNow(load.Index);
                load.Complete();
                pending = null;
                return;
            }
        }
        if (pending is { } index)
        {
            pending = null;
            background = null;
            BuildNow(index);
        }
    }
}

/// <summary>A background scene load: progress climbs to 0.9 and holds there until activation is allowed.</summary>
public sealed class AsyncLoad(int index) : IWaitCondition
{
    /// <summary>Frames the preparation takes before the scene is ready to activate.</summary>
    public const int PreparationFrames = 3;

    private int frames;

    public int Index { get; } = index;
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }
    public bool AllowSceneActivation { get; set; } = true;
    public bool KeepWaiting => !IsDone;

    internal void Advance()
    {
        if (frames < PreparationFrames) frames++;
        Progress = frames >= PreparationFrames ? 0.9f : 0.9f * frames / PreparationFrames;
    }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
    }
}

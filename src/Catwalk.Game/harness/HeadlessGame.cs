using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>How a headless run is set up; every value has a test-friendly default.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 12345;
    /// <summary>The random numbers, when a test scripts them (otherwise seeded with <see cref="Seed"/>).</summary>
    public IRandom? Random { get; init; }
    public DateTime StartUtc { get; init; } = new(2026, 6, 15, 9, 0, 0, DateTimeKind.Utc);
    public TimeZoneInfo? TimeZone { get; init; }
    public PrefStore? Prefs { get; init; }
    /// <summary>The scene to open first: the menu, or the level screen when a level is given.</summary>
    public int? StartScene { get; init; }
    public int? Level { get; init; }
    /// <summary>Keys written before the game boots (a returning player's save).</summary>
    public IReadOnlyDictionary<string, object>? Saved { get; init; }
}

/// <summary>
/// The whole game without a window: seeded random, a fake clock, in-memory saves, the simulated outside
/// services and a fixed time step. Clicks go through the same hit-testing as the mouse, so a panel that
/// covers a button in the window blocks it here too. Every step the harness takes makes its game the
/// current one of the thread first, so two games in one test never read each other's class-wide fields.
/// Each game has its own data folder (made by the game when it first writes there), removed on
/// <see cref="Dispose"/>.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const float Step = 1f / 60f;

    private HeadlessGame(Engine engine, FakeClock clock, HeadlessDevice device, MemoryLog log)
    {
        Engine = engine;
        Clock = clock;
        Device = device;
        Log = log;
    }

    public Engine Engine { get; }
    public FakeClock Clock { get; }
    public HeadlessDevice Device { get; }
    public MemoryLog Log { get; }
    public PrefStore Prefs => Engine.Prefs;
    public EngineServices Services => Engine.Services;

    public static HeadlessGame Boot(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        var clock = new FakeClock(options.StartUtc, options.TimeZone ?? TimeZoneInfo.Utc);
        var device = new HeadlessDevice(Path.Combine(Path.GetTempPath(), "catwalk-headless-" + Guid.NewGuid().ToString("N")));
        var log = new MemoryLog();
        var prefs = options.Prefs ?? new MemoryPrefStore();
        foreach (var (key, value) in options.Saved ?? new Dictionary<string, object>())
        {
            if (value is int i) prefs.SetInt(key, i); else prefs.SetString(key, value.ToString() ?? string.Empty);
        }
        // A save a test writes names pieces as this game does, unless it says it is older.
        if (options.Saved is not null && !options.Saved.ContainsKey(WardrobeKeyMigration.VersionKey))
            prefs.SetInt(WardrobeKeyMigration.VersionKey, WardrobeKeyMigration.Version);
        var services = CatwalkGame.AddOutsideServices(new EngineServices
        {
            Prefs = prefs,
            Random = options.Random ?? new SeededRandom(options.Seed),
            Clock = clock,
            Device = device,
            Log = log,
        });
        var engine = CatwalkGame.Boot(services, new BootOptions { StartScene = options.StartScene, Level = options.Level });
        var game = new HeadlessGame(engine, clock, device, log);
        game.Frame();
        return game;
    }

    /// <summary>The game's data folder goes with it, and the thread no longer has it as its current game.</summary>
    public void Dispose()
    {
        Engine.ReleaseCurrent();
        try
        {
            if (Directory.Exists(Device.PersistentDataPath)) Directory.Delete(Device.PersistentDataPath, recursive: true);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    /// <summary>Reads something of this game (a class-wide field, say) with it current on the thread.</summary>
    public T Read<T>(Func<T> read)
    {
        ArgumentNullException.ThrowIfNull(read);
        Engine.MakeCurrent();
        return read();
    }

    // ---- time ---------------------------------------------------------------------------------

    /// <summary>Runs <paramref name="count"/> frames of the fixed step; the fake clock moves with them.</summary>
    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.MakeCurrent();
            Clock.Advance(TimeSpan.FromSeconds(Step));
            Engine.Tick(Step);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void Advance(float seconds) => Frame(Math.Max(0, (int)MathF.Round(seconds / Step)));

    /// <summary>Runs frames until the condition holds; false if it did not within the time given.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        var frames = (int)(maxSeconds / Step);
        for (var i = 0; i < frames; i++)
        {
            if (Read(condition)) return true;
            Frame();
        }
        return Read(condition);
    }

    // ---- looking -------------------------------------------------------------------------------

    /// <summary>The first node with this name (or path "a/b/c" from a named node), active or not.</summary>
    public SceneNode Node(string nameOrPath) =>
        TryNode(nameOrPath) ?? throw new InvalidOperationException($"No node '{nameOrPath}' in scene {Engine.Scenes.ActiveSceneIndex}.");

    public SceneNode? TryNode(string nameOrPath)
    {
        Engine.MakeCurrent();
        var parts = nameOrPath.Split('/', 2);
        var first = Engine.FindNode(parts[0], includeInactive: true);
        return parts.Length == 1 || first is null ? first : first.Find(parts[1]);
    }

    public T Get<T>() where T : class
    {
        Engine.MakeCurrent();
        return Engine.FindObjectOfType<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name} in the scene.");
    }

    public bool IsShown(string nameOrPath) => TryNode(nameOrPath)?.ActiveInHierarchy == true;

    public int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);

    // ---- the player's hands -----------------------------------------------------------------------

    /// <summary>Where a player would press to reach this node: the centre of its rectangle.</summary>
    public static Vector2 CentreOf(SceneNode node)
    {
        var (x, y, w, h) = node.Rect().WorldBounds();
        return new Vector2(x + w / 2f, y + h / 2f);
    }

    /// <summary>Whether a press at the node's centre would reach it (nothing covers it).</summary>
    public bool IsClickable(SceneNode node)
    {
        Engine.MakeCurrent();
        if (!node.ActiveInHierarchy) return false;
        var at = CentreOf(node);
        return Engine.Input.ControlAt(at) == node || Engine.Input.Raycast(at) == node;
    }

    /// <summary>Presses and releases at the node's centre, through real hit-testing.</summary>
    public void Click(SceneNode node)
    {
        Engine.MakeCurrent();
        if (!node.ActiveInHierarchy) throw new InvalidOperationException($"'{node}' is not shown, so it cannot be clicked.");
        var at = CentreOf(node);
        var hit = Engine.Input.Raycast(at);
        if (hit is null || (hit != node && !hit.IsChildOf(node) && Engine.Input.ControlAt(at) != node))
            throw new InvalidOperationException($"'{node}' is covered by '{hit?.ToString() ?? "nothing hittable"}'.");
        ClickAt(at);
    }

    public void Click(string nameOrPath) => Click(Node(nameOrPath));

    /// <summary>A press and release at a world point, one frame each.</summary>
    public void ClickAt(Vector2 world)
    {
        Engine.Input.SetPointer(world, true);
        Frame();
        Engine.Input.SetPointer(world, false);
        Frame();
    }

    /// <summary>Holds the pointer on the node for a time, then releases.</summary>
    public void Hold(SceneNode node, float seconds)
    {
        var at = CentreOf(node);
        Engine.Input.SetPointer(at, true);
        Frame();
        Advance(seconds);
        Engine.Input.SetPointer(at, false);
        Frame();
    }

    /// <summary>Drags from one point to another over some frames (scrolls a list).</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Engine.Input.SetPointer(from, true);
        Frame();
        for (var i = 1; i <= frames; i++)
        {
            Engine.Input.SetPointer(Vector2.Lerp(from, to, i / (float)frames), true);
            Frame();
        }
        Engine.Input.SetPointer(to, false);
        Frame();
    }

    /// <summary>The device's back key (Escape).</summary>
    public void PressBack()
    {
        Engine.Input.PressBack();
        Frame();
    }

    /// <summary>A key going down (Tab, an arrow, Enter...), handled in the next frame.</summary>
    public void Press(Key key, KeyMods mods = KeyMods.None) => Keys(KeyStroke.Down(key, mods));

    /// <summary>Several keyboard strokes arriving within one frame, in order.</summary>
    public void Keys(params KeyStroke[] strokes)
    {
        ArgumentNullException.ThrowIfNull(strokes);
        Engine.MakeCurrent();
        foreach (var stroke in strokes) Engine.Input.Stroke(stroke);
        Frame();
    }

    public void Type(string text, bool submit = false)
    {
        Engine.Input.TypeText(text);
        if (submit) Engine.Input.Submit();
        Frame();
    }
}

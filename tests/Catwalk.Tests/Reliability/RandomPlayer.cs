using System.Globalization;
using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Reliability;

/// <summary>
/// A player who does anything at all: presses whatever control can be reached, taps anywhere, holds,
/// drags, types awkward text, waits, presses back, watches videos to the end or closes them early, now and
/// then dresses for the level, and pulls the network, the video supply and the clock about at random
/// moments. Every choice comes from one seeded <see cref="Random"/>, so a run can be replayed.
/// </summary>
internal sealed class RandomPlayer(HeadlessGame game, int seed)
{
    /// <summary>Presses that found nothing to press, in a row, before the player goes back to the first screen.</summary>
    private const int DeadEndPresses = 3;

    public static readonly string AwkwardText = "Zoë 😀\n\t" + new string('x', 300);

    private static readonly NetworkReachability[] Reachabilities = Enum.GetValues<NetworkReachability>();

    private readonly Random random = new(seed);
    private readonly int firstScene = game.Engine.Scenes.ActiveSceneIndex;
    private int emptyPresses;

    public ActionTrail Trail { get; } = new();

    /// <summary>The scenes the run passed through, in order of first visit.</summary>
    public List<int> ScenesSeen { get; } = new();

    private Engine Engine => game.Engine;
    private Input Input => game.Engine.Input;
    private SimulatedAdNetwork Network => game.Services.Get<SimulatedAdNetwork>()
        ?? throw new InvalidOperationException("The harness has no simulated advert network.");

    /// <summary>Plays until <paramref name="frames"/> frames have run or the game asked to quit.</summary>
    public void Play(int frames, Action? afterEachAction = null, Action<int>? onSceneChange = null)
    {
        var end = Engine.Time.FrameCount + frames;
        var scene = Engine.Scenes.ActiveSceneIndex;
        Seen(scene);
        while (Engine.Time.FrameCount < end && !game.Device.QuitRequested)
        {
            Step();
            afterEachAction?.Invoke();
            if (Engine.Scenes.ActiveSceneIndex == scene) continue;
            scene = Engine.Scenes.ActiveSceneIndex;
            Trail.Add($"(now in scene {scene})");
            Seen(scene);
            onSceneChange?.Invoke(scene);
        }
        if (game.Device.QuitRequested) Trail.Add("(the game asked to quit)");
    }

    private void Seen(int scene)
    {
        if (!ScenesSeen.Contains(scene)) ScenesSeen.Add(scene);
    }

    private void Step()
    {
        if (VideoShowing && random.Next(3) != 0)
        {
            FinishVideo();
            return;
        }
        var roll = random.Next(100);
        if (roll < 38) PressControl();
        else if (roll < 50) TapAnywhere();
        else if (roll < 55) Back();
        else if (roll < 60) HoldControl();
        else if (roll < 67) DragList();
        else if (roll < 72) TypeText();
        else if (roll < 86) Wait();
        else if (roll < 90) LookDresser.Dress(game, CanClick, Trail.Add);
        else if (roll < 94) ToggleVideoSupply();
        else if (roll < 98) ToggleReachability();
        else MoveClock();
    }

    // ---- the actions -------------------------------------------------------------------------------

    private void PressControl()
    {
        var target = Pick(Reachable());
        emptyPresses = target is null ? emptyPresses + 1 : 0;
        if (target is null && emptyPresses >= DeadEndPresses && Engine.Scenes.ActiveSceneIndex != firstScene) { ReturnToFirstScene(); return; }
        if (target is null) { TapAnywhere(); return; }
        Trail.Add($"f{Engine.Time.FrameCount} click '{target}'");
        game.Click(target);
    }

    /// <summary>
    /// A screen without a single control is a dead end (a screen still being made); the player finds the
    /// way back to where the run began, as the level list would take them, so the run keeps playing.
    /// </summary>
    private void ReturnToFirstScene()
    {
        emptyPresses = 0;
        Trail.Add($"f{Engine.Time.FrameCount} no control here: load scene {firstScene} again");
        Engine.Scenes.LoadScene(firstScene);
        game.Frame(2);
    }

    private void TapAnywhere()
    {
        var at = new Vector2(Between(-2.8f, 2.8f), Between(-5f, 5f));
        Trail.Add($"f{Engine.Time.FrameCount} tap at {Show(at)} (hits '{Input.Raycast(at)?.ToString() ?? "nothing"}')");
        game.ClickAt(at);
    }

    private void Back()
    {
        Trail.Add($"f{Engine.Time.FrameCount} back key");
        game.PressBack();
    }

    private void HoldControl()
    {
        var target = Pick(Reachable());
        if (target is null) return;
        Trail.Add($"f{Engine.Time.FrameCount} hold '{target}' 1.2 s");
        game.Hold(target, 1.2f);
    }

    private void DragList()
    {
        var list = Pick(Engine.FindObjectsOfType<ScrollView>().Select(s => s.Node).Where(n => n.ActiveInHierarchy && n.GetComponent<UiRect>() is not null).ToList());
        var from = list is null ? new Vector2(Between(-2.8f, 2.8f), Between(-5f, 5f)) : HeadlessGame.CentreOf(list);
        var to = from + new Vector2(Between(-0.5f, 0.5f), Between(-4f, 4f));
        var frames = random.Next(2, 20);
        Trail.Add($"f{Engine.Time.FrameCount} drag {(list is null ? "" : $"'{list}' ")}from {Show(from)} to {Show(to)} over {frames} frames");
        game.Drag(from, to, frames);
    }

    private void TypeText()
    {
        var field = Pick(Engine.FindObjectsOfType<InputField>().Select(f => f.Node).Where(CanClick).ToList());
        if (field is not null)
        {
            Trail.Add($"f{Engine.Time.FrameCount} click field '{field}'");
            game.Click(field);
        }
        var submit = random.Next(2) == 0;
        var text = random.Next(3) switch { 0 => AwkwardText, 1 => "\b\b\b\b", _ => string.Empty };
        Trail.Add($"f{Engine.Time.FrameCount} type {text.Length} chars{(submit ? " and submit" : "")}");
        game.Type(text, submit);
    }

    private void Wait()
    {
        var seconds = Between(0.1f, 3f);
        Trail.Add($"f{Engine.Time.FrameCount} wait {seconds.ToString("0.00", CultureInfo.InvariantCulture)} s");
        game.Advance(seconds);
    }

    private void ToggleVideoSupply()
    {
        Network.VideoAvailable = !Network.VideoAvailable;
        Trail.Add($"f{Engine.Time.FrameCount} video supply {(Network.VideoAvailable ? "on" : "off")}");
    }

    private void ToggleReachability()
    {
        game.Device.Reachability = Reachabilities[random.Next(Reachabilities.Length)];
        Trail.Add($"f{Engine.Time.FrameCount} network {game.Device.Reachability}");
    }

    /// <summary>The device's clock jumps: a few hours or days on, or set back by up to two days.</summary>
    private void MoveClock()
    {
        var hours = random.Next(3) switch { 0 => -random.Next(1, 49), 1 => random.Next(1, 12), _ => 24 * random.Next(1, 4) };
        game.Clock.Advance(TimeSpan.FromHours(hours));
        Trail.Add($"f{Engine.Time.FrameCount} clock {(hours < 0 ? "set back" : "moved on")} {Math.Abs(hours)} h");
    }

    /// <summary>Watches the video to its reward point, or not, then closes it.</summary>
    private void FinishVideo()
    {
        var toTheEnd = random.Next(2) == 0;
        var seconds = toTheEnd ? VideoOverlay.CountdownSeconds + 0.2f : Between(0f, VideoOverlay.CountdownSeconds - 0.5f);
        Trail.Add($"f{Engine.Time.FrameCount} watch the video {seconds.ToString("0.0", CultureInfo.InvariantCulture)} s and close it");
        game.Advance(seconds);
        var close = game.TryNode(VideoOverlayBuilder.NodeName + "/Close");
        if (close is not null && CanClick(close)) game.Click(close);
    }

    // ---- looking ------------------------------------------------------------------------------------

    private bool VideoShowing => game.IsShown(VideoOverlayBuilder.NodeName);

    /// <summary>Every shown control a press at its centre would reach.</summary>
    private List<SceneNode> Reachable() =>
        Engine.FindObjectsOfType<Button>().Select(b => b.Node)
            .Concat(Engine.FindObjectsOfType<InputField>().Select(f => f.Node))
            .Distinct().Where(CanClick).ToList();

    /// <summary>The harness's own test for a click it will accept, so that a refused click never looks like a game fault.</summary>
    private bool CanClick(SceneNode node)
    {
        if (node.IsDestroyed || node.GetComponent<UiRect>() is null || !game.IsClickable(node)) return false;
        var at = HeadlessGame.CentreOf(node);
        var hit = Input.Raycast(at);
        return hit is not null && (hit == node || hit.IsChildOf(node) || Input.ControlAt(at) == node);
    }

    private SceneNode? Pick(List<SceneNode> nodes) => nodes.Count == 0 ? null : nodes[random.Next(nodes.Count)];

    private float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);

    private static string Show(Vector2 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0.00}, {v.Y:0.00})");
}

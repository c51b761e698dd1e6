/*
 * Measures what one tick of 1/60 s costs with a populated scene, taking an engine with no nodes as
 * the baseline. Setup builds both engines once and warms them up; each benchmark then only ticks
 * its own engine, so scene state carries over from call to call. The load must therefore never run
 * out: the tweens loop without end and the coroutines never finish.
 */
using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Catwalk.Platform;

namespace Catwalk.Bench;

/// <summary>One engine frame over a busy scene (5,000 nodes, 500 tweens, 200 timed sequences) against an empty one.</summary>
[MemoryDiagnoser]
public class EngineFrameBench
{
    private Engine busy = null!;
    private Engine empty = null!;

    private sealed class Spinner : Behaviour
    {
        private static readonly WaitForSeconds Pause = new(0.05f);
        public int Beats;
        public IEnumerator Beat()
        {
            // A beat takes one plain frame and then a 0.05 s wait, so both kinds of yield are
            // exercised.
            while (true)
            {
                Beats++;
                yield return null;
                yield return Pause;
            }
        }
    }

    private sealed class Ticker : Behaviour
    {
        public float Sum;
        protected override void Update() => Sum += Time.DeltaTime;
    }

    private static Engine NewEngine() => new(new EngineServices
    {
        Prefs = new MemoryPrefStore(),
        Random = new SeededRandom(1),
        Clock = new FakeClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)),
        Device = new HeadlessDevice(Path.GetTempPath()),
        Log = new MemoryLog(),
    });

    [GlobalSetup]
    public void Setup()
    {
        empty = NewEngine();
        busy = NewEngine();
        var nodes = new List<SceneNode>();
        for (var g = 0; g < 50; g++)
        {
            var group = busy.CreateNode("group" + g);
            nodes.Add(group);
            for (var i = 0; i < 99; i++)
            {
                var n = busy.CreateNode("n" + i, group);
                n.Rect().Size = new Vector2(0.1f, 0.1f);
                n.AddComponent<Image>();
                nodes.Add(n);
            }
        }
        // The index tops out at 499 * 9 = 4491, within the 5,000 nodes. Multiples of 900 hit group
        // nodes, the rest hit children. Durations run from 0.5 to 1.1 s, so the loops drift apart.
        for (var i = 0; i < 500; i++)
            Tween.MoveLocalY(nodes[i * 9], 1f, 0.5f + i % 7 * 0.1f).SetLoops(-1, LoopType.PingPong).SetEase(Ease.InOutSine);
        for (var i = 0; i < 200; i++)
        {
            var s = nodes[i * 23 + 1].AddComponent<Spinner>();
            s.StartCoroutine(s.Beat());
        }
        for (var i = 0; i < 100; i++) nodes[i * 41 + 2].AddComponent<Ticker>();
        // 120 ticks make 2 s, longer than the slowest 1.1 s tween leg.
        for (var i = 0; i < 120; i++) busy.Tick(1f / 60f); // reach steady state
        empty.Tick(1f / 60f);
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => empty.Tick(1f / 60f);

    [Benchmark]
    public void BusyFrame() => busy.Tick(1f / 60f);
}

using System.Collections.Concurrent;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// Background threads that rasterise sprites to bytes. Pictures wanted on screen now go before the ones
/// prepared ahead of time; finished pictures wait in <see cref="TryTake"/> for the frame thread to upload.
/// </summary>
internal sealed class ArtWorkers : IDisposable
{
    /// <summary>Threads the window's rasterisers use: most of the cores, leaving one for the frame, at most four.</summary>
    public static readonly int DefaultThreads = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    private readonly ArtPreparer preparer;
    private readonly Queue<(Sprite sprite, int longSide)> urgent = new();
    private readonly Queue<(Sprite sprite, int longSide)> ahead = new();
    private readonly ConcurrentQueue<PreparedArt> done = new();
    private readonly object gate = new();
    private readonly Thread[] threads;
    private int unfinished;
    private bool stopping;

    public ArtWorkers(ArtPreparer preparer, int threadCount)
    {
        this.preparer = preparer;
        threads = new Thread[Math.Max(1, threadCount)];
        for (var i = 0; i < threads.Length; i++)
        {
            threads[i] = new Thread(Work) { IsBackground = true, Name = "Art rasteriser " + (i + 1), Priority = ThreadPriority.BelowNormal };
            threads[i].Start();
        }
    }

    /// <summary>Jobs queued or running whose results have not been taken yet.</summary>
    public int Unfinished => Volatile.Read(ref unfinished);

    public void Enqueue(Sprite sprite, int longSide, bool onScreen)
    {
        lock (gate)
        {
            (onScreen ? urgent : ahead).Enqueue((sprite, longSide));
            Interlocked.Increment(ref unfinished);
            Monitor.Pulse(gate);
        }
    }

    public bool TryTake(out PreparedArt art)
    {
        if (!done.TryDequeue(out art!)) return false;
        Interlocked.Decrement(ref unfinished);
        return true;
    }

    private void Work()
    {
        while (true)
        {
            (Sprite sprite, int longSide) job;
            lock (gate)
            {
                while (!stopping && urgent.Count == 0 && ahead.Count == 0) Monitor.Wait(gate);
                if (stopping) return;
                job = urgent.Count > 0 ? urgent.Dequeue() : ahead.Dequeue();
            }
            PreparedArt art;
            // A picture that breaks the rasteriser shows the placeholder; the worker lives on for the others.
            try { art = preparer.Prepare(job.sprite, job.longSide); }
            catch (Exception) { art = PreparedArt.Placeholder(job.sprite, job.longSide); }
            done.Enqueue(art);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        foreach (var t in threads) t.Join(TimeSpan.FromSeconds(2));
    }
}

using System.Collections.Concurrent;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// Background threads that rasterise sprites to bytes. Pictures wanted on screen now go before the ones
/// prepared ahead of time; finished pictures wait in <see cref="TryTake"/> for the frame thread to upload.
/// Pictures prepared ahead of time go to the disk cache only (<see cref="ArtPreparer.EnsureOnDisk"/>):
/// they count as unfinished until they are there, and nothing comes back for them.
/// </summary>
internal sealed class ArtWorkers : IDisposable
{
    /// <summary>Threads the window's rasterisers use: most of the cores, leaving one for the frame, at most four.</summary>
    public static readonly int DefaultThreads = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    private readonly ArtPreparer preparer;
    private readonly Queue<(Sprite sprite, int longSide)> urgent = new();
    private readonly Queue<(Sprite sprite, int longSide)> toDisk = new();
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

    /// <param name="onScreen">True for a picture to draw now (it comes back through <see cref="TryTake"/>);
    /// false for one prepared ahead of time, which only goes to the disk cache.</param>
    public void Enqueue(Sprite sprite, int longSide, bool onScreen)
    {
        lock (gate)
        {
            (onScreen ? urgent : toDisk).Enqueue((sprite, longSide));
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
            bool onScreen;
            lock (gate)
            {
                while (!stopping && urgent.Count == 0 && toDisk.Count == 0) Monitor.Wait(gate);
                if (stopping) return;
                onScreen = urgent.Count > 0;
                job = onScreen ? urgent.Dequeue() : toDisk.Dequeue();
            }
            if (!onScreen)
            {
                // A picture that breaks the rasteriser is reported when it is drawn; here it is only skipped.
                try { preparer.EnsureOnDisk(job.sprite, job.longSide); }
                catch (Exception) { }
                Interlocked.Decrement(ref unfinished);
                continue;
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

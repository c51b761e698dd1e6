using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Catwalk.Desktop;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Bench;

/// <summary>
/// The whole art set (every sprite the game ships, 512 px on its longer side) prepared cold (parse and
/// rasterise, on one thread and on the workers the window uses) against taken from the disk cache.
/// No window needed.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
[MemoryDiagnoser]
public class DesktopArtBench
{
    private const int LongSide = 512;
    private string cache = null!;

    [GlobalSetup]
    public void Setup()
    {
        cache = DesktopBenchWindow.ScratchFolder("art-cache");
        using var warm = new ArtPreparer(ArtLibrary.Embedded, new ArtDiskCache(cache, DesktopBenchWindow.Quiet), DesktopBenchWindow.Quiet);
        foreach (var name in GameArt.SpriteNames) warm.Prepare(new Sprite(name), LongSide);
    }

    [Benchmark(Baseline = true)]
    public int ColdOneThread()
    {
        using var preparer = new ArtPreparer(ArtLibrary.Embedded, null, DesktopBenchWindow.Quiet);
        return GameArt.SpriteNames.Count(name => !preparer.Prepare(new Sprite(name), LongSide).IsPlaceholder);
    }

    [Benchmark]
    public int ColdOnWorkers()
    {
        using var preparer = new ArtPreparer(ArtLibrary.Embedded, null, DesktopBenchWindow.Quiet);
        return GameArt.SpriteNames.AsParallel().WithDegreeOfParallelism(Math.Clamp(Environment.ProcessorCount - 1, 1, 4))
            .Count(name => !preparer.Prepare(new Sprite(name), LongSide).IsPlaceholder);
    }

    [Benchmark]
    public int FromDiskCache()
    {
        using var preparer = new ArtPreparer(ArtLibrary.Embedded, new ArtDiskCache(cache, DesktopBenchWindow.Quiet), DesktopBenchWindow.Quiet);
        return GameArt.SpriteNames.Count(name => !preparer.Prepare(new Sprite(name), LongSide).IsPlaceholder);
    }
}

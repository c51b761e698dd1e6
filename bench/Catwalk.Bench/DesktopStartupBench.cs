using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Catwalk.Desktop;
using Raylib_cs;

namespace Catwalk.Bench;

/// <summary>
/// Start-up to the first drawn frame, in process (after the runtime has warmed up): the whole desktop host
/// (save file, window, fonts, shader, game boot, the first frame's pictures from the disk cache, the
/// frame itself, and closing down) against opening an empty raylib window and drawing one frame.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 10)]
public class DesktopStartupBench
{
    private string data = null!;

    [GlobalSetup]
    public void Setup()
    {
        data = DesktopBenchWindow.ScratchFolder("startup");
        Environment.SetEnvironmentVariable("CATWALK_DATA_DIR", data);
    }

    [Benchmark(Baseline = true)]
    public void EmptyWindow()
    {
        DesktopBenchWindow.Open(540, 960);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(DesktopGraphics.BarColour);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
    }

    [Benchmark]
    public int GameToFirstFrame() => new DesktopHost(new LaunchOptions { Frames = 1, Size = (540, 960) }, data, DesktopBenchWindow.Quiet).Run();

    [Benchmark]
    public int GalleryToFirstFrame() => new DesktopHost(new LaunchOptions { Frames = 1, Size = (540, 960), Gallery = true }, data, DesktopBenchWindow.Quiet).Run();
}

using Catwalk.Desktop;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

/// <summary>The boot that runs on a worker while the window opens, and the hand-over of the game to the frame thread.</summary>
public sealed class GameStartTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "catwalk-start-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLog log = new();

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("")]
    [InlineData("--level 4")]
    public async Task The_game_boots_on_a_worker_with_its_first_pictures_and_runs_on_the_thread_it_is_handed_to(string args)
    {
        Assert.True(LaunchOptions.TryParse([.. args.Split(' ', StringSplitOptions.RemoveEmptyEntries), "--frames", "1"], out var options, out _));
        using var preparer = new ArtPreparer(ArtLibrary.Embedded, null, log);
        var progress = new ArtProgress();
        var boot = GameStart.Begin(options, folder, log, null, new HeadlessDevice(folder), progress, preparer, Task.FromResult(WindowSettings.Default));
        var started = await boot;
        using var prefs = started.Prefs;
        try
        {
            // The default window's view: 960 pixels for the world's 10 units.
            // The boot's thread let go of the game: here none is current until it is taken up.
            Assert.Null(Engine.Current);
            var shown = ArtPrewarm.FromTree(started.Engine, 96f, shownOnly: true).Select(w => w.sprite).ToHashSet();
            var hidden = ArtPrewarm.FromTree(started.Engine, 96f).Select(w => w.sprite).Except(shown).ToList();
            Assert.NotEmpty(shown);
            Assert.NotEmpty(hidden);
            Assert.Equal(shown, started.FirstPictures.Select(p => p.Sprite).ToHashSet());
            Assert.All(started.FirstPictures, p => Assert.False(p.IsPlaceholder, $"{p.Sprite} was not drawn"));
            Assert.Equal(0f, progress.Progress); // no pictures are known yet, so the bar waits

            started.Engine.MakeCurrent();
            for (var i = 0; i < 30; i++) started.Engine.Tick(1f / 60f);
            Assert.Same(started.Engine, Engine.Current);
            Assert.NotEmpty(started.Engine.RootNodes);
        }
        finally
        {
            started.Engine.Services.Get<SqliteAnalytics>()?.Dispose();
            started.Engine.ReleaseCurrent();
        }
    }
}

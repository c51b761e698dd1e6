using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>The game as its boot left it: the open save, the sound, the engine on its first screen and that screen's first pictures.</summary>
internal sealed record StartedGame(SqlitePrefStore Prefs, IAudioOutput Audio, Engine Engine, IReadOnlyList<PreparedArt> FirstPictures);

/// <summary>
/// The game's boot, run on a worker while the frame thread opens the window: the save is opened and
/// checked, the sound device opened, the game built on its first screen, and the pictures that screen
/// shows at once are rasterised (in parallel) for the first frame. The game is handed to the frame thread
/// only when all of it is done (the caller waits for the task), so game code never runs on two threads
/// at once: before the hand-over only this worker touches it, after it only the frame thread.
/// </summary>
internal static class GameStart
{
    public static Task<StartedGame> Begin(LaunchOptions options, string dataFolder, ILog log, SaveLock? saveLock, IDevice device,
        ArtProgress progress, ArtPreparer preparer, Task<WindowSettings> window) => Task.Run(() =>
    {
        var prefs = SqlitePrefStore.InFolder(dataFolder, log.Write, new SystemClock(), saveLock);
        StartUpTrace.Mark("save opened");
        var audio = DesktopAudio.Create(options.IsScripted, log);
        try
        {
            var services = GameBoot.Services(options, device, log, prefs, audio).With<IPreparationProgress>(progress);
            var engine = GameBoot.Boot(options, services);
            StartUpTrace.Mark("boot");
            // The view's scale in the window as it will open (the window may still fit it to a smaller screen).
            var size = window.GetAwaiter().GetResult().Clamped();
            var shown = ArtPrewarm.FromTree(engine, Letterbox.Fit(size.Width, size.Height).PixelsPerUnit, shownOnly: true);
            engine.ReleaseCurrent();
            // One job per sprite and size the screen shows it at, as its first frame would draw them.
            var pictures = ArtCache.Rasterise(preparer, shown.Select(w => (w.sprite, RasterSize.LongSide(w.px, w.px))).Distinct().ToList());
            StartUpTrace.Mark("first pictures");
            return new StartedGame(prefs, audio, engine, pictures);
        }
        catch
        {
            DesktopAudio.Close(audio);
            prefs.Dispose();
            throw;
        }
    });
}

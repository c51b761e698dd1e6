using Catwalk.Game;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// Runs the game in the window. One frame: poll the keys and the pointer, feed them to the engine, tick
/// the engine with the real frame time (a fixed 1/60 s in scripted runs), upload the pictures that are
/// ready, and draw the tree. Ends when the window closes or the game quits.
/// </summary>
internal sealed class DesktopHost(LaunchOptions options, string dataFolder, ILog log)
{
    public const float ScriptedStep = 1f / 60f;
    /// <summary>Frames after which the start counts as good and the save's last good copy is made.</summary>
    public const int GoodStartFrames = 60;

    public int Run()
    {
        // The letters and the save file are made ready on workers while the window opens.
        var fonts = FontSet.Prepare();
        var opening = Task.Run(() => new SqlitePrefStore(Path.Combine(dataFolder, SqlitePrefStore.FileName), log.Write));
        var settings = options.Size is { } size ? new WindowSettings(size.width, size.height, false) : WindowSettings.Load(dataFolder, log);
        var device = new SystemDevice(dataFolder, log);
        var pacing = new FramePacing(uncapped: options.IsScripted);

        using var window = new DesktopWindow(settings, pacing.StartFlags(device));
        using var prefs = opening.GetAwaiter().GetResult();
        if (!window.IsReady)
        {
            log.Write("The window could not be opened: there is no display (set DISPLAY, or run under xvfb-run).");
            return 1;
        }
        var preparer = new ArtPreparer(ArtLibrary.Embedded, new ArtDiskCache(UserFolders.Cache(dataFolder), log), log);
        using var graphics = new DesktopGraphics(preparer, synchronousArt: options.IsScripted, fonts, log);

        var audio = DesktopAudio.Create(options.IsScripted, log);
        try
        {
            var services = GameBoot.Services(options, device, log, prefs, audio).With<IPreparationProgress>(new ArtProgress(graphics.Art));
            var engine = GameBoot.Boot(options, services);
            void Prewarm() => graphics.Art.Prewarm(ArtPrewarm.FromTree(engine, window.View.PixelsPerUnit * window.PixelScale));
            Prewarm();
            engine.Scenes.SceneLoaded += _ => Prewarm();

            var status = Loop(engine, window, graphics, pacing, prefs);
            if (!options.IsScripted) window.Settings.Save(dataFolder, log);
            return status;
        }
        finally
        {
            DesktopAudio.Close(audio);
        }
    }

    private int Loop(Engine engine, DesktopWindow window, DesktopGraphics graphics, FramePacing pacing, SqlitePrefStore prefs)
    {
        var input = new InputFeed();
        var scripted = new ScriptedPointer(options.Clicks);
        var frame = 0;
        var status = 0;
        while (!window.ShouldClose && !engine.Device.QuitRequested)
        {
            pacing.Apply(engine.Device);
            var keys = options.IsScripted ? default : Shortcuts.Read();
            if (keys.ToggleFullScreen) window.ToggleFullScreen();
            if (keys.Undo && !UndoShortcut.Press(engine)) log.Write("Ctrl+Z: this screen has no undo.");

            var view = window.View;
            graphics.PixelScale = window.PixelScale;
            input.Feed(engine.Input, view, scripted.At(frame));
            engine.Tick(options.IsScripted ? ScriptedStep : Raylib.GetFrameTime());
            DesktopAudio.Update(engine.Audio);
            graphics.Prepare();

            Raylib.BeginDrawing();
            graphics.Draw(engine, view);
            frame++;
            var last = IsLastFrame(frame, engine, graphics.Art);
            if (last && options.Screenshot is { } path && !ScreenCapture.Save(path, log)) status = 1;
            if (keys.SavePicture) ScreenCapture.Save(ScreenCapture.NewPicturePath(), log);
            Raylib.EndDrawing();

            if (frame == GoodStartFrames) prefs.MarkGoodStart();
            window.Track();
            if (last) break;
        }
        return status;
    }

    private bool IsLastFrame(int frame, Engine engine, ArtCache art)
    {
        if (options.Frames is not { } frames) return false;
        if (frame >= frames) return true;
        return options.UntilIdle && frame > 2 && engine.Tweens.Count == 0 && art.Pending == 0;
    }
}

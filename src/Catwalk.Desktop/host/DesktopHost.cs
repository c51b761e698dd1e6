using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// Runs the game in the window. One frame: poll the keys and the pointer, feed them to the engine, tick
/// the engine with the real frame time (a fixed 1/60 s in scripted runs), upload the pictures that are
/// ready, and draw the tree. Ends when the window closes, the game quits, a scripted run is over or a
/// signal asks it to; every end closes the save, keeps the window's size and says why in the log.
/// </summary>
internal sealed class DesktopHost(LaunchOptions options, string dataFolder, ILog log, SaveLock? saveLock = null)
{
    public const float ScriptedStep = 1f / 60f;
    /// <summary>Frames after which the start counts as good and the save's last good copy is made.</summary>
    public const int GoodStartFrames = 60;

    public int Run()
    {
        // The letters, the save, the sound, the game's boot and its first screen's pictures are made ready
        // on workers while the window opens; the game is handed to this thread once its boot is done.
        var fonts = FontSet.Prepare();
        var buttonSetter = Task.Run(ButtonEdges.Locate);
        var keySetters = Task.Run(KeyEvents.Locate);
        // Read beside the window's opening: the window takes its size once it is open, hidden.
        var settings = options.Size is { } size ? Task.FromResult(new WindowSettings(size.width, size.height, false))
            : Task.Run(() => WindowSettings.Load(dataFolder, log));
        var device = new SystemDevice(dataFolder, log);
        var pacing = new FramePacing(uncapped: options.IsScripted);
        var progress = new ArtProgress();
        var preparer = new ArtPreparer(ArtLibrary.Embedded, new ArtDiskCache(UserFolders.Cache(dataFolder), log), log);
        _ = preparer.WarmUpWhenCold();
        var starting = GameStart.Begin(options, dataFolder, log, saveLock, device, progress, preparer, settings);

        StartUpTrace.Mark("opening window");
        using var window = new DesktopWindow(() => settings.GetAwaiter().GetResult(), pacing.StartFlags(device), log);
        StartUpTrace.Mark("window");
        var started = starting.GetAwaiter().GetResult();
        StartUpTrace.Mark("handed over");
        using var prefs = started.Prefs;
        var engine = started.Engine;
        engine.MakeCurrent();
        try
        {
            if (!window.IsReady)
            {
                log.Write($"Catwalk cannot open a window: {window.Problem ?? "the window system refused it"}.");
                prefs.Dispose();
                preparer.Dispose();
                return 1;
            }
            if (!ClickListener.Listen(buttonSetter, out var deaf))
                log.Write($"Clicks are read once a frame ({deaf}): a press and release within one frame may be missed.");
            if (!KeyEvents.Listen(keySetters.GetAwaiter().GetResult(), out var unordered))
                log.Write($"Keys are read from raylib's queues ({unordered}): the order of keys and letters within one frame may be lost.");
            using var graphics = new DesktopGraphics(preparer, synchronousArt: options.IsScripted, fonts, log);
            graphics.Art.Adopt(started.FirstPictures);
            progress.Art = graphics.Art;
            StartUpTrace.Mark("graphics");

            using var signals = new CloseSignals();
            void End(string why)
            {
                if (!options.IsScripted) window.Settings.Save(dataFolder, log);
                if (graphics.BakedLabels > 0) log.Write($"Outlined labels baked: {graphics.BakedLabels}.");
                // The analytics connection first: the save's own close then folds the journal into the file.
                engine.Services.Get<SqliteAnalytics>()?.Dispose();
                prefs.Dispose();
                log.Write($"Catwalk closed ({why}); the save is closed.");
            }
            using var displayLoss = DisplayLoss.Watch(() => End("the display connection was lost"));
            log.Write($"Catwalk started with the data folder {dataFolder}.");
            List<(Sprite, int)> Wanted() => ArtPrewarm.FromTree(engine, window.View.PixelsPerUnit * window.PixelScale);
            engine.Scenes.SceneLoaded += _ =>
            {
                var wanted = Wanted();
                graphics.Art.ReleaseAllBut(wanted);
                graphics.Art.Prewarm(wanted);
            };

            // The rest of the scene (its hidden panels) is prepared, and the window given its icon, once the
            // first frame is up.
            var status = Loop(engine, window, graphics, pacing, prefs, signals, afterFirstFrame: () =>
            {
                graphics.Art.Prewarm(Wanted());
                WindowIcon.Show(log);
            });
            End(signals.Reason is { } signal ? $"asked to stop by {signal}"
                : window.ShouldClose ? "the window was closed"
                : engine.Device.QuitRequested ? "the game quit"
                : "the run's frames are done");
            return status;
        }
        finally
        {
            DesktopAudio.Close(started.Audio);
        }
    }

    private int Loop(Engine engine, DesktopWindow window, DesktopGraphics graphics, FramePacing pacing, SqlitePrefStore prefs,
        CloseSignals signals, Action afterFirstFrame)
    {
        IKeySource keySource = KeyEvents.IsListening ? new GlfwKeySource() : RaylibKeySource.Window;
        var input = new InputFeed(new RaylibPointer(), new KeyFeed(keySource, Raylib.GetClipboardText_));
        var gamepad = new GamepadFeed(new RaylibGamepad());
        var scripted = new ScriptedPointer(options.Clicks);
        var frame = 0;
        var status = 0;
        var gate = new RedrawGate(DecorationPace.FromEnvironment(log));
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var lastTick = 0.0;
        while (!window.ShouldClose && !engine.Device.QuitRequested && signals.Reason is null)
        {
            var frameStart = clock.Elapsed.TotalSeconds;
            pacing.Apply(engine.Device);
            var view = window.View;
            graphics.PixelScale = window.PixelScale;
            var keys = input.Feed(engine.Input, view, scripted.At(frame));
            gamepad.Feed(engine.Input, (float)(frameStart - lastTick));
            if (options.IsScripted) keys = default;
            if (keys.ToggleFullScreen) window.ToggleFullScreen();
            if (keys.Undo && !UndoShortcut.Press(engine)) log.Write("Ctrl+Z: this screen has no undo.");
            if (keys.Redo && !UndoShortcut.Redo(engine)) log.Write("Ctrl+Y: nothing to redo here.");
            if (frame == 0) StartUpTrace.Mark("first tick");
            engine.Tick(options.IsScripted ? ScriptedStep : (float)(frameStart - lastTick));
            lastTick = frameStart;
            DesktopAudio.Update(engine.Audio);
            var arrived = graphics.Prepare();

            var windowChanged = window.Changed();
            var draw = options.IsScripted || keys.SavePicture
                || gate.ShouldDraw(engine.DrawnVersion + Catwalk.Platform.Material.Changes, engine.PacedVersion + Catwalk.Platform.Material.Changes,
                    arrived > 0 || windowChanged, graphics.ShowsCaret, frameStart);
            frame++;
            // The copy is made on a worker; the frame goes on.
            if (frame == GoodStartFrames) _ = prefs.MarkGoodStart();
            if (!draw)
            {
                // Nothing on screen changed: the last frame stays up; the input is read and the frame's time waited out.
                Raylib.PollInputEvents();
                pacing.WaitRestOfFrame(clock.Elapsed.TotalSeconds - frameStart);
                continue;
            }
            if (frame == 1) StartUpTrace.Mark("ticked");
            // A scripted frame is drawn whole: its new pictures are rasterised together first.
            if (options.IsScripted) graphics.Art.PrepareMissing(ArtPrewarm.FromTree(engine, view.PixelsPerUnit * window.PixelScale, shownOnly: true));
            var last = IsLastFrame(frame, engine, graphics.Art);
            graphics.Render(engine, view, whole: arrived > 0 || windowChanged, check: last && options.IsScripted);
            Raylib.BeginDrawing();
            graphics.Present(engine, view);
            if (frame == 1) StartUpTrace.Mark("drawn");
            if (last && options.Screenshot is { } path && !ScreenCapture.Save(path, log)) status = 1;
            if (keys.SavePicture) ScreenCapture.Save(ScreenCapture.NewPicturePath(), log);
            Raylib.EndDrawing();
            if (frame == 1)
            {
                log.Write($"{StartUp.FirstFrameLine}, {StartUp.Milliseconds} ms after the start.");
                log.Write(StartUpTrace.Line());
                afterFirstFrame();
            }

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

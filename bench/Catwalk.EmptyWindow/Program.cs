using Raylib_cs;

// An empty window of the game's size and flags: clears and shows frames at 60 a second, for
// --frames N frames or --seconds S seconds, and says on the standard error stream when its first
// frame is up (as the game's log does).
var frames = args is ["--frames", var f] ? int.Parse(f, System.Globalization.CultureInfo.InvariantCulture) : int.MaxValue;
var seconds = args is ["--seconds", var s] ? double.Parse(s, System.Globalization.CultureInfo.InvariantCulture) : double.MaxValue;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
Raylib.InitWindow(540, 960, "Empty");
Raylib.SetTargetFPS(frames == int.MaxValue ? 60 : 0);
for (var frame = 1; frame <= frames && !Raylib.WindowShouldClose() && Raylib.GetTime() < seconds; frame++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(30, 23, 38, 255));
    Raylib.EndDrawing();
    if (frame == 1) Console.Error.WriteLine("First frame drawn");
}
Raylib.CloseWindow();

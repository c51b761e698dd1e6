using Catwalk.Desktop;
using Raylib_cs;

namespace Catwalk.Bench;

/// <summary>The new-process baseline: an empty Raylib-cs program that opens its window, draws one frame and ends.</summary>
internal static class EmptyWindowProgram
{
    public const string Argument = "--empty-window";

    public static int Run()
    {
        DesktopBenchWindow.Open(540, 960);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(DesktopGraphics.BarColour);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return 0;
    }
}

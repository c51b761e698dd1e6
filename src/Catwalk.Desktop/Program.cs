using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // The window arrives with the desktop host; until then this boots the game headless and exits.
        var game = HeadlessGame.Boot();
        game.Advance(1f);
        Console.WriteLine($"Catwalk booted scene {game.Engine.Scenes.ActiveSceneIndex}.");
        return 0;
    }
}

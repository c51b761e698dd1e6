using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The lists the game's controllers hold, registered so a copied node's controller gets lists of its own.</summary>
public static class GameListCopies
{
    public static void Register()
    {
        ListCopies.Register<items>();
        ListCopies.Register<LevelRequirements>();
        ListCopies.Register<LevelTheme>();
        ListCopies.Register<CheckPoint>();
        ListCopies.Register<List<int>>();
    }
}

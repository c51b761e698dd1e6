/*
 * Boots the level scene from a chosen level and save for the tests beside it, and lists its nodes
 * for checks that span the whole tree.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Level;

/// <summary>A level screen booted headless, past its entrance.</summary>
internal static class LevelScreen
{
    public static (HeadlessGame Game, DressUpCheck Screen) Open(int level = 2, int savedLevel = 5, bool tutorialDone = true)
    {
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            StartScene = CatwalkGame.LevelScene,
            Level = level,
            Saved = new Dictionary<string, object>
            {
                [PrefKeys.IsTutorial] = tutorialDone ? 1 : 0,
                [PrefKeys.Level] = savedLevel,
                [PrefKeys.Coins] = 1000,
            },
        });
        // The instance is read only after this wait, so callers can click straight away.
        game.Advance(3.5f);
        return (game, game.Read(() => DressUpCheck.Instance) ?? throw new InvalidOperationException("The dress-up screen did not start."));
    }

    /// <summary>Every node below the roots, shown or not, depth first.</summary>
    public static IEnumerable<SceneNode> AllNodes(Engine engine)
    {
        // A stack hands back the last node pushed, so roots and children go on in reverse. With
        // children A and B the order is A, A's descendants, then B.
        var stack = new Stack<SceneNode>(engine.RootNodes.Reverse());
        while (stack.Count > 0)
        {
            var node = stack.Pop();
            yield return node;
            for (var i = node.ChildCount - 1; i >= 0; i--) stack.Push(node.GetChild(i));
        }
    }
}

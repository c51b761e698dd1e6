/*
 * Opens each category panel of a level in turn and writes the scene to one SVG per category, for
 * viewing rather than asserting.
 */
using Catwalk.Game;
using Xunit;

namespace Catwalk.Tests.Level;

public sealed class LevelSceneSmokeScratch
{
    [Fact]
    public void Scratch()
    {
        var (game, screen) = LevelScreen.Open(savedLevel: 20);
        for (var c = 0; c < screen.Item.Count; c++)
        {
            screen.ShowPanel(c);
            game.Frame();
            SceneSvg.Write(game.Engine, $"/tmp/scenesvg/cat{c:00}.svg", "art");
            screen.HidePanel();
        }
    }
}

/*
 * Checks which button UndoShortcut chooses: an active one with the reserved name, failing that the
 * first active one under a tagged node, or none. Most tests build a small scene with Screen and
 * AddButton, whose buttons add their name to a shared list when pressed, so comparing the list
 * shows both which button was pressed and how often. One test boots the real level scene and only
 * looks the button up.
 */
using Catwalk.Desktop;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

public sealed class UndoShortcutTests
{
    private static (Engine engine, List<string> pressed) Screen()
    {
        var engine = TestEngine.Create();
        return (engine, []);
    }

    private static Button AddButton(Engine engine, string name, List<string> pressed, SceneNode? parent = null)
    {
        var button = engine.CreateNode(name, parent).AddComponent<Button>();
        button.onClick.AddListener(() => pressed.Add(name));
        return button;
    }

    [Fact]
    public void Ctrl_z_presses_the_button_named_undo()
    {
        var (engine, pressed) = Screen();
        AddButton(engine, "Other", pressed);
        AddButton(engine, UndoShortcut.ButtonName, pressed);
        Assert.True(UndoShortcut.Press(engine));
        Assert.Equal([UndoShortcut.ButtonName], pressed);
    }

    [Fact]
    public void Without_one_it_presses_the_first_active_button_under_a_node_tagged_undo()
    {
        var (engine, pressed) = Screen();
        var hidden = engine.CreateNode("HiddenUndo");
        hidden.Tag = UndoShortcut.Tag;
        // This button is not switched off itself, only its parent is, and it is created before the
        // visible one. Checking the button's own flag alone would pick it.
        AddButton(engine, "HiddenIcon", pressed, hidden);
        hidden.SetActive(false);
        var shown = engine.CreateNode("Toolbar");
        shown.Tag = UndoShortcut.Tag;
        AddButton(engine, "Icon", pressed, shown);

        Assert.True(UndoShortcut.Press(engine));
        Assert.Equal(["Icon"], pressed);
    }

    [Fact]
    public void On_the_level_screen_it_finds_the_dress_up_undo_button()
    {
        using var game = Catwalk.Game.HeadlessGame.Boot(new Catwalk.Game.HeadlessOptions { StartScene = Catwalk.Game.CatwalkGame.LevelScene, Level = 1 });
        // Lets two seconds of game time pass before the lookup, which sees only what the scene
        // holds by then.
        game.Advance(2f);
        Assert.Equal(UndoShortcut.ButtonName, UndoShortcut.Find(game.Engine)?.Node.Name);
    }

    [Fact]
    public void A_screen_without_undo_or_with_a_hidden_one_presses_nothing()
    {
        var (engine, pressed) = Screen();
        var undo = AddButton(engine, UndoShortcut.ButtonName, pressed);
        undo.Node.SetActive(false);
        // An active button unrelated to undo, so that pressing just any button would show up in
        // the list.
        AddButton(engine, "Play", pressed);
        Assert.False(UndoShortcut.Press(engine));
        Assert.Empty(pressed);
    }
}

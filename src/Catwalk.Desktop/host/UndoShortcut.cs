using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>Ctrl+Z: presses the screen's undo control, if it shows one.</summary>
internal static class UndoShortcut
{
    public const string ButtonName = "UndoBtn";
    public const string Tag = "Undo";

    /// <summary>The active node named "UndoBtn" with a button, else the first active button on a node tagged "Undo".</summary>
    public static Button? Find(Engine engine)
    {
        if (engine.FindNode(ButtonName)?.GetComponent<Button>() is { } named) return named;
        foreach (var node in engine.FindAllWithTag(Tag))
            if (node.GetComponentInChildren<Button>() is { } button) return button;
        return null;
    }

    /// <summary>Presses the undo control; false when the screen has none.</summary>
    public static bool Press(Engine engine)
    {
        if (Find(engine) is not { } button) return false;
        button.Press();
        return true;
    }
}

using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>Ctrl+Z presses the screen's undo control, if it shows one; Ctrl+Y presses it only while it shows redo.</summary>
internal static class UndoShortcut
{
    public const string ButtonName = "UndoBtn";
    public const string Tag = "Undo";
    /// <summary>The picture the undo control wears while its next press redoes.</summary>
    public const string RedoFace = "ui/redo";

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

    /// <summary>Presses the undo control when its next press redoes; false otherwise.</summary>
    public static bool Redo(Engine engine)
    {
        if (Find(engine) is not { } button || button.Node.GetComponent<Image>()?.Sprite?.Name != RedoFace) return false;
        button.Press();
        return true;
    }
}

namespace Catwalk.Desktop;

/// <summary>The desktop's chords this frame: F11 or Alt+Enter for full screen, Ctrl+S for a picture, Ctrl+Z undo, Ctrl+Y or Ctrl+Shift+Z redo.</summary>
internal readonly record struct Shortcuts(bool ToggleFullScreen, bool SavePicture, bool Undo, bool Redo);

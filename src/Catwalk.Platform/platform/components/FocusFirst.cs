namespace Catwalk.Platform;

/// <summary>
/// Marks a screen's or pop-up's main control: the keyboard's focus goes there first, and Enter pressed
/// before anything has the focus presses it, so a player who only presses Enter moves forward.
/// </summary>
public sealed class FocusFirst : Component
{
}

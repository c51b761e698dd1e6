using System.Numerics;

namespace Catwalk.Desktop;

/// <summary>
/// The pointer of a scripted run: each click puts the pointer at its window pixel, holds it down on its
/// frame and the next, and lets go on the frame after.
/// </summary>
internal sealed class ScriptedPointer(IReadOnlyList<ScriptedClick> clicks)
{
    public const int HeldFrames = 2;

    /// <summary>The scripted pointer for a frame, or null when no click is under way.</summary>
    public (Vector2 window, bool down)? At(int frame)
    {
        foreach (var click in clicks)
        {
            var since = frame - click.Frame;
            if (since >= 0 && since <= HeldFrames) return (new Vector2(click.X, click.Y), since < HeldFrames);
        }
        return null;
    }
}

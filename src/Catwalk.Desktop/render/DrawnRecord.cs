using System.Numerics;

namespace Catwalk.Desktop;

/// <summary>Where and how a node was last drawn, to tell whether its drawing changed since.</summary>
internal sealed class DrawnRecord
{
    /// <summary>
    /// What decides a node's pixels besides its parents' order: its own drawn state (its stamp), its
    /// ancestors' moves in the tree, its transform to the window, its shade, its clip, its caret, whether
    /// its lights draw, and the box it draws in.
    /// </summary>
    public readonly record struct State(long Stamp, long Placed, Matrix3x2 ToWindow, float Shade, PixelBox Clip, bool Caret, bool Lights, PixelBox Box);

    public State Last;
    /// <summary>Where the node's picture hides what lies under it, found for <see cref="CoverState"/> and the art of <see cref="CoverArt"/> (-1: not yet).</summary>
    public (PixelBox box, Vector2 centre, float radius)? Cover;
    public State CoverState;
    public long CoverArt = -1;
    /// <summary>The survey that last saw the node drawn.</summary>
    public int Seen;
}

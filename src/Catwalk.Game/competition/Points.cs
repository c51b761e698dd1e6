using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>On every item node: which criteria the item suits, one entry per criterion name.</summary>
public sealed class Points : Component
{
    public List<CheckPoint> Point = new();
}

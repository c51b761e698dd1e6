namespace Catwalk.Platform;

/// <summary>Something drawn in a node's rectangle, which the pointer can hit when it is a raycast target.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;
    public bool Enabled { get; set; } = true;
    public UiRect Rect => Node.Rect();
}

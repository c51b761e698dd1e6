namespace Catwalk.Platform;

/// <summary>Something drawn in a node's rectangle, which the pointer can hit when it is a raycast target.</summary>
public abstract class Graphic : Component
{
    private bool enabledValue = true;
    private Color colorValue = Color.White;
    public Color Color { get => colorValue; set => SetDrawn(ref colorValue, value); }
    public bool RaycastTarget { get; set; } = true;
    public bool Enabled { get => enabledValue; set => SetDrawn(ref enabledValue, value); }
    public UiRect Rect => Node.Rect();
}

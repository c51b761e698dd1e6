namespace Catwalk.Platform;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>A line or paragraph of text drawn in the node's rectangle.</summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    public string text { get; set; } = string.Empty;
    /// <summary>Letter height in world units.</summary>
    public float FontSize { get; set; } = 0.3f;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool Wrap { get; set; } = true;
    public bool Bold { get; set; }
    /// <summary>Shrinks the letters until the text fits its rectangle.</summary>
    public bool BestFit { get; set; }
    public Color? Outline { get; set; }
}

namespace Catwalk.Platform;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>A line or paragraph of text drawn in the node's rectangle.</summary>
public sealed class Text : Graphic
{
    private Color? outlineValue;
    private bool bestFitValue;
    private bool boldValue;
    private bool wrapValue = true;
    private TextAnchor alignmentValue = TextAnchor.MiddleCenter;
    private float fontSizeValue = 0.3f;
    private string textValue = string.Empty;
    public Text() => RaycastTarget = false;

    public string text { get => textValue; set => SetDrawn(ref textValue, value); }
    /// <summary>Letter height in world units.</summary>
    public float FontSize { get => fontSizeValue; set => SetDrawn(ref fontSizeValue, value); }
    public TextAnchor Alignment { get => alignmentValue; set => SetDrawn(ref alignmentValue, value); }
    public bool Wrap { get => wrapValue; set => SetDrawn(ref wrapValue, value); }
    public bool Bold { get => boldValue; set => SetDrawn(ref boldValue, value); }
    /// <summary>Shrinks the letters until the text fits its rectangle.</summary>
    public bool BestFit { get => bestFitValue; set => SetDrawn(ref bestFitValue, value); }
    public Color? Outline { get => outlineValue; set => SetDrawn(ref outlineValue, value); }
}

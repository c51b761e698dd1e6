namespace Catwalk.Platform;

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>A sprite drawn in the node's rectangle, tinted, optionally partly filled and with a material.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public Material? Material { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    public bool PreserveAspect { get; set; } = true;
    /// <summary>Drawn with rounded corners of this radius (world units) when there is no sprite.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Share of the picture shown, clamped to [0, 1].</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}

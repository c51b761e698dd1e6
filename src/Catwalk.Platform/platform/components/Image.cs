namespace Catwalk.Platform;

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>A sprite drawn in the node's rectangle, tinted, optionally partly filled and with a material.</summary>
public sealed class Image : Graphic
{
    private float cornerRadiusValue;
    private bool preserveAspectValue = true;
    private bool fillClockwiseValue = true;
    private int fillOriginValue;
    private FillMethod fillMethodValue = FillMethod.Horizontal;
    private Material? materialValue;
    private Sprite? spriteValue;
    private float fillAmount = 1f;

    public Sprite? Sprite { get => spriteValue; set => SetDrawn(ref spriteValue, value); }
    public Material? Material { get => materialValue; set => SetDrawn(ref materialValue, value); }
    public FillMethod FillMethod { get => fillMethodValue; set => SetDrawn(ref fillMethodValue, value); }
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get => fillOriginValue; set => SetDrawn(ref fillOriginValue, value); }
    public bool FillClockwise { get => fillClockwiseValue; set => SetDrawn(ref fillClockwiseValue, value); }
    public bool PreserveAspect { get => preserveAspectValue; set => SetDrawn(ref preserveAspectValue, value); }
    /// <summary>Drawn with rounded corners of this radius (world units) when there is no sprite.</summary>
    public float CornerRadius { get => cornerRadiusValue; set => SetDrawn(ref cornerRadiusValue, value); }

    /// <summary>Share of the picture shown, clamped to [0, 1].</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => SetDrawn(ref fillAmount, float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f));
    }
}

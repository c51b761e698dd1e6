namespace Catwalk.Platform;

/// <summary>A soft glow around its node (drawn as a radial light by the window).</summary>
public sealed class Light : Component
{
    private bool enabledValue = true;
    private Color colorValue = Color.White;
    private float rangeValue = 1f;
    private float intensityValue = 1f;
    public float Intensity { get => intensityValue; set => SetDrawn(ref intensityValue, value); }
    public float Range { get => rangeValue; set => SetDrawn(ref rangeValue, value); }
    public Color Color { get => colorValue; set => SetDrawn(ref colorValue, value); }
    public bool Enabled { get => enabledValue; set => SetDrawn(ref enabledValue, value); }
}

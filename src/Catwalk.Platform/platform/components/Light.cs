namespace Catwalk.Platform;

/// <summary>A soft glow around its node (drawn as a radial light by the window).</summary>
public sealed class Light : Component
{
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 1f;
    public Color Color { get; set; } = Color.White;
    public bool Enabled { get; set; } = true;
}

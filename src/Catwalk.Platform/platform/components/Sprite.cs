namespace Catwalk.Platform;

/// <summary>
/// A picture by asset name (an SVG document of the game's content). <see cref="Crop"/> picks a part of it
/// in the document's own units, so one drawing can also serve as a button icon.
/// </summary>
public sealed record Sprite(string Name, SpriteCrop? Crop = null)
{
    public override string ToString() => Crop is null ? Name : $"{Name}[{Crop}]";
}

public readonly record struct SpriteCrop(float X, float Y, float Width, float Height);

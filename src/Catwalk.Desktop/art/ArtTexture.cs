using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>What the renderer draws for a sprite this frame: a texture (maybe the placeholder) and the picture's aspect.</summary>
internal readonly record struct ArtTexture(Texture2D Texture, float Aspect, bool IsPlaceholder)
{
    public static readonly ArtTexture None = new(default, float.NaN, false);

    /// <summary>False while the picture is still being prepared: nothing is drawn for it yet.</summary>
    public bool IsReady => Texture.Id != 0;
}

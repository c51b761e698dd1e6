using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// What the renderer draws for a sprite this frame: a texture (maybe the placeholder), the picture's
/// aspect, the region of the picture the texture covers (pictures are trimmed to what they draw), and
/// whether every one of its pixels is fully opaque, and where it hides what lies under it or may turn unseen.
/// </summary>
internal readonly record struct ArtTexture(Texture2D Texture, float Aspect, bool IsPlaceholder, UvRegion Region, bool IsOpaque = false, ArtShape Shape = default)
{
    public static readonly ArtTexture None = new(default, float.NaN, false, UvRegion.Whole);

    /// <summary>False while the picture is still being prepared: nothing is drawn for it yet.</summary>
    public bool IsReady => Texture.Id != 0;
}

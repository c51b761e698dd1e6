using System.Numerics;
using Catwalk.Platform;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Catwalk.Desktop;

/// <summary>
/// Outlined labels baked into one texture each: the eight outline copies and the letters (twice as many
/// with synthesised bold) are drawn once, into a texture that keeps them premultiplied, and the label is
/// then one picture until its text, size, colours, alignment or shade change. A label is baked the second
/// time it is asked for unchanged, so one that grows or fades frame by frame is drawn as letters instead;
/// a baked label not drawn for a while is let go. Baking needs its own pass outside the frame's drawing
/// (<see cref="IsBaked"/>, from the survey); drawing only uses what is baked.
/// </summary>
internal sealed class OutlinedLabels : IDisposable
{
    /// <summary>Frames after which a baked label that was not drawn is let go.</summary>
    public const int UnusedFrames = 300;
    private const int GL_ONE = 1, GL_SRC_ALPHA = 0x0302, GL_ONE_MINUS_SRC_ALPHA = 0x0303, GL_FUNC_ADD = 0x8006;

    /// <summary>What decides a baked label's pixels.</summary>
    public readonly record struct Key(string Text, FontFace Face, int FontQ, int WidthQ, int HeightQ, bool Wrap, bool BestFit, TextAnchor Alignment, Color Fill, Color Outline);

    private sealed class Baked(RenderTexture2D texture, Vector2 origin)
    {
        public RenderTexture2D Texture { get; } = texture;
        /// <summary>Where the label's rectangle's top left corner lies in the texture.</summary>
        public Vector2 Origin { get; } = origin;
        public int LastUsed;
    }

    private readonly Dictionary<Key, Baked> baked = new();
    private readonly Dictionary<Key, int> askedOnce = new();
    private readonly List<Key> unused = new();
    private int frame;

    /// <summary>Labels baked so far (for the log and the tests).</summary>
    public int Bakes { get; private set; }

    /// <summary>
    /// Whether the label is baked (true) or is to be baked now (origin given: the texture is being drawn
    /// into, its rectangle's top left corner at the origin, until <see cref="EndBake"/>); neither the
    /// first time it is asked for.
    /// </summary>
    /// <param name="min">The label's reach from its rectangle's top left corner (pixels, y down), up and left.</param>
    /// <param name="max">The same, down and right.</param>
    public bool IsBaked(Key key, Vector2 min, Vector2 max, out Vector2? bakeAt)
    {
        bakeAt = null;
        if (baked.TryGetValue(key, out var done))
        {
            done.LastUsed = frame;
            return true;
        }
        if (askedOnce.TryAdd(key, frame))
        {
            if (askedOnce.Count > 4096) askedOnce.Clear();
            return false;
        }
        askedOnce.Remove(key);
        var origin = new Vector2(MathF.Ceiling(MathF.Max(0f, -min.X)), MathF.Ceiling(MathF.Max(0f, -min.Y)));
        var texture = Raylib.LoadRenderTexture((int)MathF.Ceiling(origin.X + max.X) + 1, (int)MathF.Ceiling(origin.Y + max.Y) + 1);
        if (texture.Id == 0) return false;
        baked.Add(key, new Baked(texture, origin) { LastUsed = frame });
        Bakes++;
        Raylib.BeginTextureMode(texture);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // Colour blended as usual, alpha added up: the texture holds the label premultiplied, so laying it
        // over the frame gives what drawing its letters there would.
        Rlgl.SetBlendFactorsSeparate(GL_SRC_ALPHA, GL_ONE_MINUS_SRC_ALPHA, GL_ONE, GL_ONE_MINUS_SRC_ALPHA, GL_FUNC_ADD, GL_FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        bakeAt = origin;
        return false;
    }

    /// <summary>Ends the bake <see cref="IsBaked"/> began.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Ends what this cache's IsBaked began; kept beside it on the instance.")]
    public void EndBake()
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws a baked label with its rectangle's top left corner at <paramref name="topLeft"/> (whole pixels); false when it is not baked.</summary>
    public bool Draw(Key key, Vector2 topLeft)
    {
        if (!baked.TryGetValue(key, out var label)) return false;
        label.LastUsed = frame;
        var t = label.Texture.Texture;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTextureRec(t, new Rectangle(0, 0, t.Width, -t.Height), topLeft - label.Origin, Color.White);
        Raylib.EndBlendMode();
        return true;
    }

    /// <summary>Once a frame, before the survey: lets go of labels long undrawn.</summary>
    public void NextFrame()
    {
        frame++;
        if (frame % 60 != 0) return;
        foreach (var (key, label) in baked)
            if (frame - label.LastUsed > UnusedFrames) unused.Add(key);
        foreach (var key in unused)
        {
            Raylib.UnloadRenderTexture(baked[key].Texture);
            baked.Remove(key);
        }
        unused.Clear();
        askedOnce.Clear();
    }

    public void Dispose()
    {
        foreach (var label in baked.Values) Raylib.UnloadRenderTexture(label.Texture);
        baked.Clear();
    }
}

using Catwalk.Platform;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Catwalk.Desktop;

/// <summary>Everything the window draws with (pictures, letters, the grey shader, the glow) and the renderer over them. Needs an open window.</summary>
internal sealed class DesktopGraphics : IDisposable
{
    public static readonly Color BarColour = new(30, 23, 38, 255);

    private readonly FontSet fonts;
    private readonly GreyShader grey;
    private readonly Texture2D glow;
    private readonly ImageDrawer images;
    private readonly SceneRenderer renderer;
    private readonly TextDrawer texts;
    private readonly RetainedFrame frame;
    private readonly DamageList unused = new();
    private long materialChanges = -1;
    private long artVersion = -1;
    /// <summary><see cref="ArtChanged"/>, made once: a frame allocates nothing.</summary>
    private readonly Func<bool> artChanged;

    /// <param name="fonts">Letters started with <see cref="FontSet.Prepare"/> before the window opened.</param>
    public DesktopGraphics(ArtPreparer preparer, bool synchronousArt, Task<FontSet.Prepared> fonts, ILog log)
    {
        Art = new ArtCache(preparer, synchronousArt);
        this.fonts = new FontSet(fonts, log);
        StartUpTrace.Mark("fonts uploaded");
        grey = new GreyShader(log);
        glow = GlowTexture.Create();
        images = new ImageDrawer(Art, grey);
        texts = new TextDrawer(this.fonts);
        renderer = new SceneRenderer(images, texts, new LightDrawer(glow));
        frame = new RetainedFrame(log);
        artChanged = ArtChanged;
    }

    public ArtCache Art { get; }

    /// <summary>Framebuffer pixels per window pixel, so pictures are rasterised sharp on HiDPI screens.</summary>
    public float PixelScale { get => images.PixelScale; set => images.PixelScale = value; }

    /// <summary>Before drawing: swaps in the pictures that finished since the last frame; how many arrived.</summary>
    public int Prepare() => Art.CompleteUploads();

    /// <summary>True when the last frame drew a focused field's blinking caret.</summary>
    public bool ShowsCaret => renderer.ShowsCaret;

    /// <summary><c>CATWALK_BAKED_LABELS=0</c> draws outlined labels letter by letter, as they were before they were baked.</summary>
    private static readonly bool NoBaking = Environment.GetEnvironmentVariable("CATWALK_BAKED_LABELS") == "0";

    /// <summary>Outlined labels baked so far.</summary>
    public int BakedLabels => texts.Bakes;

    /// <summary>What the last frame drew (whole, or boxes and their pixels).</summary>
    public (bool whole, int boxes, long pixels) LastFrame => frame.Last;

    /// <summary>The frame is kept between frames, except on a HiDPI screen, where it is drawn whole each time.</summary>
    private bool Retained => PixelScale == 1f;

    /// <summary>
    /// Before BeginDrawing: draws what changed into the kept frame; the whole frame when
    /// <paramref name="whole"/> (the window changed, pictures arrived) or a material changed.
    /// <paramref name="check"/> compares the kept frame with a whole one (see <see cref="RetainedFrame"/>).
    /// </summary>
    public void Render(Engine engine, ViewRect view, bool whole, bool check)
    {
        // A material's value may change a picture anywhere; a picture taken in or let go changes what its nodes draw.
        if (Catwalk.Platform.Material.Changes != materialChanges)
        {
            materialChanges = Catwalk.Platform.Material.Changes;
            whole = true;
        }
        if (ArtChanged()) whole = true;
        // Labels are baked between frames, which only a kept frame has.
        texts.Baking = Retained && !NoBaking;
        if (Retained) frame.Render(renderer, engine, view, whole, check, artChanged);
        else frame.Invalidate();
        ArtChanged();
    }

    /// <summary>True (once) when a picture was taken in or let go since the last call.</summary>
    private bool ArtChanged()
    {
        if (Art.Version == artVersion) return false;
        artVersion = Art.Version;
        return true;
    }

    /// <summary>Between BeginDrawing and EndDrawing: the kept frame, or on a HiDPI screen the bars, then the scene in its view.</summary>
    public void Present(Engine engine, ViewRect view)
    {
        if (Retained)
        {
            frame.Present();
            return;
        }
        unused.Begin(PixelBox.Of(view));
        renderer.Survey(engine, view, unused);
        Raylib.ClearBackground(BarColour);
        renderer.Draw(engine, view, PixelBox.Of(view));
    }

    public void Dispose()
    {
        frame.Dispose();
        texts.Dispose();
        Art.Dispose();
        fonts.Dispose();
        grey.Dispose();
        Raylib.UnloadTexture(glow);
    }
}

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

    /// <param name="fonts">Letters started with <see cref="FontSet.Prepare"/> before the window opened.</param>
    public DesktopGraphics(ArtPreparer preparer, bool synchronousArt, Task<FontSet.Prepared> fonts, ILog log)
    {
        Art = new ArtCache(preparer, synchronousArt);
        this.fonts = new FontSet(fonts, log);
        StartUpTrace.Mark("fonts uploaded");
        grey = new GreyShader(log);
        glow = GlowTexture.Create();
        images = new ImageDrawer(Art, grey);
        renderer = new SceneRenderer(images, new TextDrawer(this.fonts), new LightDrawer(glow));
    }

    public ArtCache Art { get; }

    /// <summary>Framebuffer pixels per window pixel, so pictures are rasterised sharp on HiDPI screens.</summary>
    public float PixelScale { get => images.PixelScale; set => images.PixelScale = value; }

    /// <summary>Before drawing: swaps in the pictures that finished since the last frame; how many arrived.</summary>
    public int Prepare() => Art.CompleteUploads();

    /// <summary>True when the last frame drew a focused field's blinking caret.</summary>
    public bool ShowsCaret => renderer.ShowsCaret;

    /// <summary>Between BeginDrawing and EndDrawing: the bars, then the scene in its view.</summary>
    public void Draw(Engine engine, ViewRect view)
    {
        Raylib.ClearBackground(BarColour);
        renderer.Draw(engine, view);
    }

    public void Dispose()
    {
        Art.Dispose();
        fonts.Dispose();
        grey.Dispose();
        Raylib.UnloadTexture(glow);
    }
}

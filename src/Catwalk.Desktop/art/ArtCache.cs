using Catwalk.Platform;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Catwalk.Desktop;

/// <summary>
/// The sprites' textures, by sprite, each held at one size. A sprite drawn bigger than its texture serves
/// is rasterised again in the background (the old texture stands in until then); one that has never been
/// drawn shows nothing for the frames it takes, unless the cache is synchronous (fixed-step runs and
/// screenshots), where it is rasterised on the spot. Uploads and unloads happen on the frame thread.
/// </summary>
internal sealed class ArtCache : IDisposable
{
    private readonly ArtPreparer preparer;
    private readonly ArtWorkers? workers;
    private readonly Dictionary<Sprite, Entry> entries = new();
    private readonly List<Texture2D> retired = new();
    private readonly Texture2D placeholder;

    private sealed class Entry
    {
        public Texture2D Texture;
        public int LongSide;
        public int Wanted;
        public float Aspect = float.NaN;
        public bool IsPlaceholder;
        public bool Pending;
    }

    public ArtCache(ArtPreparer preparer, bool synchronous)
    {
        this.preparer = preparer;
        if (!synchronous) workers = new ArtWorkers(preparer, Math.Clamp(Environment.ProcessorCount - 1, 1, 4));
        placeholder = Upload(Placeholder.Image);
        Raylib.SetTextureFilter(placeholder, TextureFilter.Point);
    }

    /// <summary>Sprites still being rasterised.</summary>
    public int Pending => workers?.Unfinished ?? 0;

    /// <summary>
    /// The texture to draw for a sprite that covers <paramref name="rectWidthPx"/> × <paramref name="rectHeightPx"/>
    /// pixels (fitted inside that rectangle when <paramref name="preserveAspect"/>).
    /// </summary>
    public ArtTexture Get(Sprite sprite, float rectWidthPx, float rectHeightPx, bool preserveAspect)
    {
        if (!entries.TryGetValue(sprite, out var entry))
        {
            entry = new Entry();
            entries.Add(sprite, entry);
        }
        if (entry.IsPlaceholder) return new ArtTexture(placeholder, 1f, true);

        var (w, h) = preserveAspect && entry.Aspect > 0f ? Fit(entry.Aspect, rectWidthPx, rectHeightPx) : (rectWidthPx, rectHeightPx);
        var wanted = RasterSize.LongSide(w, h);
        if (entry.Texture.Id == 0 || !RasterSize.Serves(entry.LongSide, wanted))
        {
            entry.Wanted = wanted;
            if (workers is null) { if (Environment.GetEnvironmentVariable("CW_PROBE") is not null) Console.Error.WriteLine($"PREPARE {sprite} {wanted} held {entry.LongSide} tex {entry.Texture.Id}"); Take(preparer.Prepare(sprite, wanted)); }
            else if (!entry.Pending)
            {
                entry.Pending = true;
                workers.Enqueue(sprite, wanted, onScreen: true);
            }
        }
        if (entry.IsPlaceholder) return new ArtTexture(placeholder, 1f, true);
        return entry.Texture.Id == 0 ? ArtTexture.None : new ArtTexture(entry.Texture, entry.Aspect, false);
    }

    /// <summary>Prepares pictures ahead of time (while the start-up screens are up), by sprite name and longer side in pixels.</summary>
    public void Prewarm(IEnumerable<(string name, int px)> wanted) =>
        Prewarm(wanted.Select(w => (new Sprite(w.name), w.px)));

    public void Prewarm(IEnumerable<(Sprite sprite, int px)> wanted)
    {
        foreach (var (sprite, px) in wanted)
        {
            if (!entries.TryGetValue(sprite, out var entry))
            {
                entry = new Entry();
                entries.Add(sprite, entry);
            }
            var longSide = RasterSize.LongSide(px, px);
            if (entry.IsPlaceholder || entry.Pending || (entry.Texture.Id != 0 && RasterSize.Serves(entry.LongSide, longSide))) continue;
            entry.Wanted = longSide;
            if (workers is null) continue;
            entry.Pending = true;
            workers.Enqueue(sprite, longSide, onScreen: false);
        }
    }

    /// <summary>Frame thread, before drawing: unloads textures replaced last frame and uploads finished pictures.</summary>
    public void CompleteUploads()
    {
        foreach (var t in retired) Raylib.UnloadTexture(t);
        retired.Clear();
        if (workers is null) return;
        while (workers.TryTake(out var art)) Take(art);
    }

    /// <summary>Waits (up to <paramref name="timeout"/>) until every queued picture is rasterised and uploaded.</summary>
    public void WaitUntilIdle(TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (workers is not null && workers.Unfinished > 0 && DateTime.UtcNow < until)
        {
            workers.WaitForResult(until - DateTime.UtcNow);
            CompleteUploads();
        }
    }

    private void Take(PreparedArt art)
    {
        var entry = entries[art.Sprite];
        entry.Pending = false;
        entry.Aspect = art.Aspect;
        if (art.Image is not { } image)
        {
            Retire(entry);
            entry.IsPlaceholder = true;
            return;
        }
        Retire(entry);
        entry.Texture = Upload(image);
        entry.LongSide = art.LongSide;
        if (workers is not null && entry.Wanted > 0 && !RasterSize.Serves(entry.LongSide, entry.Wanted))
        {
            entry.Pending = true;
            workers.Enqueue(art.Sprite, entry.Wanted, onScreen: true);
        }
    }

    private void Retire(Entry entry)
    {
        if (entry.Texture.Id != 0) retired.Add(entry.Texture);
        entry.Texture = default;
    }

    private static (float w, float h) Fit(float aspect, float w, float h) =>
        w / h > aspect ? (h * aspect, h) : (w, w / aspect);

    private static unsafe Texture2D Upload(RasterImage image)
    {
        fixed (byte* p = image.Rgba)
        {
            var texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = p, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    public void Dispose()
    {
        workers?.Dispose();
        CompleteUploads();
        foreach (var entry in entries.Values)
            if (entry.Texture.Id != 0) Raylib.UnloadTexture(entry.Texture);
        entries.Clear();
        Raylib.UnloadTexture(placeholder);
        preparer.Dispose();
    }
}

using Catwalk.Platform;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Catwalk.Desktop;

/// <summary>
/// The sprites' textures. A sprite may be held at a few sizes at once (the same coin drawn small and big);
/// each draw takes the smallest one that serves its size. A size nothing serves is rasterised in the
/// background while the nearest held size stands in; a sprite never drawn before shows nothing for the
/// frames that takes, unless the cache is synchronous (fixed-step runs and screenshots), where it is
/// rasterised on the spot. A size left unused for a while, while another size of the same sprite is in
/// use (after a resize or an animation), is let go. Uploads and unloads happen on the frame thread.
/// </summary>
internal sealed class ArtCache : IDisposable
{
    /// <summary>Frames a superseded size is kept unused before it is let go.</summary>
    public const int UnusedFrames = 180;
    /// <summary>Frames after which pictures rasterised ahead and never asked for are let go.</summary>
    public const int EarlyFrames = 120;

    private readonly ArtPreparer preparer;
    private readonly ArtWorkers? workers;
    private readonly Dictionary<Sprite, Entry> entries = new();
    private readonly List<Texture2D> retired = new();
    private readonly HashSet<(Sprite, int)> sentToDisk = new();
    /// <summary>Pictures rasterised before they were asked for (the first screen's, a scripted frame's), by sprite and size, until a draw takes them.</summary>
    private readonly Dictionary<(Sprite, int), PreparedArt> early = new();
    private readonly long budgetBytes;
    private readonly Texture2D placeholder;
    private int frame;

    private sealed class Held(Texture2D texture, UvRegion region, int longSide, int lastUsed, bool opaque, ArtShape shape)
    {
        /// <summary>Where the raster hides what lies under it and where turning it changes nothing (found once, when it is made).</summary>
        public ArtShape Shape { get; } = shape;
        /// <summary>True when the raster has no pixel that is not fully opaque (found once, when it is made).</summary>
        public bool Opaque { get; } = opaque;
        public Texture2D Texture { get; } = texture;
        public UvRegion Region { get; } = region;
        public int LongSide { get; } = longSide;
        public int LastUsed { get; set; } = lastUsed;
    }

    private sealed class Entry
    {
        public readonly List<Held> Sizes = new(2);
        public float Aspect = float.NaN;
        public bool IsPlaceholder;
        /// <summary>The longer side being rasterised in the background, 0 when none.</summary>
        public int Pending;
    }

    public ArtCache(ArtPreparer preparer, bool synchronous, long budgetBytes = TextureBudget.DefaultBytes)
    {
        this.preparer = preparer;
        this.budgetBytes = budgetBytes;
        if (!synchronous) workers = new ArtWorkers(preparer, ArtWorkers.DefaultThreads);
        placeholder = Upload(Placeholder.Image);
        Raylib.SetTextureFilter(placeholder, TextureFilter.Point);
    }

    /// <summary>Goes up whenever a picture is taken in or let go, so what a kept frame shows of it may be stale.</summary>
    public long Version { get; private set; }

    /// <summary>Sprites still being rasterised.</summary>
    public int Pending => workers?.Unfinished ?? 0;

    /// <summary>
    /// The texture to draw for a sprite that covers <paramref name="rectWidthPx"/> × <paramref name="rectHeightPx"/>
    /// pixels (fitted inside that rectangle when <paramref name="preserveAspect"/>).
    /// </summary>
    public ArtTexture Get(Sprite sprite, float rectWidthPx, float rectHeightPx, bool preserveAspect)
    {
        var entry = EntryOf(sprite);
        if (entry.IsPlaceholder) return new ArtTexture(placeholder, 1f, true, UvRegion.Whole);

        var (w, h) = preserveAspect && entry.Aspect > 0f ? Fit(entry.Aspect, rectWidthPx, rectHeightPx) : (rectWidthPx, rectHeightPx);
        var wanted = RasterSize.LongSide(w, h);
        var held = Serving(entry, wanted);
        if (held is null)
        {
            // A picture rasterised ahead at exactly this size is the one this draw would make.
            if (early.Remove((sprite, wanted), out var ready)) Take(ready);
            else if (workers is null) Take(preparer.Prepare(sprite, wanted));
            // A picture not held at any size (a hidden panel showing, prepared ahead only to the disk
            // cache) is loaded from the disk at once, so it shows with its panel.
            else if (entry.Sizes.Count == 0 && entry.Pending == 0 && preparer.FromDisk(sprite, wanted) is { } stored) Take(stored);
            else if (entry.Pending == 0)
            {
                entry.Pending = wanted;
                workers.Enqueue(sprite, wanted, onScreen: true);
            }
            if (entry.IsPlaceholder) return new ArtTexture(placeholder, 1f, true, UvRegion.Whole);
            held = Serving(entry, wanted) ?? Nearest(entry, wanted);
        }
        if (held is null) return ArtTexture.None;
        held.LastUsed = frame;
        return new ArtTexture(held.Texture, entry.Aspect, false, held.Region, held.Opaque, held.Shape);
    }

    /// <summary>
    /// The texture <see cref="Get"/> would give now for a sprite of this size, without asking for one or
    /// keeping one in use (<see cref="ArtTexture.None"/> when none held serves it).
    /// </summary>
    public ArtTexture Peek(Sprite sprite, float rectWidthPx, float rectHeightPx, bool preserveAspect)
    {
        if (!entries.TryGetValue(sprite, out var entry) || entry.IsPlaceholder) return ArtTexture.None;
        var (w, h) = preserveAspect && entry.Aspect > 0f ? Fit(entry.Aspect, rectWidthPx, rectHeightPx) : (rectWidthPx, rectHeightPx);
        return Serving(entry, RasterSize.LongSide(w, h)) is { } held
            ? new ArtTexture(held.Texture, entry.Aspect, false, held.Region, held.Opaque, held.Shape)
            : ArtTexture.None;
    }

    /// <summary>
    /// In a synchronous cache, before a frame is drawn: rasterises every listed picture that is not held
    /// at its size yet, in parallel, so a frame that shows many new pictures does not draw them one by one.
    /// </summary>
    public void PrepareMissing(IEnumerable<(Sprite sprite, int px)> shown)
    {
        if (workers is not null) return;
        var missing = new HashSet<(Sprite, int)>();
        foreach (var (sprite, px) in shown)
        {
            var longSide = RasterSize.LongSide(px, px);
            if (early.ContainsKey((sprite, longSide))) continue;
            if (entries.TryGetValue(sprite, out var entry) && (entry.IsPlaceholder || Serving(entry, longSide) is not null)) continue;
            missing.Add((sprite, longSide));
        }
        if (missing.Count == 0) return;
        Adopt(Rasterise(preparer, missing.ToList()));
    }

    /// <summary>Rasterises pictures on several threads at once (by sprite and longer side in pixels).</summary>
    public static PreparedArt[] Rasterise(ArtPreparer preparer, IReadOnlyList<(Sprite sprite, int longSide)> jobs)
    {
        var done = new PreparedArt[jobs.Count];
        Parallel.For(0, jobs.Count, new ParallelOptions { MaxDegreeOfParallelism = ArtWorkers.DefaultThreads },
            i => done[i] = preparer.Prepare(jobs[i].sprite, jobs[i].longSide));
        return done;
    }

    /// <summary>
    /// Holds pictures rasterised before they are asked for (the first screen's, made while the window
    /// opened): a draw that asks for one at exactly its size takes it instead of rasterising it again, so
    /// it looks as it always did, only sooner. The ones no draw takes are let go after the first seconds.
    /// </summary>
    public void Adopt(IEnumerable<PreparedArt> prepared)
    {
        foreach (var art in prepared) early[(art.Sprite, art.LongSide)] = art;
    }

    /// <summary>Prepares pictures ahead of time (while the start-up screens are up), by sprite name and longer side in pixels.</summary>
    public void Prewarm(IEnumerable<(string name, int px)> wanted) =>
        Prewarm(wanted.Select(w => (new Sprite(w.name), w.px)));

    /// <remarks>They go to the disk cache, not to textures: memory holds what has been shown.</remarks>
    public void Prewarm(IEnumerable<(Sprite sprite, int px)> wanted)
    {
        if (workers is null) return;
        foreach (var (sprite, px) in wanted)
        {
            var entry = EntryOf(sprite);
            var longSide = RasterSize.LongSide(px, px);
            if (entry.IsPlaceholder || entry.Pending != 0 || Serving(entry, longSide) is not null || !sentToDisk.Add((sprite, longSide))) continue;
            workers.Enqueue(sprite, longSide, onScreen: false);
        }
    }

    /// <summary>
    /// At a scene change: lets go of every picture the new scene does not list (the old scene's), so
    /// memory holds what is shown and what may be shown next; the disk cache keeps them for a way back.
    /// </summary>
    public void ReleaseAllBut(IEnumerable<(Sprite sprite, int px)> kept)
    {
        early.Clear();
        var keep = kept.Select(k => k.sprite).ToHashSet();
        foreach (var (sprite, entry) in entries)
        {
            if (keep.Contains(sprite) || entry.Pending != 0) continue;
            foreach (var held in entry.Sizes) retired.Add(held.Texture);
            entry.Sizes.Clear();
        }
    }

    /// <summary>Once a frame, before drawing: unloads what was let go, uploads finished pictures, lets go of superseded sizes.</summary>
    public int CompleteUploads()
    {
        frame++;
        if (frame == EarlyFrames) early.Clear();
        foreach (var t in retired) Raylib.UnloadTexture(t);
        if (retired.Count > 0) Version++;
        retired.Clear();
        var arrived = 0;
        if (workers is not null)
            while (workers.TryTake(out var art))
            {
                Take(art);
                arrived++;
            }
        if (frame % 60 == 0)
        {
            LetGoOfSupersededSizes();
            KeepUnderBudget();
        }
        return arrived;
    }

    private Entry EntryOf(Sprite sprite)
    {
        if (!entries.TryGetValue(sprite, out var entry))
        {
            entry = new Entry();
            entries.Add(sprite, entry);
        }
        return entry;
    }

    /// <summary>The smallest held size that serves the wanted one.</summary>
    private static Held? Serving(Entry entry, int wanted)
    {
        Held? best = null;
        foreach (var held in entry.Sizes)
            if (RasterSize.Serves(held.LongSide, wanted) && (best is null || held.LongSide < best.LongSide)) best = held;
        return best;
    }

    /// <summary>The held size closest to the wanted one, to stand in while the right one is prepared.</summary>
    private static Held? Nearest(Entry entry, int wanted)
    {
        Held? best = null;
        foreach (var held in entry.Sizes)
            if (best is null || Math.Abs(held.LongSide - wanted) < Math.Abs(best.LongSide - wanted)) best = held;
        return best;
    }

    private void Take(PreparedArt art)
    {
        Version++;
        var entry = EntryOf(art.Sprite);
        entry.Pending = 0;
        entry.Aspect = art.Aspect;
        if (art.Image is not { } image)
        {
            foreach (var held in entry.Sizes) retired.Add(held.Texture);
            entry.Sizes.Clear();
            entry.IsPlaceholder = true;
            return;
        }
        for (var i = entry.Sizes.Count - 1; i >= 0; i--)
        {
            if (entry.Sizes[i].LongSide != art.LongSide) continue;
            retired.Add(entry.Sizes[i].Texture);
            entry.Sizes.RemoveAt(i);
        }
        entry.Sizes.Add(new Held(Upload(image), art.Region, art.LongSide, frame, image.IsOpaque(), ArtShape.Of(image)));
    }

    private void LetGoOfSupersededSizes()
    {
        foreach (var entry in entries.Values)
        {
            if (entry.Sizes.Count < 2) continue;
            var latest = 0;
            foreach (var held in entry.Sizes) latest = Math.Max(latest, held.LastUsed);
            for (var i = entry.Sizes.Count - 1; i >= 0; i--)
            {
                if (latest - entry.Sizes[i].LastUsed < UnusedFrames) continue;
                retired.Add(entry.Sizes[i].Texture);
                entry.Sizes.RemoveAt(i);
            }
        }
    }

    private void KeepUnderBudget()
    {
        long total = 0;
        foreach (var entry in entries.Values)
        foreach (var size in entry.Sizes)
            total += BytesOf(size);
        if (total <= budgetBytes) return; // the usual case, and nothing allocated
        var held = new List<(Entry entry, Held size)>();
        foreach (var entry in entries.Values)
        foreach (var size in entry.Sizes)
            held.Add((entry, size));
        var release = TextureBudget.ToRelease(held.Select(h => (BytesOf(h.size), h.size.LastUsed)).ToList(), budgetBytes, frame);
        foreach (var i in release)
        {
            held[i].entry.Sizes.Remove(held[i].size);
            retired.Add(held[i].size.Texture);
        }
    }

    private static long BytesOf(Held held) => (long)held.Texture.Width * held.Texture.Height * 4;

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
        foreach (var held in entry.Sizes)
            Raylib.UnloadTexture(held.Texture);
        entries.Clear();
        Raylib.UnloadTexture(placeholder);
        preparer.Dispose();
    }
}

using System.Collections.Concurrent;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// A sprite rasterised at one size (trimmed to the <see cref="Region"/> of the picture it covers), or
/// (Image null) a sprite that shows the placeholder.
/// </summary>
internal sealed record PreparedArt(Sprite Sprite, int LongSide, RasterImage? Image, float Aspect, UvRegion Region)
{
    public bool IsPlaceholder => Image is null;

    public static PreparedArt Placeholder(Sprite sprite, int longSide) => new(sprite, longSide, null, 1f, UvRegion.Whole);
}

/// <summary>
/// Turns sprites into pixels: takes the picture from the disk cache when it is there, else parses the
/// document and rasterises it at the asked size. Parsed documents are kept only while they are drawn,
/// and the few drawn last (the next size or crop of the same document usually follows), so memory does
/// not hold every document ever parsed. Safe to call from several worker threads. A sprite that is
/// missing, is not an SVG or draws nothing comes back as a placeholder and is logged once; nothing here throws.
/// </summary>
internal sealed class ArtPreparer(ArtLibrary library, ArtDiskCache? disk, ILog log) : IDisposable
{
    /// <summary>Parsed documents kept once they are no longer drawn.</summary>
    public const int KeptDocuments = 8;

    private readonly ConcurrentDictionary<string, Lazy<Document>> documents = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<Sprite, bool> reported = new();
    // The SVG parser keeps shared state, so documents are parsed one at a time; rasterising runs in parallel.
    // The same lock guards the parsed documents' use counts and the order they were last used in.
    private readonly object parsing = new();
    private readonly LinkedList<Document> recent = new();

    /// <summary>A document's bytes (null when missing), their hash, and the picture parsed from them while it is needed.</summary>
    private sealed class Document(string name, byte[]? bytes)
    {
        public string Name { get; } = name;
        public byte[]? Bytes { get; } = bytes;
        public byte[] Hash { get; } = bytes is null ? [] : ContentHash.Of(bytes);
        public bool Exists => Bytes is not null;
        public SvgArt? Parsed;
        public bool Unusable;
        public int Users;
        public LinkedListNode<Document>? InRecent;
    }

    /// <summary>Parsed documents held in memory now (for tests).</summary>
    public int ParsedCount
    {
        get { lock (parsing) return documents.Values.Count(d => d.IsValueCreated && d.Value.Parsed is not null); }
    }

    /// <summary>
    /// Where the disk cache is empty, every picture of the first screen is drawn from its document: this
    /// loads and readies the SVG parser and rasteriser (a tiny document, parsed and drawn) on a worker
    /// while the save opens and the game boots, so the first real document does not pay for that. Does
    /// nothing when the disk cache holds pictures.
    /// </summary>
    public Task WarmUpWhenCold() => Task.Run(() =>
    {
        if (disk is { IsEmpty: false }) return;
        lock (parsing)
        {
            using var art = SvgArt.TryParse(WarmUpDocument, out _);
            art?.Rasterize(null, 4, 4);
        }
    });

    private static readonly byte[] WarmUpDocument = System.Text.Encoding.UTF8.GetBytes(
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 4 4\"><defs><linearGradient id=\"g\"><stop offset=\"0\" stop-color=\"#fff\"/>" +
        "<stop offset=\"1\" stop-color=\"#000\"/></linearGradient></defs><rect width=\"4\" height=\"4\" rx=\"1\" fill=\"url(#g)\"/>" +
        "<path d=\"M0 0 C1 2 3 2 4 4Z\" stroke=\"#f0f\" opacity=\"0.5\"/></svg>");

    /// <summary>
    /// Makes sure the disk cache holds the sprite at this size, rasterising it when it does not, and keeps
    /// no pixels in memory: pictures prepared ahead of time (hidden panels) wait on disk until they show.
    /// Without a disk cache there is nowhere to keep them, and nothing is done.
    /// </summary>
    public void EnsureOnDisk(Sprite sprite, int longSide)
    {
        if (disk is null) return;
        var document = DocumentOf(sprite.Name);
        if (!document.Exists || reported.ContainsKey(sprite)) return;
        if (disk.Has(ArtDiskCache.KeyOf(document.Hash, sprite.Crop, longSide))) return;
        Prepare(sprite, longSide);
    }

    /// <summary>The sprite at this size when the disk cache holds it (no parsing, no drawing), else null.</summary>
    public PreparedArt? FromDisk(Sprite sprite, int longSide)
    {
        if (disk is null) return null;
        var document = DocumentOf(sprite.Name);
        if (!document.Exists || reported.ContainsKey(sprite)) return null;
        return disk.TryLoad(ArtDiskCache.KeyOf(document.Hash, sprite.Crop, longSide)) is { } cached
            ? cached with { Sprite = sprite, LongSide = longSide }
            : null;
    }

    public PreparedArt Prepare(Sprite sprite, int longSide)
    {
        var document = DocumentOf(sprite.Name);
        if (!document.Exists || reported.ContainsKey(sprite)) return PreparedArt.Placeholder(sprite, longSide);
        var key = ArtDiskCache.KeyOf(document.Hash, sprite.Crop, longSide);
        if (disk?.TryLoad(key) is { } cached) return cached with { Sprite = sprite, LongSide = longSide };
        if (Acquire(document) is not { } art) return PreparedArt.Placeholder(sprite, longSide);
        try
        {
            return Rasterise(sprite, longSide, art, key);
        }
        finally
        {
            Release(document);
        }
    }

    private PreparedArt Rasterise(Sprite sprite, int longSide, SvgArt art, string key)
    {
        var aspect = art.Aspect(sprite.Crop);
        var (width, height) = RasterSize.Dimensions(longSide, aspect);
        RasterImage image;
        try
        {
            image = art.Rasterize(sprite.Crop, width, height);
        }
        catch (Exception e)
        {
            Report(sprite, $"could not be drawn ({e.Message})");
            return PreparedArt.Placeholder(sprite, longSide);
        }
        if (image.IsBlank())
        {
            Report(sprite, "draws nothing");
            return PreparedArt.Placeholder(sprite, longSide);
        }
        EdgeBleed.Apply(image);
        var (trimmed, region) = ContentTrim.Apply(image);
        var prepared = new PreparedArt(sprite, longSide, trimmed, aspect, region);
        disk?.Store(key, prepared);
        return prepared;
    }

    private Document DocumentOf(string name) =>
        documents.GetOrAdd(name, n => new Lazy<Document>(() => Load(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    private Document Load(string name)
    {
        var bytes = library.Read(name);
        if (bytes is null) log.Write($"Sprite '{name}' is missing; drawing a placeholder.");
        return new Document(name, bytes);
    }

    /// <summary>The parsed document, parsed now if it is not held, marked as in use; null when it cannot be used.</summary>
    private SvgArt? Acquire(Document document)
    {
        lock (parsing)
        {
            if (document.Unusable) return null;
            if (document.Parsed is null)
            {
                document.Parsed = SvgArt.TryParse(document.Bytes!, out var problem);
                if (document.Parsed is null)
                {
                    document.Unusable = true;
                    log.Write($"Sprite '{document.Name}' cannot be used: {problem}; drawing a placeholder.");
                    return null;
                }
            }
            document.Users++;
            if (document.InRecent is { } node) recent.Remove(node);
            document.InRecent = recent.AddFirst(document);
            return document.Parsed;
        }
    }

    /// <summary>Done drawing: parsed documents beyond the few used last, and no longer drawn, are let go.</summary>
    private void Release(Document document)
    {
        lock (parsing)
        {
            document.Users--;
            var kept = 0;
            for (var node = recent.First; node is not null;)
            {
                var next = node.Next;
                var d = node.Value;
                if (d.Users == 0 && ++kept > KeptDocuments)
                {
                    d.Parsed?.Dispose();
                    d.Parsed = null;
                    d.InRecent = null;
                    recent.Remove(node);
                }
                node = next;
            }
        }
    }

    private void Report(Sprite sprite, string what)
    {
        if (reported.TryAdd(sprite, true)) log.Write($"Sprite '{sprite}' {what}; drawing a placeholder.");
    }

    public void Dispose()
    {
        lock (parsing)
        {
            foreach (var d in recent) d.Parsed?.Dispose();
            recent.Clear();
        }
        documents.Clear();
    }
}

using System.Collections.Concurrent;
using System.Security.Cryptography;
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
/// document (once) and rasterises it at the asked size. Safe to call from several worker threads. A sprite
/// that is missing, is not an SVG or draws nothing comes back as a placeholder and is logged once;
/// nothing here throws.
/// </summary>
internal sealed class ArtPreparer(ArtLibrary library, ArtDiskCache? disk, ILog log) : IDisposable
{
    private readonly ConcurrentDictionary<string, Lazy<Document>> documents = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<Sprite, bool> reported = new();
    // The SVG parser keeps shared state, so documents are parsed one at a time; rasterising runs in parallel.
    private readonly object parsing = new();

    /// <summary>A document's bytes (null when missing), their hash, and the picture parsed from them on first need.</summary>
    private sealed class Document(string name, byte[]? bytes, ArtPreparer owner)
    {
        public byte[] Hash { get; } = bytes is null ? [] : SHA256.HashData(bytes);
        public bool Exists => bytes is not null;
        public Lazy<SvgArt?> Art { get; } = new(() => owner.Parse(name, bytes!), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public PreparedArt Prepare(Sprite sprite, int longSide)
    {
        var document = DocumentOf(sprite.Name);
        if (!document.Exists || reported.ContainsKey(sprite)) return PreparedArt.Placeholder(sprite, longSide);
        var key = ArtDiskCache.KeyOf(document.Hash, sprite.Crop, longSide);
        if (disk?.TryLoad(key) is { } cached) return cached with { Sprite = sprite, LongSide = longSide };
        if (document.Art.Value is not { } art) return PreparedArt.Placeholder(sprite, longSide);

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
        return new Document(name, bytes, this);
    }

    private SvgArt? Parse(string name, byte[] bytes)
    {
        SvgArt? art;
        string? problem;
        lock (parsing) art = SvgArt.TryParse(bytes, out problem);
        if (art is null) log.Write($"Sprite '{name}' cannot be used: {problem}; drawing a placeholder.");
        return art;
    }

    private void Report(Sprite sprite, string what)
    {
        if (reported.TryAdd(sprite, true)) log.Write($"Sprite '{sprite}' {what}; drawing a placeholder.");
    }

    public void Dispose()
    {
        foreach (var entry in documents.Values)
            if (entry.IsValueCreated && entry.Value.Art.IsValueCreated) entry.Value.Art.Value?.Dispose();
        documents.Clear();
    }
}

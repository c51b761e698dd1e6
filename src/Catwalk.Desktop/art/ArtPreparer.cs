using System.Collections.Concurrent;
using System.Security.Cryptography;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>A sprite rasterised at one size, or (Image null) a sprite that shows the placeholder.</summary>
internal sealed record PreparedArt(Sprite Sprite, int LongSide, RasterImage? Image, float Aspect)
{
    public bool IsPlaceholder => Image is null;
}

/// <summary>
/// Turns sprites into pixels: reads each document once, rasterises at the asked size or takes the
/// picture from the disk cache. Safe to call from several worker threads. A sprite that is missing,
/// is not an SVG or draws nothing comes back as a placeholder and is logged once; nothing here throws.
/// </summary>
internal sealed class ArtPreparer(ArtLibrary library, ArtDiskCache? disk, ILog log) : IDisposable
{
    private readonly ConcurrentDictionary<string, Lazy<Document>> documents = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<Sprite, bool> blank = new();
    // The SVG parser keeps shared state, so documents are parsed one at a time; rasterising runs in parallel.
    private readonly Lock parsing = new();

    private sealed record Document(SvgArt? Art, byte[] Hash);

    public PreparedArt Prepare(Sprite sprite, int longSide)
    {
        var document = DocumentOf(sprite.Name);
        if (document.Art is not { } art || blank.ContainsKey(sprite)) return new PreparedArt(sprite, longSide, null, 1f);
        var aspect = art.Aspect(sprite.Crop);
        var (width, height) = RasterSize.Dimensions(longSide, aspect);
        var key = ArtDiskCache.KeyOf(document.Hash, sprite.Crop, width, height);
        if (disk?.TryLoad(key, width, height) is { } cached) return new PreparedArt(sprite, longSide, cached, aspect);

        RasterImage image;
        try
        {
            image = art.Rasterize(sprite.Crop, width, height);
        }
        catch (Exception e)
        {
            Report(sprite, $"could not be drawn ({e.Message})");
            return new PreparedArt(sprite, longSide, null, aspect);
        }
        if (image.IsBlank())
        {
            Report(sprite, "draws nothing");
            return new PreparedArt(sprite, longSide, null, aspect);
        }
        EdgeBleed.Apply(image);
        disk?.Store(key, image);
        return new PreparedArt(sprite, longSide, image, aspect);
    }

    /// <summary>The width over height of a sprite, once its document is known to be a picture.</summary>
    public float? AspectOf(Sprite sprite) => DocumentOf(sprite.Name).Art?.Aspect(sprite.Crop);

    private Document DocumentOf(string name) =>
        documents.GetOrAdd(name, n => new Lazy<Document>(() => Load(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    private Document Load(string name)
    {
        var bytes = library.Read(name);
        if (bytes is null)
        {
            log.Write($"Sprite '{name}' is missing; drawing a placeholder.");
            return new Document(null, []);
        }
        SvgArt? art;
        string? problem;
        lock (parsing) art = SvgArt.TryParse(bytes, out problem);
        if (art is null) log.Write($"Sprite '{name}' cannot be used: {problem}; drawing a placeholder.");
        return new Document(art, SHA256.HashData(bytes));
    }

    private void Report(Sprite sprite, string what)
    {
        if (blank.TryAdd(sprite, true)) log.Write($"Sprite '{sprite}' {what}; drawing a placeholder.");
    }

    public void Dispose()
    {
        foreach (var entry in documents.Values)
            if (entry.IsValueCreated) entry.Value.Art?.Dispose();
        documents.Clear();
    }
}

using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// Rasterised pictures kept on disk between runs, one file per document content, crop and size, so a
/// changed drawing never shows a stale picture and a known one needs no SVG parsing at all. Files are
/// written whole and then renamed into place; a file that cannot be read is ignored (and rasterised again).
/// </summary>
internal sealed class ArtDiskCache(string folder, ILog log)
{
    private const int FormatVersion = 3;
    private const int HeaderSize = 32;
    private static readonly byte[] Magic = "CWA3"u8.ToArray();
    private int warned;

    public string Folder { get; } = folder;

    public static string KeyOf(byte[] contentHash, SpriteCrop? crop, int longSide)
    {
        var text = $"{Convert.ToHexString(contentHash)}|{crop}|{longSide}|v{FormatVersion}";
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..32].ToLowerInvariant();
    }

    /// <summary>A stored picture (its sprite and size are the caller's to fill in), or null.</summary>
    public PreparedArt? TryLoad(string key)
    {
        try
        {
            var path = PathOf(key);
            if (!File.Exists(path)) return null;
            using var file = File.OpenRead(path);
            Span<byte> header = stackalloc byte[HeaderSize];
            file.ReadExactly(header);
            if (!header[..4].SequenceEqual(Magic)) return null;
            int width = BitConverter.ToInt32(header[4..8]), height = BitConverter.ToInt32(header[8..12]);
            var aspect = BitConverter.ToSingle(header[12..16]);
            var region = new UvRegion(BitConverter.ToSingle(header[16..20]), BitConverter.ToSingle(header[20..24]),
                BitConverter.ToSingle(header[24..28]), BitConverter.ToSingle(header[28..32]));
            if (width is <= 0 or > RasterSize.Largest || height is <= 0 or > RasterSize.Largest || !(aspect > 0f)) return null;
            var pixels = new byte[width * height * 4];
            using var inflate = new ZLibStream(file, CompressionMode.Decompress);
            inflate.ReadExactly(pixels);
            return new PreparedArt(Unknown, 0, new RasterImage(width, height, pixels), aspect, region);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or EndOfStreamException)
        {
            return null;
        }
    }

    private static readonly Sprite Unknown = new(string.Empty);

    public void Store(string key, PreparedArt art)
    {
        if (art.Image is not { } image) return;
        var path = PathOf(key);
        var temp = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var file = File.Create(temp))
            {
                file.Write(Magic);
                file.Write(BitConverter.GetBytes(image.Width));
                file.Write(BitConverter.GetBytes(image.Height));
                file.Write(BitConverter.GetBytes(art.Aspect));
                foreach (var edge in (ReadOnlySpan<float>)[art.Region.Left, art.Region.Top, art.Region.Right, art.Region.Bottom])
                    file.Write(BitConverter.GetBytes(edge));
                using var deflate = new ZLibStream(file, CompressionLevel.Fastest);
                deflate.Write(image.Rgba);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            if (Interlocked.Exchange(ref warned, 1) == 0)
                log.Write($"The picture cache in {Folder} cannot be written ({e.Message}); pictures are rasterised on every start.");
        }
    }

    private string PathOf(string key) => Path.Combine(Folder, key + ".rgba");

    private static void TryDelete(string path)
    {
        try { File.Delete(path); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

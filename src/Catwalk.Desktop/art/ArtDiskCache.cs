using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// Rasterised pictures kept on disk between runs, one file per document content, crop and size, so a
/// changed drawing never shows a stale picture. Files are written whole and then renamed into place;
/// a file that cannot be read is ignored (and rasterised again).
/// </summary>
internal sealed class ArtDiskCache(string folder, ILog log)
{
    private const int FormatVersion = 1;
    private static readonly byte[] Magic = "CWA1"u8.ToArray();
    private int warned;

    public string Folder { get; } = folder;

    public static string KeyOf(byte[] contentHash, SpriteCrop? crop, int width, int height)
    {
        var text = $"{Convert.ToHexString(contentHash)}|{crop}|{width}x{height}|v{FormatVersion}";
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..32].ToLowerInvariant();
    }

    public RasterImage? TryLoad(string key, int width, int height)
    {
        var path = PathOf(key);
        try
        {
            if (!File.Exists(path)) return null;
            using var file = File.OpenRead(path);
            Span<byte> header = stackalloc byte[12];
            file.ReadExactly(header);
            if (!header[..4].SequenceEqual(Magic)) return null;
            if (BitConverter.ToInt32(header[4..8]) != width || BitConverter.ToInt32(header[8..12]) != height) return null;
            var pixels = new byte[width * height * 4];
            using var inflate = new ZLibStream(file, CompressionMode.Decompress);
            inflate.ReadExactly(pixels);
            return new RasterImage(width, height, pixels);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    public void Store(string key, RasterImage image)
    {
        var path = PathOf(key);
        var temp = path + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var file = File.Create(temp))
            {
                file.Write(Magic);
                file.Write(BitConverter.GetBytes(image.Width));
                file.Write(BitConverter.GetBytes(image.Height));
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

using System.IO.Compression;
using System.Text;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// Rasterised pictures kept on disk between runs, one file per document content, crop and size, so a
/// changed drawing never shows a stale picture and a known one needs no SVG parsing at all. Files are
/// written whole and then renamed into place. Each file carries its length and a checksum of everything
/// in it: a file that cannot be read, or does not match (a flipped bit, a cut or a grown file), is passed
/// over, so the picture is rasterised again and the file rewritten.
/// </summary>
internal sealed class ArtDiskCache(string folder, ILog log)
{
    private const int FormatVersion = 5;
    private static readonly byte[] Magic = "CWA5"u8.ToArray();
    /// <summary>Magic, width, height, aspect, the region's four edges, the payload's length.</summary>
    private const int FieldsSize = 40;
    private const int ChecksumSize = ContentHash.Size;
    private const int HeaderSize = FieldsSize + ChecksumSize;
    private int warned, reportedDamage;

    public string Folder { get; } = folder;

    /// <summary>True when the cache holds no picture yet (a first start, or after it was deleted).</summary>
    public bool IsEmpty
    {
        get
        {
            try { return !Directory.Exists(Folder) || !Directory.EnumerateFileSystemEntries(Folder).Any(); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return true; }
        }
    }

    public static string KeyOf(byte[] contentHash, SpriteCrop? crop, int longSide)
    {
        var text = $"{Convert.ToHexString(contentHash)}|{crop}|{longSide}|v{FormatVersion}";
        return Convert.ToHexString(ContentHash.Of(Encoding.UTF8.GetBytes(text))).ToLowerInvariant();
    }

    /// <summary>True when a picture is stored under the key (whole or not: a damaged one is found out when it is loaded).</summary>
    public bool Has(string key)
    {
        try { return File.Exists(PathOf(key)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>A stored picture (its sprite and size are the caller's to fill in), or null.</summary>
    public PreparedArt? TryLoad(string key)
    {
        var path = PathOf(key);
        byte[] file;
        try
        {
            if (!File.Exists(path)) return null;
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var art = Read(file);
        if (art is null) ReportDamage(path);
        return art;
    }

    /// <summary>The picture in a cache file, or null when the file is not whole and unchanged.</summary>
    private static PreparedArt? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize || !file[..4].SequenceEqual(Magic)) return null;
        var payloadLength = BitConverter.ToInt32(file[36..40]);
        if (payloadLength < 0 || file.Length != HeaderSize + payloadLength) return null;
        if (!Checksum(file[..FieldsSize], file[HeaderSize..]).SequenceEqual(file[FieldsSize..HeaderSize])) return null;

        int width = BitConverter.ToInt32(file[4..8]), height = BitConverter.ToInt32(file[8..12]);
        var aspect = BitConverter.ToSingle(file[12..16]);
        var region = new UvRegion(BitConverter.ToSingle(file[16..20]), BitConverter.ToSingle(file[20..24]),
            BitConverter.ToSingle(file[24..28]), BitConverter.ToSingle(file[28..32]));
        if (width is <= 0 or > RasterSize.Largest || height is <= 0 or > RasterSize.Largest || !(aspect > 0f)) return null;
        var pixels = new byte[width * height * 4];
        try
        {
            using var inflate = new ZLibStream(new MemoryStream(file[HeaderSize..].ToArray()), CompressionMode.Decompress);
            inflate.ReadExactly(pixels);
            if (inflate.ReadByte() != -1) return null;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or EndOfStreamException)
        {
            return null;
        }
        return new PreparedArt(Unknown, 0, new RasterImage(width, height, pixels), aspect, region);
    }

    private static byte[] Checksum(ReadOnlySpan<byte> fields, ReadOnlySpan<byte> payload)
    {
        return ContentHash.Of(fields, payload);
    }

    private static readonly Sprite Unknown = new(string.Empty);

    public void Store(string key, PreparedArt art)
    {
        if (art.Image is not { } image) return;
        var path = PathOf(key);
        var temp = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            var payload = new MemoryStream();
            using (var deflate = new ZLibStream(payload, CompressionLevel.Fastest, leaveOpen: true)) deflate.Write(image.Rgba);
            var compressed = payload.GetBuffer().AsSpan(0, (int)payload.Length);

            var fields = new byte[FieldsSize];
            Magic.CopyTo(fields, 0);
            BitConverter.TryWriteBytes(fields.AsSpan(4), image.Width);
            BitConverter.TryWriteBytes(fields.AsSpan(8), image.Height);
            BitConverter.TryWriteBytes(fields.AsSpan(12), art.Aspect);
            BitConverter.TryWriteBytes(fields.AsSpan(16), art.Region.Left);
            BitConverter.TryWriteBytes(fields.AsSpan(20), art.Region.Top);
            BitConverter.TryWriteBytes(fields.AsSpan(24), art.Region.Right);
            BitConverter.TryWriteBytes(fields.AsSpan(28), art.Region.Bottom);
            BitConverter.TryWriteBytes(fields.AsSpan(32), 0);
            BitConverter.TryWriteBytes(fields.AsSpan(36), compressed.Length);

            Directory.CreateDirectory(Folder);
            using (var file = File.Create(temp))
            {
                file.Write(fields);
                file.Write(Checksum(fields, compressed));
                file.Write(compressed);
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

    private void ReportDamage(string path)
    {
        if (Interlocked.Exchange(ref reportedDamage, 1) == 0)
            log.Write($"The picture cache held a damaged file ({Path.GetFileName(path)}); such pictures are drawn again.");
    }

    private string PathOf(string key) => Path.Combine(Folder, key + ".rgba");

    private static void TryDelete(string path)
    {
        try { File.Delete(path); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

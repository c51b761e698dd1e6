using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Catwalk.IconMaker;

/// <summary>
/// Draws the game's logo as the icon every system wants: a PNG for Linux, an .ico for Windows and an
/// .icns for macOS. Both containers hold PNG pictures, which Windows Vista and later and every macOS
/// the game runs on read.
/// Usage: IconMaker LOGO.svg OUT_FOLDER (writes catwalk.png, catwalk.ico, catwalk.icns).
/// </summary>
public static class Program
{
    private static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];
    // The .icns types that hold a PNG of a given size.
    private static readonly (string type, int size)[] IcnsTypes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: IconMaker LOGO.svg OUT_FOLDER");
            return 2;
        }
        using var svg = new SKSvg();
        if (svg.Load(args[0]) is not { } picture)
        {
            Console.Error.WriteLine($"IconMaker: {args[0]} is not a picture it can read");
            return 1;
        }
        Directory.CreateDirectory(args[1]);
        var pngs = new Dictionary<int, byte[]>();
        byte[] Png(int size) => pngs.TryGetValue(size, out var png) ? png : pngs[size] = Draw(picture, size);
        File.WriteAllBytes(Path.Combine(args[1], "catwalk.png"), Png(256));
        File.WriteAllBytes(Path.Combine(args[1], "catwalk.ico"), Ico([.. IcoSizes.Select(s => (s, Png(s)))]));
        File.WriteAllBytes(Path.Combine(args[1], "catwalk.icns"), Icns([.. IcnsTypes.Select(t => (t.type, Png(t.size)))]));
        return 0;
    }

    private static byte[] Draw(SKPicture picture, int size)
    {
        var bounds = picture.CullRect;
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(size / bounds.Width, size / bounds.Height);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>An icon directory (little-endian) whose entries are PNG pictures.</summary>
    private static byte[] Ico((int size, byte[] png)[] pictures)
    {
        using var file = new MemoryStream();
        using var w = new BinaryWriter(file);
        w.Write((ushort)0);
        w.Write((ushort)1);
        w.Write((ushort)pictures.Length);
        var offset = 6 + 16 * pictures.Length;
        foreach (var (size, png) in pictures)
        {
            w.Write((byte)(size >= 256 ? 0 : size)); // 0 stands for 256
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)0); // no palette
            w.Write((byte)0);
            w.Write((ushort)1); // colour planes
            w.Write((ushort)32); // bits per pixel
            w.Write(png.Length);
            w.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in pictures) w.Write(png);
        return file.ToArray();
    }

    /// <summary>An Apple icon file: big-endian typed blocks, each a PNG.</summary>
    private static byte[] Icns((string type, byte[] png)[] pictures)
    {
        var length = 8 + pictures.Sum(p => 8 + p.png.Length);
        var file = new byte[length];
        "icns"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), length);
        var at = 8;
        foreach (var (type, png) in pictures)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(file, at);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + png.Length);
            png.CopyTo(file, at + 8);
            at += 8 + png.Length;
        }
        return file;
    }
}

/*
 * Checks that SVG documents become pixel images of the right size, crop and colour, and that
 * failures end in a placeholder with a single log line. Preparer builds the object under test from
 * a dictionary of documents, with the disk cache only where a test asks for it. Cache tests
 * dispose one preparer and open another on the same folder, so a second result cannot come from
 * the first one's memory. Flat colours in the drawings let single pixels show which part was
 * drawn.
 */
using Catwalk.Desktop;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

public sealed class ArtPreparerTests : IDisposable
{
    // Left half red, right half blue; a green square in the top-left quarter.
    private const string Halves = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100" width="200" height="100">
          <rect x="0" y="0" width="100" height="100" fill="#FF0000"/>
          <rect x="100" y="0" width="100" height="100" fill="#0000FF"/>
          <rect x="0" y="0" width="50" height="50" fill="#00FF00"/>
        </svg>
        """;

    /// <summary>
    /// Named at random for each test case; the folder need not exist, as most tests run without a
    /// disk cache.
    /// </summary>
    private readonly string cacheFolder = Path.Combine(Path.GetTempPath(), "catwalk-art-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLog log = new();

    public void Dispose()
    {
        if (Directory.Exists(cacheFolder)) Directory.Delete(cacheFolder, recursive: true);
    }

    /// <summary>
    /// The library is built anew on each call, so a document changed in the dictionary is seen by
    /// the next preparer.
    /// </summary>
    private ArtPreparer Preparer(Dictionary<string, string> documents, bool disk = false) =>
        new(ArtLibrary.Of(documents), disk ? new ArtDiskCache(cacheFolder, log) : null, log);

    [Fact]
    public void A_picture_is_rasterised_at_the_asked_size_keeping_its_shape()
    {
        using var preparer = Preparer(new() { ["halves"] = Halves });
        var art = preparer.Prepare(new Sprite("halves"), 64);

        var image = Assert.IsType<RasterImage>(art.Image);
        // The asked size is the longer side: 200 × 100 at 64 gives 64 × 32, a scale of 0.32. Pixel
        // (20, 24) is then about (62, 75) in the drawing, which is red below the green square, and
        // (4, 4) falls inside the green.
        Assert.Equal((64, 32), (image.Width, image.Height));
        Assert.Equal(2f, art.Aspect);
        Assert.Equal((255, 0, 0, 255), image.At(20, 24));
        Assert.Equal((0, 0, 255, 255), image.At(48, 16));
        Assert.Equal((0, 255, 0, 255), image.At(4, 4));
    }

    [Fact]
    public void A_crop_shows_only_its_part_of_the_view_box()
    {
        using var preparer = Preparer(new() { ["halves"] = Halves });
        var art = preparer.Prepare(new Sprite("halves", new SpriteCrop(100, 0, 100, 100)), 32);

        var image = Assert.IsType<RasterImage>(art.Image);
        Assert.Equal((32, 32), (image.Width, image.Height));
        Assert.Equal(1f, art.Aspect);
        // Points near two opposite corners and in the middle are all blue, so nothing of the left
        // half leaks into the crop.
        Assert.All(new[] { (1, 1), (30, 30), (16, 16) }, p => Assert.Equal((0, 0, 255, 255), image.At(p.Item1, p.Item2)));
    }

    [Fact]
    public void A_crop_is_read_in_view_box_units_when_the_document_is_scaled()
    {
        // One view box unit is 10 pixels here and the box starts at 10, not 0. Read as units, the
        // crop is the blue right half, 10 × 20, which becomes 16 × 32. Read as pixels from the
        // corner, it would land in the red half.
        const string scaled = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="10 10 20 20" width="200" height="200">
              <rect x="10" y="10" width="10" height="20" fill="#FF0000"/>
              <rect x="20" y="10" width="10" height="20" fill="#0000FF"/>
            </svg>
            """;
        using var preparer = Preparer(new() { ["scaled"] = scaled });
        var right = preparer.Prepare(new Sprite("scaled", new SpriteCrop(20, 10, 10, 20)), 32).Image!;
        Assert.Equal((16, 32), (right.Width, right.Height));
        Assert.Equal((0, 0, 255, 255), right.At(2, 2));
        Assert.Equal((0, 0, 255, 255), right.At(14, 30));
    }

    /// <summary>
    /// The rows are text that is not XML, XML that is not SVG, a drawing with no shapes, one whose
    /// only shape is invisible, and a name with no document.
    /// </summary>
    [Theory]
    [InlineData("not xml at all", "cannot be used")]
    [InlineData("<html><body>a page</body></html>", "cannot be used")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"></svg>", "draws nothing")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><rect width=\"10\" height=\"10\" fill=\"none\"/></svg>", "draws nothing")]
    [InlineData(null, "is missing")]
    public void A_bad_sprite_gives_the_placeholder_and_one_log_line(string? document, string reason)
    {
        var documents = document is null ? new Dictionary<string, string>() : new() { ["bad"] = document };
        using var preparer = Preparer(documents);

        var first = preparer.Prepare(new Sprite("bad"), 64);
        // A second request at another size must not log again: the failure is reported once for
        // the sprite, not once for each size.
        var again = preparer.Prepare(new Sprite("bad"), 128);

        Assert.True(first.IsPlaceholder && again.IsPlaceholder);
        var line = Assert.Single(log.Lines);
        Assert.Contains("'bad'", line);
        Assert.Contains(reason, line);
        Assert.Contains("placeholder", line);
    }

    [Fact]
    public void The_placeholder_is_a_bordered_magenta_and_grey_checker()
    {
        var image = Placeholder.Image;
        // Every pixel is collected and the sets must match exactly, so a blended shade between two
        // squares would fail the test.
        var colours = new HashSet<(byte, byte, byte, byte)>();
        for (var y = 0; y < image.Height; y++)
        for (var x = 0; x < image.Width; x++)
            colours.Add(image.At(x, y));
        Assert.Equal(new HashSet<(byte, byte, byte, byte)> { (255, 0, 255, 255), (128, 128, 128, 255), (40, 40, 40, 255) }, colours);
        Assert.Equal((40, 40, 40, 255), image.At(0, 0));
        Assert.Equal((40, 40, 40, 255), image.At(image.Width - 1, image.Height / 2));
    }

    [Fact]
    public void Pictures_come_back_from_the_disk_cache_and_a_changed_drawing_is_not_served_stale()
    {
        var documents = new Dictionary<string, string> { ["halves"] = Halves };
        RasterImage first;
        // Disposed before the next preparer opens, so the repeat below has only the file to draw
        // on.
        using (var preparer = Preparer(documents, disk: true)) first = preparer.Prepare(new Sprite("halves"), 48).Image!;
        Assert.NotEmpty(Directory.GetFiles(cacheFolder));

        using (var reopened = Preparer(documents, disk: true))
            Assert.Equal(first.Rgba, reopened.Prepare(new Sprite("halves"), 48).Image!.Rgba);

        // Name and size stay the same and the old file is still in the folder, so only the changed
        // content can tell the two drawings apart. Pixel (40, 20) of the 48 × 24 image lies in the
        // half that turned from blue to yellow.
        documents["halves"] = Halves.Replace("#0000FF", "#FFFF00", StringComparison.Ordinal);
        using var changed = Preparer(documents, disk: true);
        Assert.Equal((255, 255, 0, 255), changed.Prepare(new Sprite("halves"), 48).Image!.At(40, 20));
    }

    /// <summary>Ways a cache file gets damaged: garbage, a flipped bit in the width, the region or the pixels, cut short, grown.</summary>
    public static TheoryData<string> Damage => ["garbage", "width bit", "region bit", "pixel bit", "checksum bit", "cut", "grown"];

    /// <summary>
    /// Works on a clone, because the caller still needs the intact bytes to compare with the
    /// rewritten file. A name without a case here comes back undamaged, so each new entry in Damage
    /// needs one.
    /// </summary>
    private static byte[] Damaged(byte[] file, string how)
    {
        var copy = (byte[])file.Clone();
        switch (how)
        {
            case "garbage": return [1, 2, 3];
            // The fixed offsets depend on the layout of the cache file and must move with it. XOR
            // with a non-zero mask always changes the byte, whatever it held.
            case "width bit": copy[4] ^= 0x01; break;
            case "region bit": copy[20] ^= 0x10; break;
            case "checksum bit": copy[45] ^= 0x80; break;
            // Counted from the end, so it stays within the pixels whatever the size of the
            // picture.
            case "pixel bit": copy[^3] ^= 0x04; break;
            case "cut": return copy[..^7];
            // All the earlier bytes stay correct, so only a check of the file's length can notice
            // this one.
            case "grown": return [.. copy, 0];
        }
        return copy;
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_cache_file_is_drawn_again_and_rewritten(string how)
    {
        var documents = new Dictionary<string, string> { ["halves"] = Halves };
        RasterImage fresh;
        using (var preparer = Preparer(documents, disk: true)) fresh = preparer.Prepare(new Sprite("halves"), 48).Image!;
        // One picture at one size makes exactly one file, so there is no doubt about which to
        // damage.
        var path = Assert.Single(Directory.GetFiles(cacheFolder));
        var whole = File.ReadAllBytes(path);
        File.WriteAllBytes(path, Damaged(whole, how));

        using (var reopened = Preparer(documents, disk: true))
        {
            var image = reopened.Prepare(new Sprite("halves"), 48).Image!;
            Assert.Equal((fresh.Width, fresh.Height), (image.Width, image.Height));
            Assert.Equal(fresh.Rgba, image.Rgba);
        }
        // The rewritten file must equal the first byte for byte, so writing the same picture twice
        // has to give the same bytes; a time stamp inside would break this.
        Assert.Equal(whole, File.ReadAllBytes(path));
        // A single line also shows that drawing and storing the picture the first time logged
        // nothing.
        Assert.Contains("damaged", Assert.Single(log.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void Every_sprite_the_game_ships_rasterises_to_a_picture()
    {
        using var preparer = new ArtPreparer(ArtLibrary.Embedded, null, log);
        // Names are gathered before asserting, so a failure lists all the broken sprites at once
        // instead of stopping at the first.
        var broken = Catwalk.Game.GameArt.SpriteNames.Where(name => preparer.Prepare(new Sprite(name), 32).IsPlaceholder).ToList();
        Assert.Empty(broken);
        Assert.Empty(log.Lines);
    }
}

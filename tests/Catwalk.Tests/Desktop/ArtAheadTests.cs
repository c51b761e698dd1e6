/*
 * Checks the path that draws pictures before they are needed and keeps them only as files, and the
 * rule that decides which textures to drop. EnsureOnDisk writes a picture and FromDisk reads it
 * back, with null meaning it is not stored. Workers run both kinds of job in the background and
 * hand back just the on-screen results. Each test case uses its own temporary folder, which is
 * deleted afterwards.
 */
using Catwalk.Desktop;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

/// <summary>Pictures prepared ahead of time wait on disk, not in memory; a shown one comes back from the disk unchanged.</summary>
public sealed class ArtAheadTests : IDisposable
{
    private const string Square = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#3366CC"/><circle cx="5" cy="5" r="3" fill="#FFCC00"/></svg>
        """;

    /// <summary>
    /// xUnit creates a new instance for each test case, so the random name keeps cases from seeing
    /// each other's files.
    /// </summary>
    private readonly string cacheFolder = Path.Combine(Path.GetTempPath(), "catwalk-ahead-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLog log = new();

    public void Dispose()
    {
        if (Directory.Exists(cacheFolder)) Directory.Delete(cacheFolder, recursive: true);
    }

    /// <summary>
    /// Each call gives a preparer with nothing in memory over the same folder, so what a later one
    /// finds must come from disk.
    /// </summary>
    private ArtPreparer Preparer() => new(ArtLibrary.Of(new Dictionary<string, string> { ["square"] = Square }), new ArtDiskCache(cacheFolder, log), log);

    /// <summary>
    /// A missing folder counts as no files, since a test may end without anything having been
    /// written.
    /// </summary>
    private int StoredFiles => Directory.Exists(cacheFolder) ? Directory.GetFiles(cacheFolder).Length : 0;

    [Fact]
    public void A_picture_sent_to_disk_is_drawn_once_and_comes_back_as_drawn()
    {
        var sprite = new Sprite("square");
        using (var ahead = Preparer())
        {
            Assert.Null(ahead.FromDisk(sprite, 64));
            ahead.EnsureOnDisk(sprite, 64);
            Assert.Equal(1, StoredFiles);
            var written = File.GetLastWriteTimeUtc(Directory.GetFiles(cacheFolder)[0]);
            ahead.EnsureOnDisk(sprite, 64); // already there: not drawn again
            Assert.Equal(written, File.GetLastWriteTimeUtc(Directory.GetFiles(cacheFolder)[0]));
            // A stored picture answers only for its own size; the 64 file is not stretched to
            // serve 128.
            Assert.Null(ahead.FromDisk(sprite, 128));
        }

        // This preparer has no disk cache, so its result is a fresh drawing to compare the stored
        // one with.
        using var drawn = new ArtPreparer(ArtLibrary.Of(new Dictionary<string, string> { ["square"] = Square }), null, log);
        var expected = drawn.Prepare(sprite, 64);
        using var later = Preparer();
        var stored = Assert.IsType<PreparedArt>(later.FromDisk(sprite, 64));
        Assert.Equal((sprite, 64, expected.Aspect, expected.Region), (stored.Sprite, stored.LongSide, stored.Aspect, stored.Region));
        Assert.Equal(expected.Image!.Rgba, stored.Image!.Rgba);
        // No document was parsed, which proves that the matching pixels were read and not drawn
        // again.
        Assert.Equal(0, later.ParsedCount);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("not-svg")]
    public void A_sprite_that_cannot_be_drawn_leaves_nothing_on_disk(string name)
    {
        // One name is absent from the library and the other holds text that is not SVG. In both
        // cases no placeholder may be stored as if it were the picture.
        using var ahead = new ArtPreparer(ArtLibrary.Of(new Dictionary<string, string> { ["not-svg"] = "hello" }), new ArtDiskCache(cacheFolder, log), log);
        ahead.EnsureOnDisk(new Sprite(name), 64);
        Assert.Equal(0, StoredFiles);
        Assert.Null(ahead.FromDisk(new Sprite(name), 64));
    }

    [Fact]
    public void Workers_send_ahead_jobs_to_disk_and_hand_back_only_on_screen_ones()
    {
        // Declared before the workers so that it outlives them; the threads still use it until
        // they are disposed.
        using var preparer = Preparer();
        using (var workers = new ArtWorkers(preparer, 2))
        {
            workers.Enqueue(new Sprite("square"), 32, onScreen: false);
            workers.Enqueue(new Sprite("square"), 48, onScreen: false);
            workers.Enqueue(new Sprite("square"), 64, onScreen: true);
            var taken = new List<PreparedArt>();
            var deadline = DateTime.UtcNow.AddSeconds(20);
            // The loop ends at zero unfinished jobs, so an on-screen job has to count until its
            // picture is taken, or it could be left behind. The deadline turns a stuck worker into
            // a failed assertion instead of a hang.
            while (workers.Unfinished > 0 && DateTime.UtcNow < deadline)
            {
                if (workers.TryTake(out var art)) taken.Add(art);
                else Thread.Sleep(5);
            }
            Assert.Equal(0, workers.Unfinished);
            Assert.Equal(64, Assert.Single(taken).LongSide);
        }
        // Three files for three jobs: the on-screen picture is stored as well as handed back.
        Assert.Equal(3, StoredFiles);
    }

    public static TheoryData<long[], int[], long, int[]> Budgets => new()
    {
        // bytes held, last frame each was drawn, budget → which are let go (oldest first)
        { [10, 10, 10], [5, 1, 3], 30, [] },
        { [10, 10, 10], [5, 1, 3], 25, [1] },
        { [10, 10, 10], [8, 1, 3], 5, [1, 2] },     // the one drawn in the last frames stays, over budget or not
        { [10, 10, 10], [7, 8, 9], 5, [] },        // a screen bigger than the budget is drawn whole
        { [40, 1, 1], [2, 1, 9], 10, [1, 0] },
    };

    /// <summary>
    /// In the second row 30 bytes exceed 25, and dropping index 1 leaves 20, which is enough. In
    /// the last row age goes before size: index 1 frees only 1 of 42 bytes, so the 40-byte one
    /// follows. At frame 9, pictures last drawn in frames 7 to 9 are kept.
    /// </summary>
    [Theory]
    [MemberData(nameof(Budgets))]
    public void The_texture_budget_lets_go_of_the_longest_unused_first(long[] bytes, int[] lastUsed, long budget, int[] released)
    {
        var held = bytes.Zip(lastUsed).Select(h => (h.First, h.Second)).ToList();
        Assert.Equal(released, TextureBudget.ToRelease(held, budget, frame: 9));
    }
}

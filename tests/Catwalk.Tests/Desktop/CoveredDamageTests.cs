/*
 * Feeds CoveredDamage boxes and opaque covers and checks which pixels it still passes on for
 * redrawing. A round opens with Begin, and the order of the Add and AddCover calls stands for the
 * drawing order, so a cover hides only boxes added before it. The round then ends in one of two
 * ways: End empties it into a DamageList that has been begun with the view, or CoverOf is asked
 * which node a box's drawing can start from.
 */
using System.Numerics;
using Catwalk.Desktop;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// Damage held until the survey has seen what is drawn over it: what an opaque picture drawn later hides is
/// left out, and a box's drawing starts at the last one that holds it.
/// </summary>
public sealed class CoveredDamageTests
{
    private static readonly PixelBox View = new(0, 0, 540, 960);

    /// <summary>
    /// Builds a fresh engine per call from in-memory services with a fixed seed and clock. Nodes
    /// from two calls therefore belong to different engines; the tests use them only as identities
    /// to compare.
    /// </summary>
    private static SceneNode Node(string name)
    {
        var engine = new Engine(new EngineServices
        {
            Prefs = new MemoryPrefStore(),
            Random = new SeededRandom(1),
            Clock = new FakeClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)),
            Device = new HeadlessDevice(Path.GetTempPath()),
            Log = new MemoryLog(),
        });
        return engine.CreateNode(name);
    }

    private static List<PixelBox> Boxes(DamageList damage) => Enumerable.Range(0, damage.Count).Select(i => damage[i]).ToList();

    /// <summary>
    /// Right and bottom edges are exclusive, so a box ending at 200 has 199 as its last pixel, and
    /// a cover ending at 180 hides row 179 but not row 180.
    /// </summary>
    private static bool Damaged(List<PixelBox> boxes, int x, int y) => boxes.Any(b => b.X0 <= x && x < b.X1 && b.Y0 <= y && y < b.Y1);

    /// <summary>A box at (100, 100)–(200, 200) and a cover, one before the other: which pixels stay damaged.</summary>
    [Theory]
    [InlineData("a cover drawn over the whole box hides it", true, 90, 90, 210, 210, new int[0], new[] { 150, 150 })]
    [InlineData("a cover drawn before the box hides nothing", false, 90, 90, 210, 210, new[] { 150, 150, 100, 100, 199, 199 }, new int[0])]
    [InlineData("a cover over most of the box leaves the rest", true, 90, 90, 210, 180, new[] { 100, 180, 199, 199, 150, 185 }, new[] { 150, 150, 100, 100, 199, 179 })]
    [InlineData("a cover over a corner of little of it leaves it whole", true, 190, 190, 300, 300, new[] { 195, 195, 100, 100 }, new int[0])]
    public void What_an_opaque_picture_drawn_later_hides_is_left_out(string what, bool coverLater, int x0, int y0, int x1, int y1, int[] damagedPoints, int[] hiddenPoints)
    {
        var covered = new CoveredDamage();
        var cover = new PixelBox(x0, y0, x1, y1);
        covered.Begin();
        if (!coverLater) covered.AddCover(Node("Window"), cover, Vector2.Zero, 0f);
        covered.Add(new PixelBox(100, 100, 200, 200));
        if (coverLater) covered.AddCover(Node("Window"), cover, Vector2.Zero, 0f);
        var damage = new DamageList();
        damage.Begin(View);
        covered.End(damage);

        var boxes = Boxes(damage);
        // In the corner case the cover overlaps only 190 to 200 on both axes, 100 of the box's
        // 10,000 pixels, so even the hidden point (195, 195) is expected to stay damaged.
        for (var i = 0; i < damagedPoints.Length; i += 2)
            Assert.True(Damaged(boxes, damagedPoints[i], damagedPoints[i + 1]), $"{what}: ({damagedPoints[i]}, {damagedPoints[i + 1]}) is not drawn again");
        for (var i = 0; i < hiddenPoints.Length; i += 2)
            Assert.False(Damaged(boxes, hiddenPoints[i], hiddenPoints[i + 1]), $"{what}: ({hiddenPoints[i]}, {hiddenPoints[i + 1]}) is drawn again");
    }

    [Fact]
    public void A_box_inside_an_opaque_disc_drawn_later_is_left_out_and_one_reaching_past_it_is_not()
    {
        var covered = new CoveredDamage();
        covered.Begin();
        covered.Add(new PixelBox(250, 380, 290, 420));
        covered.Add(new PixelBox(250, 380, 290, 520));
        // An empty box with a centre and radius makes the cover a disc. The first box's corners
        // lie about 28 from the centre, well within 80; the second reaches y = 520, 120 below it.
        covered.AddCover(Node("Face"), PixelBox.Empty, new Vector2(270f, 400f), 80f);
        var damage = new DamageList();
        damage.Begin(View);
        covered.End(damage);

        Assert.Equal([new PixelBox(250, 380, 290, 520)], Boxes(damage));
    }

    [Fact]
    public void A_box_is_drawn_from_the_last_opaque_picture_that_holds_it()
    {
        var (backdrop, window, card) = (Node("Backdrop"), Node("Window"), Node("Card"));
        var covered = new CoveredDamage();
        covered.Begin();
        covered.AddCover(backdrop, View, Vector2.Zero, 0f);
        covered.AddCover(window, new PixelBox(50, 100, 490, 860), Vector2.Zero, 0f);
        covered.AddCover(card, new PixelBox(60, 200, 200, 400), Vector2.Zero, 0f);

        Assert.Same(card, covered.CoverOf(new PixelBox(70, 210, 190, 390)));
        // This box runs to x = 300, past the card's right edge at 200, so the search falls back to
        // the window. The next starts left of the window's edge at 50 and falls back to the
        // backdrop.
        Assert.Same(window, covered.CoverOf(new PixelBox(70, 210, 300, 390)));
        Assert.Same(backdrop, covered.CoverOf(new PixelBox(0, 0, 60, 60)));
        // A new round must forget the old covers, or drawing could start at a node that is no
        // longer there.
        covered.Begin();
        Assert.Null(covered.CoverOf(new PixelBox(0, 0, 60, 60)));
    }
}

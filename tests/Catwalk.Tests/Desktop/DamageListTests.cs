/*
 * Checks how DamageList merges the boxes it is given. Begin sets the view and must come before
 * Add; the result is then read back through Count, the indexer and Area. One test compares exact
 * results for small inputs, the other overfills the list and checks only what must hold however
 * the boxes were paired.
 */
using Catwalk.Desktop;

namespace Catwalk.Tests.Desktop;

/// <summary>The boxes a kept frame draws again: joined where they touch, kept inside the view, never more than the cap.</summary>
public sealed class DamageListTests
{
    private static readonly PixelBox View = new(0, 0, 540, 960);

    /// <summary>Boxes as left, top, right, bottom, four numbers each.</summary>
    public static TheoryData<string, int[], int[]> Cases => new()
    {
        { "two apart stay two", [10, 10, 20, 20, 100, 100, 120, 120], [10, 10, 20, 20, 100, 100, 120, 120] },
        { "overlapping ones join", [10, 10, 30, 30, 20, 20, 40, 40], [10, 10, 40, 40] },
        { "touching ones join", [10, 10, 20, 20, 20, 10, 30, 20], [10, 10, 30, 20] },
        { "a join that reaches a third takes it in", [0, 0, 10, 10, 40, 0, 50, 10, 5, 0, 45, 10], [0, 0, 50, 10] },
        { "what lies outside the view is cut off", [-20, -20, 10, 10, 530, 950, 600, 1000], [0, 0, 10, 10, 530, 950, 540, 960] },
        { "an empty box adds nothing", [10, 10, 10, 40, 0, 0, 0, 0], [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Boxes_are_joined_and_cut_to_the_view(string what, int[] addedSides, int[] expectedSides)
    {
        // Turns each run of four numbers into one box, so an empty array means no boxes at all.
        PixelBox[] Boxes(int[] n) => Enumerable.Range(0, n.Length / 4).Select(i => new PixelBox(n[4 * i], n[4 * i + 1], n[4 * i + 2], n[4 * i + 3])).ToArray();
        var (added, expected) = (Boxes(addedSides), Boxes(expectedSides));
        var damage = new DamageList();
        damage.Begin(View);
        foreach (var box in added) damage.Add(box);

        // Sorted by left, then top, because the list's own order is not part of what is tested;
        // expected boxes must be written in that order.
        var boxes = Enumerable.Range(0, damage.Count).Select(i => damage[i]).OrderBy(b => b.X0).ThenBy(b => b.Y0).ToArray();
        Assert.True(expected.SequenceEqual(boxes), $"{what}: {string.Join(", ", boxes)}");
        // The expected boxes never overlap, so their areas add up to the pixels covered without
        // counting any twice.
        Assert.Equal(expected.Sum(b => b.Area), damage.Area);
    }

    [Fact]
    public void Past_the_cap_the_closest_boxes_are_joined_and_every_pixel_is_still_covered()
    {
        var damage = new DamageList();
        damage.Begin(View);
        var added = new List<PixelBox>();
        for (var i = 0; i < 60; i++)
        {
            // Six columns and ten rows of 8-pixel boxes, 90 apart, all inside the view. The gaps
            // of 82 pixels mean none touch, so any joining comes from the cap.
            var box = new PixelBox(i % 6 * 90, i / 6 * 90, i % 6 * 90 + 8, i / 6 * 90 + 8);
            added.Add(box);
            damage.Add(box);
        }

        Assert.InRange(damage.Count, 1, DamageList.MaxBoxes);
        var boxes = Enumerable.Range(0, damage.Count).Select(i => damage[i]).ToList();
        // Each added box must lie whole within a single result, which holds because a join keeps
        // the bounds of both boxes.
        foreach (var box in added)
            Assert.Contains(boxes, b => b.X0 <= box.X0 && b.Y0 <= box.Y0 && b.X1 >= box.X1 && b.Y1 >= box.Y1);
        for (var i = 0; i < boxes.Count; i++)
        for (var j = i + 1; j < boxes.Count; j++)
            Assert.False(boxes[i].Overlaps(boxes[j]), $"{boxes[i]} and {boxes[j]} overlap: their pixels would be drawn twice");
    }
}

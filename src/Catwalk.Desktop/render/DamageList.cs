namespace Catwalk.Desktop;

/// <summary>
/// The boxes of a frame that must be drawn again, never overlapping. Boxes that overlap are joined when that
/// draws at most a quarter more pixels, and cut apart otherwise; past
/// <see cref="MaxBoxes"/> the two whose join adds the fewest pixels are joined, so a frame draws a few
/// boxes of the screen, each once. Allocates nothing once made.
/// </summary>
internal sealed class DamageList
{
    public const int MaxBoxes = 24;

    private readonly PixelBox[] boxes = new PixelBox[MaxBoxes + 1];
    private PixelBox within;

    public int Count { get; private set; }
    public PixelBox this[int index] => boxes[index];

    /// <summary>Pixels the boxes cover (they never overlap).</summary>
    public long Area
    {
        get
        {
            long area = 0;
            for (var i = 0; i < Count; i++) area += boxes[i].Area;
            return area;
        }
    }

    /// <summary>Starts a frame whose damage is kept inside <paramref name="view"/>.</summary>
    public void Begin(PixelBox view)
    {
        within = view;
        Count = 0;
    }

    public void Add(PixelBox box) => Add(box, greedy: false);

    /// <summary>
    /// Adds a box. Boxes that overlap are joined when the join costs little more than the two, and boxes that
    /// touch along a whole side always; otherwise the smaller is cut around the larger (its pieces outside it
    /// added again), so a few boxes beside a ring's strips do not join them all into one. A
    /// <paramref name="greedy"/> add (past the cap) joins whatever it overlaps, so the count only falls.
    /// </summary>
    private void Add(PixelBox box, bool greedy)
    {
        box = box.Intersect(within);
        if (box.IsEmpty) return;
        // A join can reach boxes it did not touch before: join until nothing more touches.
        for (var i = 0; i < Count;)
        {
            var other = boxes[i];
            var overlaps = other.Overlaps(box);
            var union = other.Union(box);
            var free = union.Area == other.Area + box.Area && Touches(other, box);
            if (!overlaps && !free)
            {
                i++;
                continue;
            }
            if (greedy || free || union.Area * 4 <= (other.Area + box.Area) * 5)
            {
                box = union;
                boxes[i] = boxes[--Count];
                i = 0;
                continue;
            }
            if (box.Area <= other.Area)
            {
                AddOutside(box, other);
                return;
            }
            boxes[i] = boxes[--Count];
            Add(box, greedy: false);
            AddOutside(other, box);
            return;
        }
        boxes[Count++] = box;
        if (Count > MaxBoxes) JoinCheapestPair();
    }

    /// <summary>Adds the parts of <paramref name="box"/> outside <paramref name="hole"/> (which it overlaps): up to four.</summary>
    private void AddOutside(PixelBox box, PixelBox hole)
    {
        var (y0, y1) = (Math.Max(box.Y0, hole.Y0), Math.Min(box.Y1, hole.Y1));
        Add(new PixelBox(box.X0, box.Y0, box.X1, y0), greedy: false);
        Add(new PixelBox(box.X0, y1, box.X1, box.Y1), greedy: false);
        Add(new PixelBox(box.X0, y0, Math.Max(box.X0, hole.X0), y1), greedy: false);
        Add(new PixelBox(Math.Min(box.X1, hole.X1), y0, box.X1, y1), greedy: false);
    }

    private static bool Touches(PixelBox a, PixelBox b) => a.X0 <= b.X1 && b.X0 <= a.X1 && a.Y0 <= b.Y1 && b.Y0 <= a.Y1;

    private void JoinCheapestPair()
    {
        var (bestI, bestJ, bestCost) = (0, 1, long.MaxValue);
        for (var i = 0; i < Count; i++)
        for (var j = i + 1; j < Count; j++)
        {
            var cost = boxes[i].Union(boxes[j]).Area - boxes[i].Area - boxes[j].Area;
            if (cost < bestCost) (bestI, bestJ, bestCost) = (i, j, cost);
        }
        var joined = boxes[bestI].Union(boxes[bestJ]);
        boxes[bestJ] = boxes[--Count];
        boxes[bestI] = boxes[--Count];
        Add(joined, greedy: true);
    }
}

namespace Catwalk.Desktop;

/// <summary>
/// The boxes of a frame that must be drawn again. Boxes that overlap or touch are joined; past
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

    public void Add(PixelBox box)
    {
        box = box.Intersect(within);
        if (box.IsEmpty) return;
        // A join can reach boxes it did not touch before: join until nothing more touches.
        for (var i = 0; i < Count;)
        {
            if (Touches(boxes[i], box))
            {
                box = box.Union(boxes[i]);
                boxes[i] = boxes[--Count];
                i = 0;
                continue;
            }
            i++;
        }
        boxes[Count++] = box;
        if (Count > MaxBoxes) JoinCheapestPair();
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
        Add(joined);
    }
}

using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// The damage a survey finds, held until the survey has seen what is drawn over it: a box that an opaque
/// picture drawn later (and so over it) holds whole is left out, as its pixels cannot show; a picture turning
/// about its centre damages only the ring where its turn shows, less the opaque disc drawn over its middle.
/// The opaque pictures also tell <see cref="CoverOf"/> where a box's drawing may start. Allocates nothing
/// once its lists have grown.
/// </summary>
internal sealed class CoveredDamage
{
    /// <summary>Strips a ring is cut into (two boxes each where the disc inside it splits them).</summary>
    private const int RingStrips = 12;
    /// <summary>How many covers deep a box is cut around them (each cut makes up to four pieces).</summary>
    private const int MaxCuts = 2;

    private readonly List<(PixelBox box, int covers)> boxes = new();
    private readonly List<Turn> turns = new();
    private readonly List<Cover> covers = new();

    private readonly record struct Turn(Vector2 Centre, float Radius, PixelBox Limit, int Covers);

    /// <summary>An opaque picture: the upright box it hides, the disc about its centre it hides.</summary>
    private readonly record struct Cover(SceneNode Node, PixelBox Box, Vector2 Centre, float Radius);

    /// <summary>True when something turning waits for what is drawn over its middle.</summary>
    public bool Turning => turns.Count > 0;

    public void Begin()
    {
        boxes.Clear();
        turns.Clear();
        covers.Clear();
    }

    /// <summary>A box whose pixels change unless something opaque drawn later holds it.</summary>
    public void Add(PixelBox box)
    {
        if (!box.IsEmpty) boxes.Add((box, covers.Count));
    }

    /// <summary>A picture turned about <paramref name="centre"/>: what changes lies within <paramref name="radius"/> of it, inside <paramref name="limit"/>.</summary>
    public void AddTurn(Vector2 centre, float radius, PixelBox limit) => turns.Add(new Turn(centre, radius, limit, covers.Count));

    /// <summary>
    /// A picture drawn now (over everything added so far) that hides <paramref name="box"/> and the disc about
    /// <paramref name="centre"/>; what its own node adds after it is not hidden by it.
    /// </summary>
    public void AddCover(SceneNode node, PixelBox box, Vector2 centre, float radius) => covers.Add(new Cover(node, box, centre, radius));

    /// <summary>Passes on every box that shows, and the strips of every ring, to <paramref name="damage"/>.</summary>
    public void End(DamageList damage)
    {
        for (var i = 0; i < boxes.Count; i++) Shown(boxes[i].box, boxes[i].covers, damage, 0);
        for (var i = 0; i < turns.Count; i++) Ring(turns[i], damage);
    }

    /// <summary>The last opaque picture that hides all of <paramref name="box"/> (null: none): nothing drawn before it shows there.</summary>
    public SceneNode? CoverOf(PixelBox box)
    {
        for (var i = covers.Count - 1; i >= 0; i--)
            if (Holds(covers[i].Box, box)) return covers[i].Node;
        return null;
    }

    /// <summary>
    /// Adds what of <paramref name="box"/> the covers from <paramref name="from"/> on leave in sight: nothing
    /// when one holds it, the pieces around one that hides much of it (each looked at again past it).
    /// </summary>
    private void Shown(PixelBox box, int from, DamageList damage, int depth)
    {
        if (box.IsEmpty) return;
        for (var i = from; i < covers.Count; i++)
        {
            var cover = covers[i];
            if (Holds(cover.Box, box) || InDisc(cover, box)) return;
            if (depth >= MaxCuts || cover.Box.Intersect(box).Area * 4 < box.Area) continue;
            var hole = cover.Box.Intersect(box);
            Shown(new PixelBox(box.X0, box.Y0, box.X1, hole.Y0), i + 1, damage, depth + 1);
            Shown(new PixelBox(box.X0, hole.Y1, box.X1, box.Y1), i + 1, damage, depth + 1);
            Shown(new PixelBox(box.X0, hole.Y0, hole.X0, hole.Y1), i + 1, damage, depth + 1);
            Shown(new PixelBox(hole.X1, hole.Y0, box.X1, hole.Y1), i + 1, damage, depth + 1);
            return;
        }
        damage.Add(box);
    }

    private static bool InDisc(Cover cover, PixelBox box)
    {
        if (cover.Radius <= 0f) return false;
        var far = new Vector2(MathF.Max(MathF.Abs(box.X0 - cover.Centre.X), MathF.Abs(box.X1 - cover.Centre.X)),
            MathF.Max(MathF.Abs(box.Y0 - cover.Centre.Y), MathF.Abs(box.Y1 - cover.Centre.Y)));
        return far.LengthSquared() <= cover.Radius * cover.Radius;
    }

    private static bool Holds(PixelBox outer, PixelBox inner) =>
        !outer.IsEmpty && outer.X0 <= inner.X0 && outer.Y0 <= inner.Y0 && outer.X1 >= inner.X1 && outer.Y1 >= inner.Y1;

    /// <summary>The ring between the opaque disc drawn over the turn's middle (if any) and its radius, as strips.</summary>
    private void Ring(Turn turn, DamageList damage)
    {
        var (c, outer) = (turn.Centre, turn.Radius);
        var inner = 0f;
        for (var i = turn.Covers; i < covers.Count; i++)
            inner = MathF.Max(inner, covers[i].Radius - Vector2.Distance(covers[i].Centre, c));
        var top = Math.Max(turn.Limit.Y0, (int)MathF.Floor(c.Y - outer));
        var bottom = Math.Min(turn.Limit.Y1, (int)MathF.Ceiling(c.Y + outer));
        if (bottom <= top) return;
        var step = Math.Max(1, (bottom - top + RingStrips - 1) / RingStrips);
        for (var y0 = top; y0 < bottom; y0 += step)
        {
            var y1 = Math.Min(bottom, y0 + step);
            // The strip's nearest and farthest rows from the centre bound the ring's reach across it.
            var near = c.Y >= y0 && c.Y <= y1 ? 0f : MathF.Min(MathF.Abs(y0 - c.Y), MathF.Abs(y1 - c.Y));
            var far = MathF.Max(MathF.Abs(y0 - c.Y), MathF.Abs(y1 - c.Y));
            var across = MathF.Sqrt(MathF.Max(0f, outer * outer - near * near));
            var (left, right) = ((int)MathF.Floor(c.X - across), (int)MathF.Ceiling(c.X + across));
            if (far < inner)
            {
                var hole = MathF.Sqrt(inner * inner - far * far);
                var (holeLeft, holeRight) = ((int)MathF.Floor(c.X - hole), (int)MathF.Ceiling(c.X + hole));
                Strip(new PixelBox(left, y0, holeLeft + 1, y1), turn, damage);
                Strip(new PixelBox(holeRight - 1, y0, right, y1), turn, damage);
            }
            else Strip(new PixelBox(left, y0, right, y1), turn, damage);
        }
    }

    private void Strip(PixelBox strip, Turn turn, DamageList damage) => Shown(strip.Intersect(turn.Limit), turn.Covers, damage, 0);
}

using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// The damage a survey finds, held until the survey has seen what is drawn over it: a box that an opaque
/// picture drawn later (and so over it) holds whole, in its upright box or its disc, is left out, as its
/// pixels cannot show; one that hides much of a box leaves the pieces around it. The opaque pictures also
/// tell <see cref="CoverOf"/> where a box's drawing may start. Allocates nothing once its lists have grown.
/// </summary>
internal sealed class CoveredDamage
{
    /// <summary>How many covers deep a box is cut around them (each cut makes up to four pieces).</summary>
    private const int MaxCuts = 2;

    private readonly List<(PixelBox box, int covers)> boxes = new();
    private readonly List<Cover> covers = new();

    /// <summary>An opaque picture: the upright box it hides, the disc about its centre it hides.</summary>
    private readonly record struct Cover(SceneNode Node, PixelBox Box, Vector2 Centre, float Radius);

    public void Begin()
    {
        boxes.Clear();
        covers.Clear();
    }

    /// <summary>A box whose pixels change unless something opaque drawn later holds it.</summary>
    public void Add(PixelBox box)
    {
        if (!box.IsEmpty) boxes.Add((box, covers.Count));
    }

    /// <summary>
    /// A picture drawn now (over everything added so far) that hides <paramref name="box"/> and the disc about
    /// <paramref name="centre"/>; what its own node adds after it is not hidden by it.
    /// </summary>
    public void AddCover(SceneNode node, PixelBox box, Vector2 centre, float radius) => covers.Add(new Cover(node, box, centre, radius));

    /// <summary>Passes on what of every box shows to <paramref name="damage"/>.</summary>
    public void End(DamageList damage)
    {
        for (var i = 0; i < boxes.Count; i++) Shown(boxes[i].box, boxes[i].covers, damage, 0);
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
            var hole = cover.Box.Intersect(box);
            if (depth >= MaxCuts || hole.Area * 4 < box.Area) continue;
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
}

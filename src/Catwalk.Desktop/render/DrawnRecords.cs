using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// The drawn record of every node the last survey saw drawn. A node seen again with a different state
/// damages its old and its new box; a node not seen again (hidden, destroyed, under a cover) damages its
/// old box and is forgotten. Allocates only for nodes it has not seen before.
/// </summary>
internal sealed class DrawnRecords
{
    private readonly Dictionary<SceneNode, DrawnRecord> records = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneNode> gone = new();
    private int survey;

    public void BeginSurvey() => survey++;

    /// <summary>
    /// Notes how the node draws this frame. A node not drawn before, or twice in a frame, adds its box to
    /// <paramref name="damage"/>; a node whose drawing changed returns how it was drawn last, for the caller
    /// to damage; otherwise null.
    /// </summary>
    public DrawnRecord.State? Note(SceneNode node, DrawnRecord.State state, CoveredDamage damage)
    {
        if (!records.TryGetValue(node, out var record))
        {
            records.Add(node, new DrawnRecord { Last = state, Seen = survey });
            damage.Add(state.Box);
            return null;
        }
        DrawnRecord.State? changed = null;
        if (record.Seen == survey)
        {
            // Drawn twice in one frame cannot happen in a tree; kept safe all the same.
            damage.Add(state.Box);
        }
        else if (record.Last != state) changed = record.Last;
        record.Last = state;
        record.Seen = survey;
        return changed;
    }

    public void EndSurvey(DamageList damage)
    {
        foreach (var (node, record) in records)
        {
            if (record.Seen == survey) continue;
            damage.Add(record.Last.Box);
            gone.Add(node);
        }
        for (var i = 0; i < gone.Count; i++) records.Remove(gone[i]);
        gone.Clear();
    }

    /// <summary>The nodes drawn over <paramref name="box"/>, for a log line.</summary>
    public string Over(PixelBox box) =>
        string.Join(", ", records.Where(r => r.Value.Last.Box.Overlaps(box)).Select(r => r.Key.ToString()));

    /// <summary>The node's record (null: not drawn in the last survey nor in this one yet).</summary>
    public DrawnRecord? Find(SceneNode node) => records.GetValueOrDefault(node);

    /// <summary>How the node draws this frame (null: it does not).</summary>
    public DrawnRecord.State? Drawn(SceneNode node) => records.TryGetValue(node, out var record) ? record.Last : null;
}

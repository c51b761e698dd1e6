namespace Catwalk.Platform;

/// <summary>
/// The behaviours that get one kind of frame call. Removal leaves a hole that the next pass
/// compacts, so enabling and disabling during a pass is safe and costs O(1).
/// </summary>
internal sealed class BehaviourList
{
    internal delegate ref int SlotOf(Behaviour b);

    private readonly SlotOf slotOf;
    private Behaviour?[] items = new Behaviour?[64];
    private int count;
    private bool holes;

    public BehaviourList(SlotOf slotOf) => this.slotOf = slotOf;

    public void Add(Behaviour b)
    {
        ref var slot = ref slotOf(b);
        if (slot >= 0) return;
        if (count == items.Length) Array.Resize(ref items, count * 2);
        slot = count;
        items[count++] = b;
    }

    public void Remove(Behaviour b)
    {
        ref var slot = ref slotOf(b);
        if (slot < 0) return;
        items[slot] = null;
        slot = -1;
        holes = true;
    }

    /// <summary>Calls <paramref name="call"/> for every member present when the pass began.</summary>
    public void ForEach(Action<Behaviour> call)
    {
        if (holes) Compact();
        var end = count;
        for (var i = 0; i < end; i++)
        {
            var b = items[i];
            if (b is not null) call(b);
        }
    }

    private void Compact()
    {
        var w = 0;
        for (var r = 0; r < count; r++)
        {
            var b = items[r];
            if (b is null) continue;
            items[w] = b;
            slotOf(b) = w;
            w++;
        }
        Array.Clear(items, w, count - w);
        count = w;
        holes = false;
    }
}

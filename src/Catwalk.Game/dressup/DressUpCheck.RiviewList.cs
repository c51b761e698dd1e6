using Catwalk.Platform;

namespace Catwalk.Game;

// The review's list: a copy of the button of every worn item still to obtain, each of which obtains its item.
public sealed partial class DressUpCheck
{
    /// <summary>A review entry and its price tag obtain the item it shows.</summary>
    private void BindPurchase(SceneNode entry, int id, int Index)
    {
        if (entry.GetComponent<Button>() is { } press)
        {
            press.onClick.RemoveAllListeners();
            press.onClick.AddListener(() => PurchaseItem(id, Index, entry));
        }
        if (Child(entry, ButtonPriceTag)?.GetComponent<Button>() is { } tag)
        {
            tag.onClick.RemoveAllListeners();
            tag.onClick.AddListener(() => PurchaseItem(id, Index, entry));
        }
    }

    private void ClearRiviewList()
    {
        if (RiviewList is null) return;
        for (var i = 0; i < RiviewList.ChildCount; i++) RemoveRiviewEntry(RiviewList.GetChild(i));
    }

    /// <summary>Entries still waiting in the review list (those obtained are on their way out this frame).</summary>
    private int RiviewEntryCount()
    {
        if (RiviewList is null) return 0;
        var count = 0;
        for (var i = 0; i < RiviewList.ChildCount; i++)
            if (!removedEntries.Contains(RiviewList.GetChild(i))) count++;
        return count;
    }

    // Entries are destroyed at the end of the frame; until then they must not count as waiting.
    private readonly HashSet<SceneNode> removedEntries = new();
    private readonly Dictionary<SceneNode, (int c, int j)> riviewEntryItems = new();

    private void RemoveRiviewEntry(SceneNode? entry)
    {
        if (entry is null) return;
        removedEntries.Add(entry);
        riviewEntryItems.Remove(entry);
        Destroy(entry);
    }

    /// <summary>Removes the entries that show item <paramref name="j"/> of category <paramref name="c"/>.</summary>
    private void RemoveRiviewEntriesOf(int c, int j)
    {
        foreach (var (entry, shows) in riviewEntryItems.ToArray())
            if (shows == (c, j)) RemoveRiviewEntry(entry);
    }

    public void RiviewListItemClick(SceneNode obj)
    {
        if (Child(obj, ButtonPriceTag) is { } tag) tag.SetActive(!tag.ActiveSelf);
    }
}

namespace Catwalk.Game;

/// <summary>How one wardrobe category behaves: its wearing rules, placeholder and how many items are free.</summary>
public sealed record CategoryRules(
    string Name,
    int StartIndToPurchase,
    int[] RemoveItemId,
    bool DeactiveDefault = false,
    bool IsTop = false,
    bool IsShort = false,
    bool IsDress = false,
    bool HasPlaceholder = false)
{
    public bool ItemCheck => RemoveItemId.Length > 0;
}

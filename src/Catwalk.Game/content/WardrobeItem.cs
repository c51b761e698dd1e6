using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>One wardrobe item as the content describes it: its art, the criteria it suits, its tier and price.</summary>
public sealed record WardrobeItem(string Name, string Sprite, int[] Criteria, int Tier, int Price, SpriteCrop Icon)
{
    public bool Suits(int criterion) => Array.IndexOf(Criteria, criterion) >= 0;
}

/// <summary>One category of the wardrobe: its rules and its items, item j being child j of the category node.</summary>
public sealed record WardrobeCategory(int Index, string Name, CategoryRules Rules, IReadOnlyList<WardrobeItem> Items, SpriteCrop Icon)
{
    public string IconSprite => $"ui/categories/{Index:00}";
}

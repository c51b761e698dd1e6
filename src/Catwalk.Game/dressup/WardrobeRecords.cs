using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>One wardrobe category: its node over the girl (child j = item j), its item buttons and prices.</summary>
// The record keeps the name the level scene and its wardrobe data use.
#pragma warning disable CS8981
public sealed class items
#pragma warning restore CS8981
{
    public int Index;
    public SceneNode? item;
    public SceneNode[] itemBtn = [];
    public SceneNode? defaultItem;
    public bool isDefault;
    public bool isEnable;
    public int CurrentId = -1;
    public int[] removeItemId = [];
    public bool ItemCheck;
    public bool DeactiveDefault;
    public bool isTop;
    public bool isShort;
    public bool isDress;
    public int StartIndToPurchase;
    public bool isPurchased;
    public int[] Price = [];
}

/// <summary>The categories in which a level wants an item worn.</summary>
public sealed class LevelRequirements
{
    public int[] requiredItemsIds = [];
}

/// <summary>A level's theme title and criterion texts (the first three are judged).</summary>
public sealed class LevelTheme
{
    public string themes = string.Empty;
    public string[] Crieteria = [];
}

/// <summary>A named flag: one per criterion on every item.</summary>
public sealed class CheckPoint
{
    public string Name = string.Empty;
    public bool isTrue;
}

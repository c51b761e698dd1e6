using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Dresses the opponent at random. On its node, the outfit: child i is a category node named by the wardrobe
/// category it mirrors, whose child j stands for item j of that category. Once per screen it decides which
/// categories she wears and how many of the level-gated <see cref="Objects"/> she shows; each time she
/// becomes active it draws one item in every category, from a share of the wardrobe that grows with the
/// saved progress. The judging reads exactly the item nodes left active here.
/// </summary>
public sealed class AIGirl : Behaviour
{
    // Kept as scene settings; nothing reads them.
    public bool isHosiery;
    public bool ishandbag;
    public bool isBracelet;
    public bool isNecklace;
    public bool isEarRings;
    /// <summary>Level-gated decorations: more of them show as the player's progress grows.</summary>
    public SceneNode[] Objects = [];

    /// <summary>The category nodes the random removal may hide, in the order of the draws, with the rule of each.</summary>
    private static readonly (int Node, bool HideWhenAtLeast, int Bound)[] Removals =
    [
        (0, true, 51), (1, false, 59), (2, false, 69), (3, false, 59), (4, true, 51), (9, true, 61),
        (12, true, 31), (14, false, 79), (11, false, 59), (16, true, 21), (13, true, 21),
    ];

    public const int PairTop = 6, Dress = 7, PairBottom = 8, HiddenWithTop = 10, Coupled = 11;
    /// <summary>Items of the pair's bottom that hide the coupled category node.</summary>
    private static readonly int[] BottomsThatDropCoupled = [4, 5, 12, 13];

    protected override void Awake() => DressCategories();

    protected override void OnEnable() => DrawItems();

    /// <summary>The once-per-screen pass: the level's objects, the random removals, a dress or a top and a bottom.</summary>
    public void DressCategories()
    {
        ShowObjects(Prefs.ReadLevel());
        RemoveCategories();
        ChooseDressOrPair();
    }

    /// <summary>The item pass, run each time she becomes active.</summary>
    public void DrawItems() => DrawItems(Prefs.ReadLevel());

    /// <summary>Highest index of <see cref="Objects"/> shown at this level (inclusive).</summary>
    public static int ObjectBound(int level, int n) => level switch
    {
        < 5 => 0,
        <= 7 => n / 4,
        <= 11 => n / 2,
        <= 15 => n - n / 4,
        _ => n,
    };

    /// <summary>How many of a category's <paramref name="m"/> items she may draw from at this level.</summary>
    public static int Share(int level, int m) => level switch
    {
        <= 5 => m / 4,
        <= 10 => m / 2,
        <= 15 => m - m / 4,
        _ => m,
    };

    private void ShowObjects(int level)
    {
        if (Objects.Length == 0) return;
        var k = ObjectBound(level, Objects.Length);
        for (var i = 0; i < Objects.Length; i++) Objects[i]?.SetActive(i <= k);
    }

    private void RemoveCategories()
    {
        foreach (var (node, atLeast, bound) in Removals)
        {
            var r = Random.Range(0, 100);
            if (atLeast ? r >= bound : r <= bound) Category(node)?.SetActive(false);
        }
    }

    private void ChooseDressOrPair()
    {
        var r = Random.Range(0, 100);
        var pair = r <= 50;
        Category(Dress)?.SetActive(!pair);
        Category(PairTop)?.SetActive(pair);
        Category(PairBottom)?.SetActive(pair);
        if (pair) return;
        Category(HiddenWithTop)?.SetActive(false);
        Category(Coupled)?.SetActive(false);
    }

    /// <summary>The item pass: one item of each category's share is active, the rest of the share hidden.</summary>
    private void DrawItems(int level)
    {
        for (var c = 0; c < Node.ChildCount; c++)
        {
            var category = Node.GetChild(c);
            var s = Share(level, category.ChildCount);
            var a = Random.Range(0, s);
            if (c == PairBottom && Array.IndexOf(BottomsThatDropCoupled, a) >= 0) Category(Coupled)?.SetActive(false);
            if (c == PairTop) Category(HiddenWithTop)?.SetActive(false);
            for (var j = 0; j < s; j++) category.GetChild(j).SetActive(j == a);
        }
    }

    private SceneNode? Category(int index) => index < Node.ChildCount ? Node.GetChild(index) : null;
}

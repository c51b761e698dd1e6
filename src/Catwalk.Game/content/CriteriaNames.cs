namespace Catwalk.Game;

/// <summary>The nine judging criteria, in the order the competition page and every item's points use.</summary>
public static class CriteriaNames
{
    public static readonly string[] All =
        ["Elegant", "Casual", "Party", "Romantic", "Sporty", "Trendy", "Cute", "Glamour", "Boho"];

    public static int IndexOf(string name) => Array.IndexOf(All, name);
}

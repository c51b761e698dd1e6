namespace Catwalk.Game;

/// <summary>
/// The order of every category's items, by the number of each drawing in its folder ("00/08.svg" is 8):
/// item j of category c is drawing <c>Items[c][j]</c>. The position decides how a piece is had (the first
/// <see cref="CategoryRules.StartIndToPurchase"/> are free, then coins, video, and the free band at the end)
/// and how early the rival may wear it (she draws from the front of each list, a longer stretch as the player
/// goes on). So plain pieces come first, then coin pieces in rising fanciness, then each category's dear
/// video pieces, spread over the styles so every criterion has some, and last a free band of decent pieces.
/// A saved ownership key ("Purchased" + c + j) names a piece by this position: a drawing moves only together
/// with a migration of the saved keys (<see cref="WardrobeKeyMigration"/>).
/// </summary>
public static class WardrobeOrder
{
    public static readonly int[][] Items =
    [
        [0, 3, 10, 2, 4, 1, 8, 11, 9, 7, 5, 6], // Tops
        [1, 4, 0, 8, 9, 11, 6, 5, 3, 7], // Bottoms
        [0, 8, 2, 11, 1, 9, 3, 10, 7, 4, 5, 6], // Shoes
        [1, 2, 0, 5, 10, 6, 8, 11, 7, 9, 3, 4], // Hair
        [2, 11, 4, 6, 9, 0, 1, 8, 10, 5, 7, 3], // Dresses
        [3, 0, 6, 9, 8, 5, 7, 4, 2, 1], // Jackets
        [3, 4, 6, 7, 2, 5, 0, 1, 9, 8], // Bags
        [4, 5, 7, 6, 0, 3, 1, 9, 2, 8], // Necklaces
        [5, 8, 2, 7, 0, 6, 3, 4, 9, 1], // Earrings
        [2, 4, 8, 5, 0, 6, 1, 7, 3, 9], // Bracelets
        [2, 3, 0, 1, 4, 9, 5, 7, 6, 8], // Hats
        [1, 6, 7, 3, 5, 9, 8, 4, 0, 2], // Glasses
        [1, 2, 4, 5, 7, 6, 3, 0], // Hosiery
        [0, 3, 2, 5, 1, 4, 7, 6], // Belts
        [2, 3, 5, 1, 4, 6, 7, 0], // Gloves
        [0, 5, 3, 1, 2, 7, 4, 6], // Scarves
        [0, 4, 5, 6, 2, 3, 1, 7], // Hair Accessories
    ];

    /// <summary>The drawing's number in its folder: "items/00/08" is 8.</summary>
    public static int DrawingNumber(string sprite) =>
        int.Parse(sprite.AsSpan(sprite.LastIndexOf('/') + 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture);
}

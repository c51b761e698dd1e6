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
        [0, 3, 10, 2, 4, 5, 6, 1, 9, 11, 8, 7], // Tops
        [1, 4, 8, 3, 7, 11, 5, 6, 0, 9], // Bottoms
        [0, 8, 2, 1, 11, 9, 10, 7, 3, 4, 5, 6], // Shoes
        [1, 2, 0, 6, 4, 3, 9, 7, 5, 10, 8, 11], // Hair
        [2, 11, 4, 6, 10, 5, 1, 8, 0, 9, 7, 3], // Dresses
        [3, 0, 9, 6, 4, 5, 7, 8, 2, 1], // Jackets
        [3, 4, 7, 0, 2, 5, 1, 8, 6, 9], // Bags
        [4, 5, 9, 1, 6, 0, 7, 3, 2, 8], // Necklaces
        [5, 8, 7, 2, 0, 6, 3, 4, 9, 1], // Earrings
        [2, 4, 8, 5, 0, 6, 1, 7, 3, 9], // Bracelets
        [2, 3, 0, 1, 6, 4, 5, 7, 8, 9], // Hats
        [1, 6, 7, 8, 5, 9, 3, 4, 0, 2], // Glasses
        [1, 2, 4, 5, 7, 6, 3, 0], // Hosiery
        [0, 3, 5, 1, 2, 6, 7, 4], // Belts
        [2, 3, 1, 5, 6, 4, 7, 0], // Gloves
        [0, 5, 3, 1, 2, 7, 4, 6], // Scarves
        [0, 4, 3, 2, 6, 5, 7, 1], // Hair Accessories
    ];

    /// <summary>The drawing's number in its folder: "items/00/08" is 8.</summary>
    public static int DrawingNumber(string sprite) =>
        int.Parse(sprite.AsSpan(sprite.LastIndexOf('/') + 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture);
}

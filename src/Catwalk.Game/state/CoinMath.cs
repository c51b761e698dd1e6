namespace Catwalk.Game;

/// <summary>Coin arithmetic that never wraps: a sum past the largest integer stays at the largest integer.</summary>
public static class CoinMath
{
    /// <summary><paramref name="balance"/> plus <paramref name="amount"/>, held within 0 and <see cref="int.MaxValue"/>.</summary>
    public static int Add(int balance, int amount) =>
        (int)Math.Clamp((long)balance + amount, 0, int.MaxValue);
}

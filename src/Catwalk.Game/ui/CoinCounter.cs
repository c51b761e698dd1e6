using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Shows the saved coin balance in the coin format from the moment the counter appears (a screen may be
/// drawn before its first update); the text is rebuilt only when the balance changes.
/// </summary>
public sealed class CoinCounter : Behaviour
{
    public Text? Amount;
    private int shown = -1;

    protected override void OnEnable()
    {
        shown = -1;
        Update();
    }

    protected override void Update()
    {
        var coins = Prefs.ReadCoins();
        if (coins == shown || Amount is null) return;
        shown = coins;
        Amount.text = MoneyFormat.Default(coins);
    }
}

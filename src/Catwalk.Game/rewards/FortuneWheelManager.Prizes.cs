using System.Collections;
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

// The prizes: owed from the turn that decided them, shown in the reward pop-up (coins and items, which close the wheel) or as the
// free-spin notice (the wheel stays open). Claiming closes the pop-up.
public sealed partial class FortuneWheelManager
{
    // Children of the pop-up's panel (child 0 of RewardPopUp).
    private const int ItemPlace = 1, Message = 2, ClaimButton = 3, Coins100 = 4, Coins200 = 5, FreeSpinPicture = 6, CoinsOnly = 7, ItemCopy = 8;

    private SceneNode? PopUpPanel => RewardPopUp is { ChildCount: > 0 } popUp ? popUp.GetChild(0) : null;

    /// <summary>What stop case <paramref name="Case"/> pays with the items now on the wheel (an empty item slot pays coins).</summary>
    public WheelPrize PrizeOf(int Case)
    {
        switch (Case)
        {
            case 0: return new(WheelPrizeKind.Coins, Coins: 200);
            case 4: return new(WheelPrizeKind.Coins, Coins: 100);
            case 2: return new(WheelPrizeKind.FreeSpin);
            case 1 or 5 or 3:
                var entry = EntryOf(Case);
                if (entry >= itemsList.Count) return new(WheelPrizeKind.Coins, Coins: EmptySectorCoins);
                var (c, n) = itemsList[entry];
                return new(WheelPrizeKind.Item, Category: c, Item: n);
            default: return new(WheelPrizeKind.None);
        }
    }

    /// <summary>Saves the prize of stop case <paramref name="Case"/> as owed (a pose shows a prize without a turn).</summary>
    internal void Owe(int Case) => Prefs.Commit(PrizeOf(Case).Owe(new PrefChange()));

    /// <summary>
    /// Timed sequence: shows prize <paramref name="Case"/> (0 to 5), the one its turn saved as owed. An item or a
    /// free spin is given now; coins wait for the claim. Nothing is shown when nothing is owed (paid already).
    /// </summary>
    public IEnumerator AddReward(int Case)
    {
        var owed = WheelPrize.Read(Prefs);
        if (owed.Kind == WheelPrizeKind.None) yield break;
        PrizeMenu.SetParticles(false);
        yield return null;
        SetShown(RewardPopUp, true);
        var panel = PopUpPanel;
        foreach (var k in new[] { Coins100, Coins200, FreeSpinPicture, CoinsOnly }) SetShown(PanelChild(panel, k), false);
        if (PanelChild(panel, ClaimButton) is { } claim) claim.Position = claim.Position with { X = 0f, Z = 0f };

        switch (owed.Kind)
        {
            case WheelPrizeKind.Coins:
                ShowCoins(owed.Coins, owed.Coins >= 200 ? Coins200 : Coins100);
                break;
            case WheelPrizeKind.Item:
                GrantItem(owed, EntryOf(Case));
                break;
            case WheelPrizeKind.FreeSpin:
                GrantFreeSpin();
                yield break;
        }
        ShowNotifiCation();
        Node.SetActive(false);
    }

    /// <summary>
    /// Closes the pop-up and pays a coin prize (once: a second claim finds nothing owed); after coins the menu's
    /// coin trail plays, after an item its copy goes.
    /// </summary>
    public void ClaimReward() => Claim(coinTimes: 1);

    /// <summary>The claim after the doubling video: the coin prize paid twice over, once.</summary>
    public void ClaimDoubled() => Claim(coinTimes: 2);

    private void Claim(int coinTimes)
    {
        var change = new PrefChange();
        var paid = WheelPrize.Read(Prefs).Kind == WheelPrizeKind.Coins ? OwedPrizes.PayWheel(Prefs, change, coinTimes) : default;
        if (paid.Kind == WheelPrizeKind.Coins) Prefs.Commit(change);
        PrizeMenu.SetParticles(true);
        if (paid.Kind == WheelPrizeKind.Coins) PrizeMenu.StartTrail();
        isCoin = false;
        SetShown(RewardPopUp, false);
        if (isDestroy && PanelChild(PopUpPanel, ItemCopy) is { } copy) Destroy(copy);
        isDestroy = false;
    }

    private void ShowCoins(int amount, int picture)
    {
        isCoin = true;
        PrizeMenu.SetReward(amount);
        var panel = PopUpPanel;
        SetMessage("YOU HAVE GOT " + amount.ToString(System.Globalization.CultureInfo.InvariantCulture) + " FREE COINS!");
        SetShown(PanelChild(panel, picture), true);
        var coinsOnly = PanelChild(panel, CoinsOnly);
        SetShown(coinsOnly, true);
        if (PanelChild(panel, ClaimButton) is { } claim && coinsOnly is not null)
            claim.Position = new Vector3(-coinsOnly.Position.X, claim.Position.Y, 0f);
    }

    /// <summary>The owed item is given (and no longer owed) as its pop-up shows the wheel copy of slot <paramref name="entry"/>.</summary>
    private void GrantItem(WheelPrize owed, int entry)
    {
        isDestroy = true;
        var (c, n) = (owed.Category, owed.Item);
        SetMessage("NEW " + (c >= 0 && c < ItemName.Length ? ItemName[c] : "ITEM") + " UNLOCKED!");
        var change = new PrefChange();
        OwedPrizes.PayWheel(Prefs, change);
        Prefs.Commit(change);
        if (PopUpPanel is not { } panel || entry >= wheelCopies.Count) return;
        var copy = Instantiate(wheelCopies[entry], panel);
        copy.Position = PanelChild(panel, ItemPlace)?.Position ?? panel.Position;
        copy.LocalEulerAngles = Vector3.Zero;
        copy.LocalScale = wheelCopies[entry].LocalScale * 2f;
    }

    private void GrantFreeSpin()
    {
        SetShown(SpinNot, true);
        SetShown(RewardPopUp, false);
        var change = new PrefChange();
        OwedPrizes.PayWheel(Prefs, change);
        Prefs.Commit(change);
        SetShown(VideoBtn?.Node, false);
        btnUpdate();
        SetShown(Cross, true);
    }

    /// <summary>The slot (itemsList entry) of item case 1, 5 or 3.</summary>
    private static int EntryOf(int Case) => Case switch { 1 => 0, 5 => 1, _ => 2 };

    private void SetMessage(string text)
    {
        if (PanelChild(PopUpPanel, Message)?.GetComponent<Text>() is { } message) message.text = text;
    }

    private static SceneNode? PanelChild(SceneNode? panel, int k) => panel is not null && k < panel.ChildCount ? panel.GetChild(k) : null;
}

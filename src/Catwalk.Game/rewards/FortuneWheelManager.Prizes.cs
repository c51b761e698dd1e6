using System.Collections;
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

// The prizes: saved at once, shown in the reward pop-up (coins and items, which close the wheel) or as the
// free-spin notice (the wheel stays open). Claiming closes the pop-up.
public sealed partial class FortuneWheelManager
{
    // Children of the pop-up's panel (child 0 of RewardPopUp).
    private const int ItemPlace = 1, Message = 2, ClaimButton = 3, Coins100 = 4, Coins200 = 5, FreeSpinPicture = 6, CoinsOnly = 7, ItemCopy = 8;

    private SceneNode? PopUpPanel => RewardPopUp is { ChildCount: > 0 } popUp ? popUp.GetChild(0) : null;

    /// <summary>Timed sequence: grants prize <paramref name="Case"/> (0 to 5) and shows it.</summary>
    public IEnumerator AddReward(int Case)
    {
        PrizeMenu.SetParticles(false);
        yield return null;
        SetShown(RewardPopUp, true);
        var panel = PopUpPanel;
        foreach (var k in new[] { Coins100, Coins200, FreeSpinPicture, CoinsOnly }) SetShown(PanelChild(panel, k), false);
        if (PanelChild(panel, ClaimButton) is { } claim) claim.Position = claim.Position with { X = 0f, Z = 0f };

        switch (Case)
        {
            case 0: GrantCoins(200, Coins200); break;
            case 4: GrantCoins(100, Coins100); break;
            case 1: GrantItem(0); break;
            case 5: GrantItem(1); break;
            case 3: GrantItem(2); break;
            case 2:
                GrantFreeSpin();
                yield break;
        }
        ShowNotifiCation();
        Node.SetActive(false);
    }

    /// <summary>Closes the pop-up: after coins the menu's coin trail plays, after an item its copy goes.</summary>
    public void ClaimReward()
    {
        PrizeMenu.SetParticles(true);
        if (isCoin) PrizeMenu.StartTrail();
        SetShown(RewardPopUp, false);
        if (isDestroy && PanelChild(PopUpPanel, ItemCopy) is { } copy) Destroy(copy);
        isDestroy = false;
    }

    private void GrantCoins(int amount, int picture)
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
        Prefs.AddCoins(amount);
    }

    /// <summary>Item <paramref name="entry"/> of the wheel (slot order); a slot left empty pays its coins instead.</summary>
    private void GrantItem(int entry)
    {
        if (entry >= itemsList.Count)
        {
            GrantCoins(EmptySectorCoins, Coins100);
            return;
        }
        isDestroy = true;
        var (c, n) = itemsList[entry];
        SetMessage("NEW " + (c < ItemName.Length ? ItemName[c] : "ITEM") + " UNLOCKED!");
        Prefs.Commit(new PrefChange()
            .SetInt(PrefKeys.Purchased(c, n), 1)
            .SetInt(PrefKeys.PurchasedItem, Prefs.GetInt(PrefKeys.PurchasedItem) + 1));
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
        Prefs.Commit(new PrefChange()
            .SetInt(PrefKeys.Spin, Prefs.GetInt(PrefKeys.Spin) + 1)
            .SetInt(PrefKeys.VidWheel, 0));
        SetShown(VideoBtn?.Node, false);
        btnUpdate();
        SetShown(Cross, true);
    }

    private void SetMessage(string text)
    {
        if (PanelChild(PopUpPanel, Message)?.GetComponent<Text>() is { } message) message.text = text;
    }

    private static SceneNode? PanelChild(SceneNode? panel, int k) => panel is not null && k < panel.ChildCount ? panel.GetChild(k) : null;
}

using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

// Obtaining items: with coins, by a rewarded video, or as the tutorial's gift; and the new-item pop-up.
public sealed partial class DressUpCheck
{
    private const int GiftCategory = 2, GiftItem = 3;
    private const string VideoTag = "Video", PlainTag = "Untagged";

    /// <summary>The price tag's press: a video item asks for a rewarded video, a coin item is bought when the coins suffice.</summary>
    public void PurchaseItem(int id, int Index, SceneNode obj)
    {
        // An item owned already is never bought (or watched for) again: a second tap pays nothing.
        if (Index < 0 || Index >= Item.Count || id < 0 || id >= Item[Index].itemBtn.Length || IsOwned(Index, id)) return;
        if (obj.Tag == VideoTag)
        {
            pInd = Index;
            pObj = obj;
            pId = id;
            AskForVideo();
            return;
        }
        var price = id < Item[Index].Price.Length ? Item[Index].Price[id] : 0;
        var coins = Prefs.ReadCoins();
        if (coins < price)
        {
            SetShown(NotEnoughCoinPopUp, true);
            return;
        }
        // The count, the item and the charge are one change: a game killed half way never keeps an item
        // owned and unpaid, nor coins taken for nothing.
        var change = new PrefChange();
        ItemGift.Give(Prefs, change, Index, id, counted: true, price);
        Prefs.Commit(change);
        ShowOwned(Index, id);
        ShowPlainCoins();
        AfterUnlock(Index, id, obj);
    }

    /// <summary>No reward flag is set for a wardrobe item: the finished video comes back to <see cref="RewardPurchase"/>.</summary>
    private void AskForVideo()
    {
        var ads = AdsManager.Instance;
        ads?.ResetAllCheck();
        var gm = Game;
        gm.isDouble = false;
        gm.isCoinsRev = false;
        ads?.ShowRewardedVideo(new VideoReward("the dress-up screen that asked is gone", () =>
        {
            if (IsDestroyed) return false;
            RewardPurchase();
            return true;
        }));
    }

    /// <summary>The video for the waiting item was watched to the end: the item is unlocked, no coins taken.</summary>
    public void RewardPurchase()
    {
        // Only a video asked for by an item button pays an item, and only once.
        if (pObj is not { } obj || pInd < 0 || pInd >= Item.Count || ItemButton(pInd, pId) is null) return;
        pObj = null;
        var change = new PrefChange();
        if (!ItemGift.Give(Prefs, change, pInd, pId, counted: false)) return;
        Prefs.Commit(change);
        ShowOwned(pInd, pId);
        ShowPlainCoins();
        AfterUnlock(pInd, pId, obj);
    }

    private void AfterUnlock(int Index, int id, SceneNode obj)
    {
        if (IsShown(Review))
        {
            isRiviewActive = true;
            RemoveRiviewEntry(obj);
        }
        SetShown(Review, false);
        SetShown(Review2, false);
        ShowNewItem(Index, id, doubled: true);
    }

    /// <summary>The tutorial's gift: item 3 of the shoes, which also ends the tutorial.</summary>
    public void PurchaseItemFree(SceneNode? obj)
    {
        // The gift and the end of the tutorial are saved together: a game killed in between would
        // otherwise run the tutorial again over a gift already given. A gift owned already only ends it.
        var change = new PrefChange().SetInt(PrefKeys.IsTutorial, 1);
        if (!ItemGift.Give(Prefs, change, GiftCategory, GiftItem, counted: false))
        {
            EndToutorialWithoutGift();
            return;
        }
        Prefs.Commit(change);
        ShowOwned(GiftCategory, GiftItem);
        if (IsShown(Review))
        {
            if (compbtn is not null) compbtn.Interactable = true;
            SetShown(Review, false);
            SetShown(Review2, false);
            // The gift is owned now: its entry must not stay in the list to be paid for again.
            RemoveRiviewEntriesOf(GiftCategory, GiftItem);
        }
        ShowNewItem(GiftCategory, GiftItem, doubled: false);
        SetShown(Child(Toutorial, 14), false);
        SetShown(Child(Toutorial, 15), false);
    }

    /// <summary>Shows item <paramref name="id"/> of category <paramref name="Index"/>, saved as owned, in colour in the owned section.</summary>
    private void ShowOwned(int Index, int id)
    {
        var button = Item[Index].itemBtn[id];
        SetGrey(Child(button, ButtonPicture), false);
        Replay(button);
        MoveToOwnedSection(button);
        Item[Index].isPurchased = true;
        SetShown(Child(button, ButtonPriceTag), false);
    }

    /// <summary>After an unlock the counter shows the balance in plain digits until the screen opens again.</summary>
    private void ShowPlainCoins()
    {
        if (CoinTxt is not null) CoinTxt.text = Prefs.ReadCoins().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The new-item pop-up with a copy of the item's picture.</summary>
    private void ShowNewItem(int c, int j, bool doubled)
    {
        if (Reward is null) return;
        Reward.SetActive(true);
        var frame = Child(Reward, 0);
        if (Child(frame, RewardText)?.GetComponent<Text>() is { } message)
            message.text = "New " + (Item[c].item?.Name ?? string.Empty) + " Unlocked!";
        if (frame is null || Child(Item[c].itemBtn[j], ButtonPicture) is not { } picture) return;
        var copy = Instantiate(picture, frame);
        if (Child(frame, RewardPictureSlot) is { } slot) copy.Position = slot.Position;
        copy.LocalEulerAngles = System.Numerics.Vector3.Zero;
        copy.LocalScale = picture.LocalScale * (doubled ? 2f : 1f);
    }

    public void HideNotEnoughCoinPopUp() => SetShown(NotEnoughCoinPopUp, false);

    public void OnShopClick() => SetShown(Shop, true);

    public void HideShop() => SetShown(Shop, false);
}

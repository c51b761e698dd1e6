/*
 * Gets each wardrobe button ready for play from the category data and the saved progress. SetPrice
 * walks the categories and hands each button to PrepareButton, which renews its picture material,
 * wires its presses and sets its price and band; the lock comes after that, because Lock greys the
 * material just made. The grey is more than a look: itemClicked reads it from the picture to
 * refuse a tap. The button's Tag also matters later, when PurchaseItem chooses between a video and
 * coins.
 */
using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

// Every item button prepared at screen start: handlers, price texts, info icon, band face and the early-level lock.
public sealed partial class DressUpCheck
{
    /// <summary>
    /// Inclusive: at level 3 the items are still locked, at level 4 none are.
    /// </summary>
    private const int LockedUpToLevel = 3;
    private static readonly Color PriceLabelColour = new(68f / 255f, 130f / 255f, 26f / 255f, 1f);

    /// <summary>Prepares every item button: handlers, price texts, info icon, band face and the early-level lock.</summary>
    public void SetPrice()
    {
        // Committed before ReadLevel and IsOwned are consulted, so this same pass already works
        // with the unlocked values.
        if (UnlockAll) Prefs.Commit(UnlockEverything());
        var level = Prefs.ReadLevel();
        for (var c = 0; c < Item.Count; c++)
        {
            var cat = Item[c];
            for (var j = 0; j < cat.itemBtn.Length; j++)
            {
                PrepareButton(c, j);
                // The tutorial's gift stays open in the first levels; every other item still to obtain is locked.
                var gift = c == GiftCategory && j == GiftItem;
                if (level <= LockedUpToLevel && j >= cat.StartIndToPurchase && !gift && !IsOwned(c, j)) Lock(cat.itemBtn[j]);
            }
        }
    }

    /// <summary>The development switch: the tutorial done, twenty levels open and every item owned, as one change.</summary>
    private PrefChange UnlockEverything()
    {
        var change = new PrefChange().SetInt(PrefKeys.IsTutorial, 1).SetInt(PrefKeys.Level, 20);
        for (var c = 0; c < Item.Count; c++)
        {
            for (var j = 0; j < Item[c].itemBtn.Length; j++) change.SetInt(PrefKeys.Purchased(c, j), 1);
        }
        return change;
    }

    private void PrepareButton(int c, int j)
    {
        var cat = Item[c];
        var button = cat.itemBtn[j];
        if (button.GetComponent<ButtonLongPress>() is { } oldPress) Destroy(oldPress);
        ColourPicture(Child(button, ButtonPicture));

        if (button.GetComponent<Button>() is { } press)
        {
            press.onClick.RemoveAllListeners();
            press.onClick.AddListener(ButtonClicked, j, c);
        }
        var priceTag = Child(button, ButtonPriceTag);
        // Here c and j are parameters, so each lambda keeps its own pair; written directly in
        // SetPrice's for loops it would capture the loop variables and see their final values.
        priceTag?.GetComponent<Button>()?.onClick.AddListener(() => PurchaseItem(j, c, button));

        // A price list shorter than the buttons gives 0; PurchaseItem uses the same fallback, so
        // the price shown and the price charged agree.
        var price = j < cat.Price.Length ? cat.Price[j] : 0;
        if (Child(Child(button, ButtonPrice), 0)?.GetComponent<Text>() is { } priceText)
            priceText.text = "$" + price.ToString(CultureInfo.InvariantCulture);
        SetShown(Child(button, ButtonHidden), false);
        PrepareInfoIcon(Child(button, ButtonInfo), j);

        // If Quarter gives 3 for 15 buttons, 12 to 14 are FreeBand, 9 to 11 Video and the rest
        // Coin. FreeBand has no case, so its tag and face stay as they are.
        switch (TagBand(j, cat.itemBtn.Length, cat.StartIndToPurchase))
        {
            case ItemBand.Video:
                button.Tag = VideoTag;
                SetFace(priceTag, WatchVideo);
                break;
            case ItemBand.Coin:
                AddPriceLabel(priceTag, price);
                button.Tag = PlainTag;
                SetFace(priceTag, BuyNow);
                break;
        }
    }

    /// <summary>The picture and everything below it share one fresh copy of the grey material, in colour.</summary>
    private void ColourPicture(SceneNode? picture)
    {
        if (picture is null) return;
        // The list is a shared field: nodes left from the previous button would be given this
        // button's material.
        listOfChildren.Clear();
        // One copy per button lets SetGrey, which writes to the picture's material, grey the whole
        // picture without touching other buttons.
        var material = FreshGreyMaterial();
        GetChildRecursive(picture);
        foreach (var node in listOfChildren)
            if (node.GetComponent<Image>() is { } image) image.Material = material;
        if (picture.GetComponent<Image>() is { } own) own.Material = material;
    }

    private void PrepareInfoIcon(SceneNode? info, int j)
    {
        if (info is null) return;
        info.SetActive(true);
        if (info.GetComponent<Image>() is { } image)
        {
            image.Sprite = InfoImg;
            // Alpha 0 keeps the icon invisible, while RaycastTarget lets it go on receiving
            // presses.
            image.Color = new Color(1f, 1f, 1f, 0f);
            image.RaycastTarget = true;
        }
        var longPress = info.AddComponent<ButtonLongPress>();
        longPress.holdTime = 0f;
        longPress.onLongPress.AddListener(ShowCrieteria, j);
    }

    private void AddPriceLabel(SceneNode? priceTag, int price)
    {
        if (priceTag is null || Ptext is null) return;
        var label = Instantiate(Ptext, priceTag);
        label.SetActive(true);
        if (label.GetComponentInChildren<Text>(includeInactive: true) is { } text)
        {
            text.text = price.ToString(CultureInfo.InvariantCulture);
            text.Color = PriceLabelColour;
        }
    }

    private static void SetFace(SceneNode? priceTag, Sprite? face)
    {
        if (priceTag?.GetComponent<Image>() is { } image && face is not null) image.Sprite = face;
    }

    private void Lock(SceneNode button)
    {
        // Greyed before LockLayer is checked, so the item refuses taps even when there is no
        // overlay to add.
        SetGrey(Child(button, ButtonPicture), true);
        if (LockLayer is null) return;
        Instantiate(LockLayer, button).SetActive(true);
    }
}

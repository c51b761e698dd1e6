/*
 * Prepares the dress-up screen for the current level and then plays its entrance. Start rebuilds
 * the criteria list held by the game manager, which the badges, hints and item tags read, and
 * moves owned buttons into their section. It then sets the panel and the girl aside, remembering
 * their places, and a coroutine slides them back there. Saved progress decides which categories
 * look locked and whether the tutorial opens.
 */
using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

// The screen's start for a level: texts, criteria, item set-up, owned items, and the entrance slide.
public sealed partial class DressUpCheck
{
    private const float PanelAside = 2.7f;

    protected override void Start()
    {
        Instance = this;
        if (BackGround is not null && Bgs.Length > 0) BackGround.Sprite = Bgs[Random.Range(0, Bgs.Length)];
        SetUndoText("0");
        WriteThemes();
        // Must come before the badges are placed, since RiviewRequirementsCheck walks the list
        // filled here.
        BuildRiview();
        RiviewRequirementsCheck();
        if (CoinTxt is not null) CoinTxt.text = MoneyFormat.Default(Prefs.ReadCoins());
        SetPrice();
        EnableButtons();
        RestoreOwnedItems();
        ShowReadiness();
        // Records the resting places that the entrance slides to, so it has to run before
        // StartGame.
        SetAside();
        AdsManager.Instance?.LogEvent(AnalyticsEvents.DressUpScene);
        StartGame();
    }

    private void WriteThemes()
    {
        var theme = Game.Theme;
        if (PTheme is not null) PTheme.text = theme.ToUpperInvariant();
        if (RiviewTheme is not null) RiviewTheme.text = theme.ToUpperInvariant();
        if (RiviewTheme2 is not null) RiviewTheme2.text = RiviewTheme?.text ?? theme.ToUpperInvariant();
        if (CompTheme is not null) CompTheme.text = theme;
    }

    /// <summary>The level's criteria as indices into the competition page's names, in that page's order.</summary>
    private void BuildRiview()
    {
        var gm = Game;
        gm.Riview.Clear();
        if (gm.RiviewStr.Count == 0)
        {
            // A level without criteria texts is judged on the first three names.
            gm.Riview.AddRange([0, 1, 2]);
            return;
        }
        var names = CS?.CrieteriaStr ?? [];
        // Names drive the outer loop, so the result follows the page's order: names A, B, C with
        // texts C, A give 0, 2. A text matching no name is dropped, and one listed twice is added
        // twice.
        for (var i = 0; i < names.Length; i++)
            foreach (var text in gm.RiviewStr)
                if (text == names[i]) gm.Riview.Add(i);
    }

    /// <summary>Owned items move to the owned section in full colour; the keys of the last outfit are reset.</summary>
    private void RestoreOwnedItems()
    {
        var reset = new PrefChange();
        for (var c = 0; c < Item.Count; c++) reset.SetInt(PrefKeys.Prev(c), -1).SetInt(PrefKeys.Curr(c), -1);
        Prefs.Commit(reset);
        for (var c = 0; c < Item.Count; c++)
        {
            var cat = Item[c];
            // The smaller count keeps j valid for both the item nodes and the buttons.
            var count = Math.Min(cat.item?.ChildCount ?? 0, cat.itemBtn.Length);
            for (var j = cat.StartIndToPurchase; j < count; j++)
            {
                if (!IsOwned(c, j)) continue;
                MoveToOwnedSection(cat.itemBtn[j]);
                cat.isPurchased = true;
                SetGrey(Child(cat.itemBtn[j], ButtonPicture), false);
            }
        }
    }

    /// <summary>
    /// Relies on the hierarchy list &gt; section &gt; button, with the owned section as the list's
    /// child 0. Only the parent changes; the button keeps its index in itemBtn.
    /// </summary>
    private static void MoveToOwnedSection(SceneNode button)
    {
        if (button.Parent?.Parent is { ChildCount: > 0 } list) button.SetParent(list.GetChild(0), worldPositionStays: false);
    }

    private void SetAside()
    {
        if (Panel is not null)
        {
            panelStartPos = Panel.Position;
            Panel.Position = panelStartPos with { X = panelStartPos.X + PanelAside };
        }
        if (Girl is not null)
        {
            GirlStartPos = Girl.Position;
            Girl.Position = GirlStartPos with { X = 0f };
        }
    }

    /// <summary>The entrance: the panel and the girl slide into place, the buttons and the camera follow.</summary>
    public TimedSequence StartGame() => StartCoroutine(Entrance());

    /// <summary>
    /// The waits add up: the slide starts at 0.5 s and takes 0.5 s, the buttons appear at 1.5 s and
    /// the camera button at 2.2 s.
    /// </summary>
    private IEnumerator Entrance()
    {
        SetShown(CameraBtn, false);
        yield return new WaitForSeconds(0.5f);
        moveLeft = false;
        SlidePanelAndGirl(panelStartPos.X, GirlStartPos.X);
        yield return new WaitForSeconds(1f);
        SetShown(UIBtns, true);
        yield return new WaitForSeconds(0.7f);
        if (CameraBtn is not null)
        {
            var place = CameraBtn.Position;
            // From makes the shifted point the start, so the button travels from 5 units to the
            // left to its own place.
            Tween.Move(CameraBtn, place with { X = place.X - 5f }, 0.5f).From();
            CameraBtn.SetActive(true);
        }
        if (UIBtns?.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        // Zero means the tutorial is still to be finished; PurchaseItemFree stores 1 to end it.
        if (Prefs.GetInt(PrefKeys.IsTutorial) == 0 && Toutorial is not null)
        {
            Toutorial.SetActive(true);
            SetShown(Child(Toutorial, 0), true);
        }
    }

    private void SlidePanelAndGirl(float panelX, float girlX)
    {
        if (Panel is not null) Tween.Move(Panel, Panel.Position with { X = panelX }, 0.5f);
        if (Girl is not null) Tween.Move(Girl, Girl.Position with { X = girlX }, 0.5f);
    }

    /// <summary>Category bar: greyed (locked) from category "level" + 2 on; disabled while the tutorial runs.</summary>
    public void EnableButtons()
    {
        if (Categories is not { ChildCount: > 1 }) return;
        var bar = Categories.GetChild(1);
        var tutorial = Prefs.GetInt(PrefKeys.IsTutorial) == 0;
        var level = Prefs.ReadLevel();
        for (var c = 0; c < bar.ChildCount; c++)
        {
            var button = bar.GetChild(c);
            if (tutorial && button.GetComponent<Button>() is { } b) b.Interactable = false;
            if (button.GetComponent<Image>() is not { } image) continue;
            // Each button gets its own clone, because the grey amount lives in the material and a
            // shared one would grey them all together.
            image.Material = FreshGreyMaterial();
            // At level 1, categories 0 to 2 stay coloured and 3 onwards turn grey.
            image.Material.SetFloat(EffectAmount, c < level + 2 ? 0f : 1f);
        }
    }
}

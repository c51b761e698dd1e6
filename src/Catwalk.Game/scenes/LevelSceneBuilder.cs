/*
 * Assembles the level scene in one pass: the builders create nodes and return their parts, and
 * Build then copies those parts into the fields of one DressUpCheck, whose methods serve as click
 * handlers. The order of calls matters twice: a part must exist before the builder that takes it,
 * and later siblings under the root draw over earlier ones. Category numbers tie the parts
 * together, since the same index picks a wardrobe category, its node on the girl, its buttons and
 * its panel.
 */
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Scene 2: the level — the dress-up page (the girl, the wardrobe panel, the screen buttons), its pop-ups,
/// the tutorial overlay and the competition page — with the dress-up screen's controller on "Script".
/// </summary>
public static class LevelSceneBuilder
{
    /// <summary>
    /// The first entry is the backdrop shown at the start. Build turns the list into script.Bgs in
    /// the same order, so an index means the same picture in both.
    /// </summary>
    public static readonly string[] Backgrounds = ["bg/boutique", "bg/garden", "bg/street", "bg/runway"];

    public static void Build(Engine engine)
    {
        var root = engine.CreateNode("Level");
        // Added ahead of the read of GameManager.instance below, which falls back to level 0 when
        // there is no instance.
        UiKit.Node(root, "GameManager").AddComponent<GameManager>();
        AdsManagerBuilder.Build(engine);
        // The tune playing from level selection goes on; a game opened straight at a level starts it here.
        SceneAudio.Build(root, SelectionSceneBuilder.Tune);
        // Created early because the builders below take it for their handlers. Its fields are
        // filled only after they have run, so a builder may bind or keep the reference but must
        // not read parts from it.
        var script = UiKit.Node(root, "Script").AddComponent<DressUpCheck>();
        var wardrobe = WardrobeContent.Categories;
        var level = GameManager.instance?.Level ?? 0;
        // A level past the table uses the last set and a negative one the first: with 20 sets,
        // level 25 reads index 19. An empty table would make the clamp throw, its upper bound
        // being -1.
        var required = LevelContent.RequiredItems[Math.Clamp(level, 0, LevelContent.RequiredItems.Length - 1)].requiredItemsIds;

        var page = UiKit.Node(root, "DressUp");
        var background = UiKit.Image(page, "Background", 0, 0, ScreenSize.Width, ScreenSize.Height, Backgrounds[0]);
        background.PreserveAspect = false;
        var girl = GirlBuilder.Build(page, wardrobe, LevelLayout.GirlAt.X, LevelLayout.GirlAt.Y);
        var effects = EffectsBuilder.Build(page);
        var hud = HudBuilder.Build(page, script);
        var buttons = ScreenButtonsBuilder.Build(page, script, required.Length);
        var hints = CriteriaHintsBuilder.Build(buttons.UIBtns, script, out var hintWorth);
        var wardrobePanel = WardrobePanelBuilder.Build(page, wardrobe, required, script);

        // Built now because the competition page takes it, though that leaves it beneath later
        // siblings until SetAsLastSibling lifts it.
        var loading = LoadingOverlayBuilder.Build(root);
        var competition = CompetitionPageBuilder.Build(root, script, loading);
        var review = ReviewPanelsBuilder.Build(root, script);
        var notEnough = PopUpsBuilder.NotEnoughCoins(root, script);
        var effectLayer = UiKit.Node(root, "Effects");
        var shop = PopUpsBuilder.Shop(root, script, hud.Coins.Node.Parent!, effectLayer);
        // Needs the wardrobe panel, screen buttons and review panels finished. Where a category
        // has no second item, ItemOrBar gives the category's button while the item index stays 1.
        // The info control is the item's child 5, or the category button when there are too few
        // children. These GetChild numbers follow the child order of the panel and its items,
        // which the compiler cannot check.
        var tutorial = TutorialBuilder.Build(root, script, new TutorialControls(
            TopsButton: wardrobePanel.CategoryButtons[WardrobeRules.Tops],
            TopItem: ItemOrBar(wardrobePanel, WardrobeRules.Tops, 1), TopItemIndex: 1,
            TopInfo: ItemOrBar(wardrobePanel, WardrobeRules.Tops, 1) is { ChildCount: > 5 } top ? top.GetChild(5) : wardrobePanel.CategoryButtons[WardrobeRules.Tops],
            Back: wardrobePanel.Panels[WardrobeRules.Tops].GetChild(0).GetChild(1),
            Undo: buttons.Undo,
            BottomsButton: wardrobePanel.CategoryButtons[WardrobeRules.Bottoms],
            BottomItem: ItemOrBar(wardrobePanel, WardrobeRules.Bottoms, 1), BottomItemIndex: 1,
            ShoesButton: wardrobePanel.CategoryButtons[WardrobeRules.Shoes],
            ShoeItem: ItemOrBar(wardrobePanel, WardrobeRules.Shoes, TutorialControls.GiftItem),
            Camera: buttons.Camera, ReviewButton: buttons.Review, RiviewList: review.RiviewList, CriteriaTag: wardrobePanel.ItemTag));
        var reward = PopUpsBuilder.Reward(root, script);
        // Settles the top of the drawing order: the effect layer rises above the reward pop-up,
        // the snack bar is created afterwards and so lands above it, and the loading overlay then
        // moves over both. A pop-up built after this step would cover the coin flights.
        ShopPanelLayer(effectLayer);
        var snackBar = UiKit.SnackBar(root, LevelLayout.SnackBarY);
        loading.SetAsLastSibling();
        var hint = buttons.Review.AddComponent<MustHavesHint>();
        hint.ReadyMark = buttons.ReviewTick;
        hint.Snack = snackBar;
        hint.Screen = script;
        buttons.Review.GetComponent<Button>()!.onClick.AddListener(hint.Explain);

        // Entries go in by category order, so script.Item[c] describes category c. Only a category
        // whose rules have a placeholder gets a default item, the girl's default hair. The cloned
        // removeItemId keeps changes to an entry out of the shared rules.
        for (var c = 0; c < wardrobe.Count; c++)
        {
            var category = wardrobe[c];
            var rules = category.Rules;
            script.Item.Add(new items
            {
                Index = c,
                item = girl.CategoryNodes[c],
                itemBtn = wardrobePanel.ItemButtons[c],
                defaultItem = rules.HasPlaceholder ? girl.DefaultHair : null,
                isDefault = rules.HasPlaceholder,
                removeItemId = (int[])rules.RemoveItemId.Clone(),
                ItemCheck = rules.ItemCheck,
                DeactiveDefault = rules.DeactiveDefault,
                isTop = rules.IsTop,
                isShort = rules.IsShort,
                isDress = rules.IsDress,
                StartIndToPurchase = rules.StartIndToPurchase,
                Price = category.Items.Select(i => i.Price).ToArray(),
            });
        }
        // Hands over every level's set, not just the current one, with the id arrays copied so
        // that changing them leaves LevelContent intact.
        script.RequiredItems = LevelContent.RequiredItems.Select(r => new LevelRequirements { requiredItemsIds = (int[])r.requiredItemsIds.Clone() }).ToList();
        script.DefaultDress = girl.DefaultDress;
        script.DefaultTop = girl.DefaultTop;
        script.DefaultShort = girl.DefaultShort;
        script.DefaultHair = girl.DefaultHair;
        script.Categories = wardrobePanel.Categories;
        script.Review = review.Review;
        script.Review2 = review.Review2;
        script.HitPar = effects.HitPar;
        script.winPage = competition.Page;
        script.DressUp = page;
        script.ReviewTick = buttons.ReviewTick;
        script.NotEnoughCoinPopUp = notEnough;
        script.Shop = shop;
        script.Shadow = girl.Shadow;
        // Bag and Hair are the same nodes as the item of their script.Item entries, so hiding one
        // hides the other.
        script.Bag = girl.CategoryNodes[WardrobeRules.Bags];
        script.Hair = girl.CategoryNodes[WardrobeRules.Hair];
        script.LockLayer = effects.LockLayer;
        script.panels = wardrobePanel.Panels;
        script.Panel = wardrobePanel.Panel;
        script.Girl = girl.Girl;
        script.UIBtns = buttons.UIBtns;
        script.Player = competition.Player;
        script.CS = competition.Scene;
        script.RiviewList = review.RiviewList;
        script.CoinTxt = hud.Coins;
        script.RequirementTxt = buttons.Requirement;
        script.PTheme = hud.Theme;
        script.RiviewTheme = review.Theme;
        script.CompTheme = competition.Theme;
        script.RiviewTheme2 = review.Theme2;
        script.UndoTxt = buttons.UndoCount;
        script.compbtn = review.Compete;
        script.RiviewReuirement = review.Badges;
        script.RiviewReuirement2 = review.Badges2;
        script.CameraBtn = buttons.Camera;
        script.WatchVideo = new Sprite("ui/price_video");
        script.BuyNow = new Sprite("ui/price_buy");
        script.UndoSpt = new Sprite("ui/undo");
        script.RedoSpt = new Sprite("ui/redo");
        script.InfoImg = new Sprite("ui/info");
        script.Reward = reward;
        script.SnackBar = snackBar;
        script.Ptext = effects.Ptext;
        script.Toutorial = tutorial;
        script.ItemTag = wardrobePanel.ItemTag;
        script.TipQuirk = hints;
        script.HintWorth = hintWorth;
        script.BadgeWorth = review.BadgeWorth;
        script.BadgeWorth2 = review.BadgeWorth2;
        script.SuitingSheet = review.Sheet;
        script.SuitingSheet2 = review.Sheet2;
        script.TagWorth = wardrobePanel.TagWorth;
        script.Loading = loading;
        script.GrayScaleMat = GreyScale();
        script.UndoBtn = buttons.Undo.GetComponent<Image>();
        script.Bgs = Backgrounds.Select(b => new Sprite(b)).ToArray();
        script.BackGround = background;
        script.Target = wardrobePanel.Target;
        script.Target2 = wardrobePanel.Target2;
        competition.Scene.Loading = loading;
    }

    /// <summary>The item button the tutorial points at, or its category's button while the art lacks that item.</summary>
    private static SceneNode ItemOrBar(WardrobePanelParts panel, int c, int j) =>
        j < panel.ItemButtons[c].Length ? panel.ItemButtons[c][j] : panel.CategoryButtons[c];

    /// <summary>
    /// Each call makes a new material, so changing the script's effect amount does not touch the
    /// category icons, which have their own.
    /// </summary>
    public static Material GreyScale()
    {
        var material = new Material("GreyScale");
        material.SetFloat("_EffectAmount", 0f);
        return material;
    }

    /// <summary>The shop's coin flights draw over everything but the snack bar and the loading overlay.</summary>
    private static void ShopPanelLayer(SceneNode effectLayer) => effectLayer.SetAsLastSibling();
}

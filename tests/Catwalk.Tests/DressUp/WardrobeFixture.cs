/*
 * Builds a dress-up screen node by node in code and gives the tests shortcuts for tapping it and
 * reading what it shows. Start() seeds the save, Build() makes the scene and attaches the
 * controller last, and one frame then runs before the test gets the fixture. Nodes are found by
 * child position, so the order of the CreateNode calls is part of the contract: a node inserted in
 * the middle shifts the ones after it and breaks lookups such as GetChild(6). Taps go through the
 * real buttons, and only when these are on screen.
 */
using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.DressUp;

/// <summary>
/// A small dress-up screen with the node structure the controller relies on: 17 categories of six items,
/// the first two free. By position item 2 and 3 cost coins, item 4 unlocks by video, item 5 is the free band.
/// Category 0 is tops, 1 bottoms, 2 shoes, 4 dresses (a dress takes the top and the bottom off).
/// </summary>
internal sealed class WardrobeFixture
{
    /// <summary>
    /// FreeItems also sets StartIndToPurchase and decides which section of the panel a button goes
    /// to.
    /// </summary>
    public const int Categories = 17, ItemsPerCategory = 6, FreeItems = 2;
    public const int Tops = 0, Bottoms = 1, Shoes = 2, Dresses = 4;
    /// <summary>
    /// Item positions valid in every category, and also indexes into Prices: the two coin items
    /// cost 100 and 250.
    /// </summary>
    public const int CoinItem = 2, SecondCoinItem = 3, VideoItem = 4, FreeBandItem = 5;
    /// <summary>
    /// One price for each item, so the length must equal ItemsPerCategory. Each category gets its
    /// own copy, so a change to one category's prices doesn't reach this array.
    /// </summary>
    public static readonly int[] Prices = [0, 0, 100, 250, 300, 400];
    /// <summary>
    /// The order gives each criterion its number in badges, icons and item points. The count
    /// matters too: nine icons put the slot holder at child 9.
    /// </summary>
    public static readonly string[] CriterionNames = ["Cute", "Elegant", "Sporty", "Casual", "Party", "Retro", "Chic", "Boho", "Glam"];

    /// <summary>
    /// Private, because the properties below stay null until Build() has run; Start() is the way
    /// in.
    /// </summary>
    private WardrobeFixture(Engine engine) => Engine = engine;

    public Engine Engine { get; }
    public DressUpCheck Screen { get; private set; } = null!;
    public GameManager State { get; private set; } = null!;
    public CompetetionScene Competition { get; private set; } = null!;
    public PrefStore Prefs => Engine.Prefs;

    public SceneNode Page { get; private set; } = null!;
    public SceneNode Girl { get; private set; } = null!;
    public SceneNode Review { get; private set; } = null!;
    public SceneNode Review2 { get; private set; } = null!;
    public SceneNode RiviewList { get; private set; } = null!;
    public SceneNode Reward { get; private set; } = null!;
    public SceneNode SnackText { get; private set; } = null!;
    public SceneNode Tutorial { get; private set; } = null!;
    public SceneNode Player { get; private set; } = null!;
    public SceneNode Opponent { get; private set; } = null!;

    /// <summary>
    /// A dress-up screen for a player whose save holds <paramref name="saved"/>; runs its first frame. The
    /// level asks for <paramref name="mustHaves"/> (none unless given, so the review's own rows decide).
    /// </summary>
    public static WardrobeFixture Start(int level = 4, int coins = 0, bool tutorialDone = true,
        IReadOnlyDictionary<string, int>? saved = null, int gameLevel = 4, string[]? levelCriteria = null, int[]? mustHaves = null)
    {
        var engine = TestEngine.Create();
        // The save is filled before the scene exists, so the controller finds it complete when it
        // starts.
        engine.Prefs.SetInt(PrefKeys.Level, level);
        engine.Prefs.SetInt(PrefKeys.Coins, coins);
        engine.Prefs.SetInt(PrefKeys.IsTutorial, tutorialDone ? 1 : 0);
        // Written after the named settings, so an entry in saved overrides level, coins or the
        // tutorial flag if it uses the same key.
        foreach (var (key, value) in saved ?? new Dictionary<string, int>()) engine.Prefs.SetInt(key, value);
        var fixture = new WardrobeFixture(engine);
        // gameLevel goes to GameManager, while level above is the saved progress; a test can set
        // them apart.
        fixture.Build(gameLevel, levelCriteria ?? ["Elegant", "Cute", "Party"], mustHaves ?? []);
        engine.Frames();
        return fixture;
    }

    public void Frames(int count = 1) => Engine.Frames(count);

    public void Run(float seconds) => Engine.Run(seconds);

    // ---- what the player sees -----------------------------------------------------------------

    public SceneNode ItemNode(int c, int j) => Screen.Item[c].item!.GetChild(j);
    public SceneNode ItemButton(int c, int j) => Screen.Item[c].itemBtn[j];
    /// <summary>
    /// Positions 0, 1 and 6 follow from the order in which BuildItemButton adds its children.
    /// </summary>
    public SceneNode Mark(int c, int j) => ItemButton(c, j).GetChild(0);
    public SceneNode Picture(int c, int j) => ItemButton(c, j).GetChild(1);
    public SceneNode PriceTag(int c, int j) => ItemButton(c, j).GetChild(6);
    /// <summary>
    /// Child 0 of the bar is its title, so the buttons sit under child 1.
    /// </summary>
    public SceneNode CategoryButton(int c) => Screen.Categories!.GetChild(1).GetChild(c);
    public SceneNode WornTick(int c) => CategoryButton(c).GetChild(0);
    /// <summary>
    /// Looks only at the garment's own node on the girl, not at the category's isEnable flag or the
    /// marks on the button.
    /// </summary>
    public bool Wears(int c, int j) => ItemNode(c, j).ActiveSelf;
    /// <summary>
    /// Only an effect of exactly 1 counts as grey. The node needs an image that has a material, or
    /// this throws.
    /// </summary>
    public bool IsGrey(SceneNode node) => node.GetComponent<Image>()!.Material!.GetFloat("_EffectAmount") == 1f;
    public string Snack => SnackText.GetComponent<Text>()!.text;
    public bool SnackShown => SnackText.Parent!.ActiveSelf;
    public string CoinText => Screen.CoinTxt!.text;
    public string UndoText => Screen.UndoTxt!.text;
    /// <summary>
    /// The button's picture tells the mode: it shows RedoSpt while a press would redo.
    /// </summary>
    public bool UndoFaceIsRedo => Screen.UndoBtn!.Sprite == Screen.RedoSpt;
    /// <summary>
    /// A null node counts as not shown. Only the node's own flag is read, so a node under a hidden
    /// parent can still count as shown.
    /// </summary>
    public bool Shown(SceneNode? node) => node?.ActiveSelf == true;
    /// <summary>
    /// The path is content, rows, the given row, then its tick; RowCrossed takes the cross beside
    /// it. Row 0 is the heading and has neither.
    /// </summary>
    public bool RowMet(SceneNode panel, int row) => panel.GetChild(0).GetChild(1).GetChild(row).GetChild(0).ActiveSelf;
    public bool RowCrossed(SceneNode panel, int row) => panel.GetChild(0).GetChild(1).GetChild(row).GetChild(1).ActiveSelf;
    public string RewardMessage => Reward.GetChild(0).GetChild(2).GetComponent<Text>()!.text;

    /// <summary>Opens the category's panel (when it is not open) and taps an item button through its bound handler.</summary>
    public void Tap(int c, int j)
    {
        // Opened first, since Press refuses a control whose parents are hidden.
        OpenPanel(c);
        Press(ItemButton(c, j));
    }

    /// <summary>A tap on the price tag of an item button, in the category's open panel.</summary>
    public void Buy(int c, int j)
    {
        OpenPanel(c);
        Press(PriceTag(c, j));
    }

    private void OpenPanel(int c)
    {
        // An open panel is left alone, so several taps in one category don't run ShowPanel again.
        if (!Screen.panels[c].ActiveSelf) Screen.ShowPanel(c);
        Assert.True(Screen.panels[c].ActiveSelf, $"The panel of category {c} does not open.");
    }

    private static void Press(SceneNode control)
    {
        // Without this check a test could press a button that the player can't reach at that
        // moment and still pass.
        Assert.True(control.ActiveInHierarchy, $"'{control}' is not on screen.");
        control.GetComponent<Button>()!.Press();
    }

    public void SetCriteria(int c, int j, params int[] suited)
    {
        var points = ItemNode(c, j).GetComponent<Points>()!.Point;
        // Writes every flag, so criteria not named are cleared; with no arguments the item suits
        // nothing.
        for (var k = 0; k < points.Count; k++) points[k].isTrue = suited.Contains(k);
    }

    // ---- the scene -------------------------------------------------------------------------

    private void Build(int gameLevel, string[] levelCriteria, int[] mustHaves)
    {
        var e = Engine;
        // Taken from the shared Instance and not created here, so level, theme and criteria are
        // set anew for each fixture.
        State = GameManager.Instance;
        State.Level = gameLevel;
        State.Theme = "Garden Party";
        State.RiviewStr = levelCriteria.ToList();

        var root = e.CreateNode("Level");
        Page = Box(root, "DressUp");
        Girl = e.CreateNode("Girl", Page);
        Girl.LocalPosition = new Vector3(-0.6f, 0.2f, 0);
        var defaultDress = e.CreateNode("DefaultDress", Girl);
        var defaultTop = e.CreateNode("DefaultTop", Girl);
        var defaultShort = e.CreateNode("DefaultShort", Girl);
        var defaultHair = e.CreateNode("DefaultHair", Girl);
        // She starts in the default dress, with the separate default top and short hidden.
        defaultTop.SetActive(false);
        defaultShort.SetActive(false);

        var bar = e.CreateNode("Categories", Page);
        // Keeps child 0 of the bar, so that the holder of the buttons becomes child 1.
        e.CreateNode("Title", bar);
        var holder = e.CreateNode("Buttons", bar);
        var panelRoot = e.CreateNode("Panel", Page);
        panelRoot.LocalPosition = new Vector3(1.2f, -1f, 0);
        var panels = new SceneNode[Categories];
        var records = new List<items>();
        // One index ties together the category button, the panel and the record, so all three are
        // added in the same pass.
        for (var c = 0; c < Categories; c++)
        {
            var categoryButton = Box(holder, "Category " + c, raycast: true);
            categoryButton.AddComponent<Button>();
            Hidden(categoryButton, "Tick");
            panels[c] = BuildPanel(panelRoot, c, out var buttons);
            records.Add(BuildCategory(c, buttons));
        }

        var script = e.CreateNode("Script", root);
        // Filled while still unattached, so that it never runs with half its nodes missing.
        // RequiredItems has 25 entries, for indexes 0 to 24, and each holds its own clone of the
        // must-haves, so changing one level leaves the others alone.
        var screen = new DressUpCheck
        {
            Item = records,
            RequiredItems = Enumerable.Range(0, 25).Select(_ => new LevelRequirements { requiredItemsIds = (int[])mustHaves.Clone() }).ToList(),
            DefaultDress = defaultDress,
            DefaultTop = defaultTop,
            DefaultShort = defaultShort,
            DefaultHair = defaultHair,
            Categories = bar,
            panels = panels,
            Panel = panelRoot,
            Girl = Girl,
            UIBtns = e.CreateNode("UIBtns", Page),
            CameraBtn = e.CreateNode("CameraBtn", Page),
            HitPar = e.CreateNode("HitPar", Page),
            ReviewTick = Hidden(Page, "ReviewTick"),
            NotEnoughCoinPopUp = Hidden(root, "NotEnoughCoins"),
            Shop = Hidden(root, "Shop"),
            Loading = Hidden(root, "Loading"),
            LockLayer = Hidden(root, "LockLayer"),
            Ptext = TextNode(Hidden(root, "Ptext"), ""),
            GrayScaleMat = new Material("GreyScale"),
            WatchVideo = new Sprite("ui/watch_video"),
            BuyNow = new Sprite("ui/buy_now"),
            InfoImg = new Sprite("ui/info"),
            UndoSpt = new Sprite("ui/undo"),
            RedoSpt = new Sprite("ui/redo"),
            Bgs = [new Sprite("bg/garden"), new Sprite("bg/street")],
            BackGround = Box(Page, "Background").GetComponent<Image>(),
            CoinTxt = TextNode(e.CreateNode("Coins", Page), "").GetComponent<Text>(),
            RequirementTxt = TextNode(e.CreateNode("Required", Page), "").GetComponent<Text>(),
            PTheme = TextNode(e.CreateNode("Theme", Page), "").GetComponent<Text>(),
            UndoBtn = Box(Page, "Undo").GetComponent<Image>(),
            DressUp = Page,
        };
        // Set after the initializer because its parent is the undo button's node, which is reached
        // through the finished screen object.
        screen.UndoTxt = TextNode(e.CreateNode("UndoCount", screen.UndoBtn!.Node), "").GetComponent<Text>();

        Review = BuildReview(root, "Review", out var badges);
        Review2 = BuildReview(root, "Review2", out var badges2);
        // Added after BuildReview() so that the content node keeps position 0 in the panel.
        RiviewList = e.CreateNode("List", Review);
        screen.Review = Review;
        screen.Review2 = Review2;
        screen.RiviewList = RiviewList;
        screen.RiviewReuirement = badges;
        screen.RiviewReuirement2 = badges2;
        screen.RiviewTheme = TextNode(e.CreateNode("Theme", Review), "").GetComponent<Text>();
        screen.RiviewTheme2 = TextNode(e.CreateNode("Theme", Review2), "").GetComponent<Text>();
        screen.compbtn = Box(Review2, "Compete", raycast: true).AddComponent<Button>();
        // Three slots here, but nine on the tag below, where an item may suit all nine criteria.
        screen.TipQuirk = BuildCriteriaHolder(Page, "TipQuirk", 3);
        screen.ItemTag = BuildCriteriaHolder(root, "ItemTag", 9);
        screen.ItemTag.SetActive(false);

        Reward = Hidden(root, "Reward");
        var frame = e.CreateNode("Frame", Reward);
        // Title, picture slot and message must come in this order: RewardMessage reads child 2 of
        // the frame.
        e.CreateNode("Title", frame);
        e.CreateNode("PictureSlot", frame).LocalPosition = new Vector3(0, 0.5f, 0);
        TextNode(e.CreateNode("Message", frame), "");
        e.CreateNode("Close", frame);
        screen.Reward = Reward;

        // The outer node stays active and only the bar inside it is hidden, so SnackShown looks at
        // the text's parent.
        var snackRoot = e.CreateNode("SnackBar", root);
        var snackBar = e.CreateNode("Bar", snackRoot);
        snackBar.AddComponent<SnackBar>();
        SnackText = TextNode(e.CreateNode("Text", snackBar), "");
        snackBar.SetActive(false);
        screen.SnackBar = snackRoot;

        Tutorial = Hidden(root, "Toutorial");
        // Sixteen hidden steps, so step indexes 0 to 15 can be looked up.
        for (var i = 0; i < 16; i++) Hidden(Tutorial, "Step " + i);
        screen.Toutorial = Tutorial;

        var win = Hidden(root, "WinPage");
        Player = e.CreateNode("PlayerAnchor", win);
        // The two anchors differ in both x and y, so a test can tell which one supplied each
        // coordinate of the girl.
        Player.LocalPosition = new Vector3(-1.3f, -0.4f, 0);
        // The competition page's controller sits apart from the page the hand-over shows: its own entry is another story.
        var pageController = Hidden(root, "CompetitionController");
        Competition = e.CreateNode("Winner", pageController).AddComponent<CompetetionScene>();
        Opponent = e.CreateNode("Opponent", win);
        Opponent.LocalPosition = new Vector3(1.3f, -0.7f, 0);
        Competition.opponent = Opponent;
        Competition.CrieteriaStr = CriterionNames;
        screen.winPage = win;
        screen.Player = Player;
        screen.CS = Competition;
        screen.CompTheme = TextNode(e.CreateNode("Theme", win), "").GetComponent<Text>();

        // Last on purpose: by now every field the scene provides is set. Screen takes the attached
        // component that AddComponent returns.
        Screen = script.AddComponent(screen);
    }

    private SceneNode BuildPanel(SceneNode panelRoot, int c, out SceneNode[] buttons)
    {
        var e = Engine;
        var panel = Hidden(panelRoot, "Panel " + c);
        var header = e.CreateNode("Header", panel);
        // Seven children, because the last one, at position 6, has to exist and starts hidden.
        for (var i = 0; i < 7; i++) e.CreateNode("Header " + i, header);
        header.GetChild(6).SetActive(false);
        var list = e.CreateNode("List", panel);
        var owned = e.CreateNode("Owned", list);
        var shop = Box(list, "Shop");
        shop.LocalPosition = new Vector3(0, -2f, 0);
        buttons = new SceneNode[ItemsPerCategory];
        // Items 0 and 1 go under Owned and 2 to 5 under Shop. The array stays in item order
        // whatever the section, so ItemButton(c, j) works for both.
        for (var j = 0; j < ItemsPerCategory; j++) buttons[j] = BuildItemButton(j < FreeItems ? owned : shop, j);
        return panel;
    }

    private SceneNode BuildItemButton(SceneNode section, int j)
    {
        var e = Engine;
        var button = Box(section, "Item " + j, raycast: true);
        button.AddComponent<Button>();
        // From here the order fixes the positions: mark 0, picture 1, new 2, price 3, frame 4,
        // info 5, price tag 6.
        Hidden(button, "Mark");
        var picture = Box(button, "Picture");
        picture.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        Box(picture, "Trim");
        e.CreateNode("New", button);
        TextNode(e.CreateNode("PriceText", e.CreateNode("Price", button)), "");
        e.CreateNode("Frame", button);
        Box(button, "Info");
        var priceTag = Box(button, "PriceTag", raycast: true);
        priceTag.AddComponent<Button>();
        // Hidden until the controller shows it, so a test that sees a price tag knows the
        // controller put it there.
        priceTag.SetActive(false);
        return button;
    }

    private items BuildCategory(int c, SceneNode[] buttons)
    {
        var e = Engine;
        // The name is more than a label: the reward message is built from the category node's
        // name.
        var name = c switch { Tops => "Top", Bottoms => "Skirt", Shoes => "Shoes", Dresses => "Dress", _ => "Accessory " + c };
        var node = e.CreateNode(name, Girl);
        for (var j = 0; j < ItemsPerCategory; j++)
        {
            // Garments start hidden, so nothing is worn until a tap or the save puts it on.
            var item = Hidden(node, name + " " + j);
            var points = item.AddComponent<Points>();
            // One point for each criterion, in the order of CriterionNames, so the numbers passed
            // to SetCriteria match.
            foreach (var criterion in CriterionNames) points.Point.Add(new CheckPoint { Name = criterion });
        }
        // Only the dress lists other categories to take off, 0 and 1. Top, bottom and dress are
        // the ones that replace a default garment.
        return new items
        {
            Index = c,
            item = node,
            itemBtn = buttons,
            StartIndToPurchase = FreeItems,
            Price = Prices.ToArray(),
            isTop = c == Tops,
            isShort = c == Bottoms,
            isDress = c == Dresses,
            DeactiveDefault = c is Tops or Bottoms or Dresses,
            ItemCheck = c == Dresses,
            removeItemId = c == Dresses ? [Tops, Bottoms] : [],
        };
    }

    private SceneNode BuildReview(SceneNode root, string name, out SceneNode[] badges)
    {
        var e = Engine;
        var panel = Hidden(root, name);
        var content = e.CreateNode("Content", panel);
        e.CreateNode("Title", content);
        var rows = e.CreateNode("Rows", content);
        // The heading takes position 0, which makes the outfit row 1 and the shoes row 2.
        e.CreateNode("Heading", rows);
        foreach (var row in new[] { "Outfit", "Shoes" })
        {
            var r = e.CreateNode(row, rows);
            Hidden(r, "Tick");
            Hidden(r, "Cross");
        }
        // Six fillers at positions 2 to 7, so that the badge slots become child 8 of the content.
        for (var i = 2; i < 8; i++) e.CreateNode("Part " + i, content);
        var slots = e.CreateNode("BadgeSlots", content);
        // The slots lie at x = -1, 0 and 1, so each badge position shows which slot it took.
        for (var k = 0; k < 3; k++) e.CreateNode("Slot " + k, slots).LocalPosition = new Vector3(-1 + k, 2, 0);
        // Badges hang on the panel and not on the content node, and all start hidden; the index is
        // the criterion's number.
        badges = Enumerable.Range(0, CriterionNames.Length).Select(i => Hidden(panel, "Badge " + i)).ToArray();
        return panel;
    }

    /// <summary>Nine criterion icons, then a holder of <paramref name="slots"/> slot positions.</summary>
    private SceneNode BuildCriteriaHolder(SceneNode parent, string name, int slots)
    {
        var e = Engine;
        var holder = e.CreateNode(name, parent);
        for (var k = 0; k < CriterionNames.Length; k++) Hidden(holder, "Criterion " + k);
        var positions = e.CreateNode("Slots", holder);
        // Spaced 0.4 apart so that no two slots share a position: slot 0 is at x = 0 and slot 1 at
        // 0.4.
        for (var m = 0; m < slots; m++) e.CreateNode("Slot " + m, positions).LocalPosition = new Vector3(0.4f * m, 0.3f, 0);
        return holder;
    }

    private SceneNode Box(SceneNode parent, string name, bool raycast = false)
    {
        var node = Engine.CreateNode(name, parent);
        node.Rect().Size = new Vector2(0.5f, 0.5f);
        // Only controls meant to be tapped ask for raycasts; plain pictures leave the flag off.
        node.AddComponent<Image>().RaycastTarget = raycast;
        return node;
    }

    private SceneNode Hidden(SceneNode parent, string name)
    {
        var node = Engine.CreateNode(name, parent);
        // Switches off just this node, so children added later are hidden through it and appear
        // when it is shown.
        node.SetActive(false);
        return node;
    }

    private static SceneNode TextNode(SceneNode node, string text)
    {
        node.AddComponent<Text>().text = text;
        // Returns the node it was given, so a text can be added in the same expression that
        // creates the node.
        return node;
    }
}

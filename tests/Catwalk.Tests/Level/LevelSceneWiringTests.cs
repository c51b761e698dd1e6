/*
 * Opens the level scene and checks that its objects are joined the way the code reading them
 * expects. Fields are checked by name through reflection, children by index, and sprite names
 * against the resources embedded in the game's assembly. Nothing is played: each test opens the
 * scene, reads it and asserts. Names and indices are plain strings and numbers to the compiler, so
 * a renamed field or a moved child can still build and only shows up when these tests run.
 */
using System.Collections;
using System.Reflection;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Level;

public sealed class LevelSceneWiringTests
{
    /// <summary>The fields the dress-up screen reads from the scene; every one must be supplied.</summary>
    private static readonly string[] SceneFields =
    [
        "Item", "RequiredItems", "DefaultDress", "DefaultTop", "DefaultShort", "Categories", "DefaultHair", "Review",
        "Review2", "HitPar", "winPage", "DressUp", "ReviewTick", "NotEnoughCoinPopUp", "Shop", "LockLayer", "panels",
        "Panel", "Girl", "UIBtns", "Player", "CS", "RiviewList", "CoinTxt", "RequirementTxt", "PTheme", "RiviewTheme",
        "CompTheme", "RiviewTheme2", "UndoTxt", "compbtn", "RiviewReuirement", "RiviewReuirement2", "CameraBtn",
        "WatchVideo", "BuyNow", "UndoSpt", "RedoSpt", "InfoImg", "Reward", "SnackBar", "Ptext", "Toutorial", "ItemTag",
        "TipQuirk", "Loading", "GrayScaleMat", "UndoBtn", "Bgs", "BackGround", "Target", "Target2",
    ];

    /// <summary>
    /// Looked up on ToutorailScript by exact name, so the odd spellings must match the class letter
    /// for letter.
    /// </summary>
    private static readonly string[] TutorialFields =
    [
        "UndoTxt", "CamText", "UndoBtn", "CamBtn", "undoimg", "topbtn", "topitem", "QuirkItem", "topback", "udobtn",
        "bottombtn", "bottomiten", "shoesbtn", "shoesite", "camerabtn", "reviewbtn", "Reivieperbtn", "ClaimBtn", "Tout", "Crieteria",
    ];

    [Fact]
    public void Every_scene_reference_is_supplied()
    {
        var (_, screen) = LevelScreen.Open();
        foreach (var name in SceneFields) AssertSupplied(screen, name);
        var tour = screen.Toutorial!.GetComponent<ToutorailScript>()!;
        foreach (var name in TutorialFields) AssertSupplied(tour, name);
        // A lookup by name must land on the very object the screen holds, so another node of the
        // same name found first would fail here. Inactive nodes are included because parts of the
        // scene start hidden.
        Assert.Same(screen.Node, screen.Engine.FindNode("Script", includeInactive: true));
        Assert.Same(screen.CS, screen.Engine.FindNode("Winner", includeInactive: true)!.GetComponent<CompetetionScene>());
        Assert.Equal(CriteriaNames.All, screen.CS!.CrieteriaStr);
        Assert.NotNull(screen.Engine.FindNode("UndoBtn", includeInactive: true));
        Assert.Same(screen.UndoBtn!.Node, screen.Engine.FindNode("UndoBtn", includeInactive: true));
    }

    private static void AssertSupplied(object owner, string name)
    {
        // Only public instance fields are found. A name that is misspelt, or that belongs to a
        // property or private field, throws here and so reads differently from a field that is
        // merely null.
        var field = owner.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance)
                    ?? throw new InvalidOperationException($"{owner.GetType().Name} has no field {name}");
        var value = field.GetValue(owner);
        Assert.True(value is not null, $"{owner.GetType().Name}.{name} is not wired");
        // Arrays and lists must also hold at least one entry; for other values, not being null is
        // enough.
        if (value is ICollection { Count: 0 }) Assert.Fail($"{owner.GetType().Name}.{name} is empty");
    }

    /// <summary>
    /// Index c means the same category in Item, the panels, the category buttons and
    /// WardrobeContent, and j the same item in itemBtn, Price and the children of item. These
    /// parallel lists must keep equal lengths and order, or a click would wear one piece and charge
    /// for another.
    /// </summary>
    [Fact]
    public void Records_buttons_items_and_prices_line_up()
    {
        var (_, screen) = LevelScreen.Open();
        Assert.Equal(WardrobeContent.Categories.Count, screen.Item.Count);
        Assert.Equal(screen.Item.Count, screen.panels.Length);
        Assert.Equal(screen.Item.Count, screen.Categories!.GetChild(1).ChildCount);
        for (var c = 0; c < screen.Item.Count; c++)
        {
            var record = screen.Item[c];
            var content = WardrobeContent.Categories[c];
            Assert.Equal(content.Name, record.item!.Name);
            Assert.Equal(record.item.ChildCount, record.itemBtn.Length);
            Assert.Equal(record.itemBtn.Length, record.Price.Length);
            Assert.Equal(content.Items.Select(i => i.Price), record.Price);
            Assert.Equal(content.Rules.StartIndToPurchase, record.StartIndToPurchase);
            // The flag must agree with the data both ways: true with an empty removeItemId fails,
            // and so does false with a filled one. The same goes for isDefault and defaultItem.
            Assert.Equal(record.removeItemId.Length > 0, record.ItemCheck);
            Assert.Equal(record.isDefault, record.defaultItem is not null);
            // Two parents up from a button is the panel's list, so the buttons sit in a holder
            // directly under that list.
            Assert.Equal(record.itemBtn[0].Parent!.Parent, screen.panels[c].GetChild(1).GetChild(0));
            for (var j = 0; j < record.itemBtn.Length; j++)
            {
                var button = record.itemBtn[j];
                var points = record.item.GetChild(j).GetComponent<Points>()!;
                Assert.Equal(CriteriaNames.All, points.Point.Select(p => p.Name));
                // Turns the flags back into indices: true at positions 1 and 4 gives 1, 4. These
                // come out ascending, while the content may list its criteria in any order, hence
                // the sort on that side.
                Assert.Equal(content.Items[j].Criteria.Order(), points.Point.Select((p, k) => (p, k)).Where(x => x.p.isTrue).Select(x => x.k));
                Assert.NotNull(button.GetComponent<Button>());
                // From here the button's children are reached by number, so inserting one before
                // them would shift the rest and fail these checks.
                Assert.NotNull(button.GetChild(1).GetComponent<Image>()!.Material);
                Assert.NotNull(button.GetChild(3).GetChild(0).GetComponent<Text>());
                Assert.NotNull(button.GetChild(5).GetComponent<ButtonLongPress>());
                Assert.NotNull(button.GetChild(6).GetComponent<Button>());
            }
        }
    }

    [Fact]
    public void Panels_and_pop_ups_keep_their_child_indices()
    {
        var (_, screen) = LevelScreen.Open();
        foreach (var panel in screen.panels)
        {
            var header = panel.GetChild(0);
            Assert.Equal(7, header.ChildCount);
            // In a freshly opened scene child 5 shows and child 6 is hidden; the two must not
            // start in the same state.
            Assert.True(header.GetChild(5).ActiveSelf);
            Assert.False(header.GetChild(6).ActiveSelf);
            var list = panel.GetChild(1).GetChild(0);
            Assert.Equal(1f, list.GetChild(1).GetComponent<Image>()!.Color.a);
        }
        // Both review windows must share one layout, with the tick before the cross in each of the
        // two rows.
        foreach (var review in new[] { screen.Review!, screen.Review2! })
        {
            var window = review.GetChild(0);
            Assert.Equal(3, window.GetChild(8).ChildCount);
            foreach (var row in new[] { window.GetChild(1).GetChild(1), window.GetChild(1).GetChild(2) })
            {
                Assert.Equal("Tick", row.GetChild(0).Name);
                Assert.Equal("Cross", row.GetChild(1).Name);
            }
        }
        Assert.Equal(CriteriaNames.All.Length, screen.RiviewReuirement.Length);
        Assert.Equal(CriteriaNames.All.Length + 1, screen.TipQuirk!.ChildCount);
        Assert.Equal(3, screen.TipQuirk.GetChild(9).ChildCount);
        Assert.Equal(3, screen.ItemTag!.GetChild(screen.ItemTag.ChildCount - 1).ChildCount);
        // The criterion icons, the worth line, and the slots last.
        Assert.Equal(CriteriaNames.All.Length + 2, screen.ItemTag.ChildCount);
        // The icons take indices 0 to Length - 1, so the worth line right after them sits at
        // Length itself.
        Assert.Same(screen.TagWorth!.Node, screen.ItemTag.GetChild(CriteriaNames.All.Length));
        var reward = screen.Reward!.GetChild(0);
        Assert.Equal(4, reward.ChildCount);
        Assert.NotNull(reward.GetChild(2).GetComponent<Text>());
        Assert.Equal(16, screen.Toutorial!.ChildCount);
        Assert.NotNull(screen.Toutorial.GetComponent<Image>());
        for (var i = 0; i < 16; i++)
        {
            var pointer = screen.Toutorial.GetChild(i).GetChild(0);
            // The hand is looked up from the end, so the number of children before it may differ
            // from step to step, but it must stay last.
            Assert.Equal("Hand", pointer.GetChild(pointer.ChildCount - 1).Name);
        }
        Assert.NotNull(screen.Engine.FindObjectOfType<GameManager>(includeInactive: true));
    }

    [Fact]
    public void Every_sprite_the_scene_names_is_in_the_game()
    {
        var (game, screen) = LevelScreen.Open();
        var names = LevelScreen.AllNodes(game.Engine)
            .SelectMany(n => n.Components.OfType<Image>())
            .Where(i => i.Sprite is not null)
            .Select(i => i.Sprite!.Name)
            .Concat(screen.Bgs.Select(b => b.Name))
            .Concat(new[] { screen.WatchVideo, screen.BuyNow, screen.UndoSpt, screen.RedoSpt, screen.InfoImg }.Select(s => s!.Name))
            .Distinct()
            .ToList();
        var resources = typeof(DressUpCheck).Assembly.GetManifestResourceNames().ToHashSet();
        // Assert.All passes on an empty list, so this known name proves that sprites were really
        // collected. It is expected as the resource art/items/00/00.svg.
        Assert.Contains("items/00/00", names);
        Assert.All(names, name => Assert.Contains("art/" + name + ".svg", resources));
    }
}

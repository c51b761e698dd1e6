/*
 * Plays the free-style dressing screen the way a user would, by clicking its buttons in a headless
 * game. Each test makes a new Screen, which boots into the free-style scene, and then calls Tap,
 * Undo or RemoveAll. Look turns the active item nodes and base pieces into one string and checks
 * the button marks on the way, so comparing strings checks the outfit and its marks together.
 * Where the order of pieces may differ, both sides go through Sorted first.
 */
using Catwalk.Game;
using Catwalk.Platform;
using FreeDressUp = Catwalk.Game.DressUp;

namespace Catwalk.Tests.FreeStyle;

/// <summary>The free-style screen played through its buttons: wearing rules, remove-all, the one-step undo, nothing saved.</summary>
public sealed class FreeStyleTests
{
    /// <summary>
    /// Drives one booted game and reads its state. Category numbers run from 0 to 4 as top, bottom,
    /// dress, hair, bracelet, and index the script's panels directly.
    /// </summary>
    private sealed class Screen
    {
        public Screen()
        {
            Game = HeadlessGame.Boot(new HeadlessOptions { StartScene = CatwalkGame.FreeStyleScene });
            Game.Frame(2);
            Script = Game.Get<FreeDressUp>();
        }

        public HeadlessGame Game { get; }
        public FreeDressUp Script { get; }

        /// <summary>
        /// Clicks one item, opening its category first if needed. The panel stays open afterwards,
        /// so a second tap in the same category goes straight to the item, while a tap in another
        /// one first goes back to the category list.
        /// </summary>
        public void Tap(int category, int item)
        {
            if (!Script.panels[category].ActiveSelf)
            {
                // If the category list is hidden, some panel must be open, and its Back button
                // brings the list back. First throws if neither is showing.
                if (!Script.Categories!.ActiveSelf) Game.Click(Script.panels.First(p => p.ActiveSelf).Find("Header/Back")!);
                // The category number counts within this screen's own selection, so it is mapped
                // through WardrobeCategories to the full wardrobe to get the name of the button to
                // click.
                Game.Click(Script.Categories!.Find(FreeStyleSceneBuilder.WardrobeCategories.Select(c => WardrobeContent.Categories[c].Name).ElementAt(category))!);
            }
            var button = Buttons(category)[item];
            // Scrolls the item into view before clicking it. List positions go downwards from 0,
            // so a button at Y -4 gives an offset of 3, and the frame that follows lets the new
            // position take effect before the click.
            Script.panels[category].GetComponentInChildren<ScrollView>()!.SetOffset(-button.LocalPosition.Y - 1f);
            Game.Frame();
            Game.Click(button);
        }

        public void Undo() => Game.Click("UndoBtn");
        public void RemoveAll() => Game.Click("RemoveAll");

        public SceneNode[] Buttons(int category) => category switch
        {
            FreeDressUp.TopsCategory => Script.ShirtBtn,
            FreeDressUp.BottomsCategory => Script.PentBtn,
            FreeDressUp.DressesCategory => Script.DressBtn,
            FreeDressUp.HairCategory => Script.HairBtn,
            _ => Script.BraceletBtn,
        };

        /// <summary>
        /// The nodes worn on the girl, in the same category order as Buttons: child j here belongs
        /// to button j there.
        /// </summary>
        private SceneNode Items(int category) => category switch
        {
            FreeDressUp.TopsCategory => Script.Shirts!,
            FreeDressUp.BottomsCategory => Script.Pents!,
            FreeDressUp.DressesCategory => Script.Dress!,
            FreeDressUp.HairCategory => Script.Hairs!,
            _ => Script.Bracelets!,
        };

        /// <summary>What she wears: "top 2", "bottom 1", "dress 3", "hair 0", "bracelet 1", and the base pieces shown.</summary>
        public string Look()
        {
            string[] names = ["top", "bottom", "dress", "hair", "bracelet"];
            var parts = new List<string>();
            for (var k = 0; k < names.Length; k++)
            {
                var items = Items(k);
                for (var j = 0; j < items.ChildCount; j++)
                {
                    if (!items.GetChild(j).ActiveSelf) continue;
                    parts.Add(names[k] + " " + j);
                    // Child 0 of an item button is its worn mark. This checks that worn items are
                    // marked; the equal counts after the loop then rule out marks on items that
                    // are not worn.
                    Assert.True(Buttons(k)[j].GetChild(0).ActiveSelf, $"{names[k]} {j} is worn, so its button is marked.");
                }
                Assert.Equal(Enumerable.Range(0, items.ChildCount).Count(j => items.GetChild(j).ActiveSelf),
                    Buttons(k).Count(b => b.GetChild(0).ActiveSelf));
            }
            if (Script.DefaultDress!.ActiveSelf) parts.Add("base dress");
            if (Script.DefaultTop!.ActiveSelf) parts.Add("base top");
            if (Script.DefaultShort!.ActiveSelf) parts.Add("base bottom");
            if (Script.DefaultHair!.ActiveSelf) parts.Add("base hair");
            return string.Join(", ", parts);
        }
    }

    /// <summary>
    /// Short names for the category numbers, so that the taps below read like the outfit strings.
    /// </summary>
    private const int Top = FreeDressUp.TopsCategory, Bottom = FreeDressUp.BottomsCategory, Dress = FreeDressUp.DressesCategory,
        Hair = FreeDressUp.HairCategory, Bracelet = FreeDressUp.BraceletsCategory;

    [Fact]
    public void The_screen_offers_the_five_categories_of_the_wardrobe_and_starts_in_the_base_outfit()
    {
        var screen = new Screen();
        Assert.Equal(screen.Script.Shirts!.ChildCount, WardrobeContent.Categories[WardrobeRules.Tops].Items.Count);
        Assert.Equal(screen.Script.Bracelets!.ChildCount, WardrobeContent.Categories[WardrobeRules.Bracelets].Items.Count);
        // Panels also hold other buttons, such as Back, so only those directly under a node named
        // "Items" are counted. The search includes inactive nodes because the panels are closed at
        // the start.
        for (var k = 0; k < 5; k++) Assert.Equal(screen.Buttons(k).Length, screen.Script.panels[k].GetComponentsInChildren<Button>(true).Count(b => b.Node.Parent!.Name == "Items"));
        Assert.Equal("base dress, base hair", screen.Look());
    }

    /// <summary>
    /// Pairs of taps and the resulting look. Tapping a worn item takes it off, and another item of
    /// the same category replaces it. A dress removes top and bottom, and either of those removes
    /// the dress. A lone top or bottom is completed by the base piece for the other half, and the
    /// base dress returns when nothing covers the body. Hair and bracelets do not affect any of
    /// this, but base hair shows only without chosen hair.
    /// </summary>
    public static TheoryData<string, string> WearingRules() => new()
    {
        { "top 1", "top 1, base bottom, base hair" },
        { "bottom 2", "bottom 2, base top, base hair" },
        { "top 1, bottom 2", "top 1, bottom 2, base hair" },
        { "dress 3", "dress 3, base hair" },
        { "top 1, bottom 2, dress 3", "dress 3, base hair" },
        { "dress 3, top 1", "top 1, base bottom, base hair" },
        { "dress 3, bottom 2", "bottom 2, base top, base hair" },
        { "top 1, top 1", "base dress, base hair" },
        { "top 1, bottom 2, top 1", "bottom 2, base top, base hair" },
        { "top 1, bottom 2, bottom 2", "top 1, base bottom, base hair" },
        { "dress 3, dress 3", "base dress, base hair" },
        { "top 1, top 4", "top 4, base bottom, base hair" },
        { "hair 2, bracelet 1", "bracelet 1, base dress, hair 2" },
        { "hair 2, hair 2, bracelet 1, bracelet 1", "base dress, base hair" },
    };

    [Theory]
    [MemberData(nameof(WearingRules))]
    public void Tops_bottoms_and_dresses_follow_the_wearing_rules(string taps, string look)
    {
        var screen = new Screen();
        foreach (var tap in taps.Split(", "))
        {
            var (what, index) = (tap.Split(' ')[0], int.Parse(tap.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture));
            // "dress 3" splits into the word and the index 3, and the word's place in this array
            // becomes the category number. The order must therefore match the one in Look; an
            // unknown word would give -1 and fail inside Tap.
            screen.Tap(Array.IndexOf(["top", "bottom", "dress", "hair", "bracelet"], what), index);
        }
        Assert.Equal(Sorted(look), Sorted(screen.Look()));
    }

    [Fact]
    public void Undo_after_a_top_takes_it_off_and_undo_again_puts_it_back()
    {
        var screen = new Screen();
        screen.Tap(Top, 2);
        screen.Undo();
        Assert.Equal("base dress, base hair", screen.Look());
        // Undo keeps one step and is itself undoable: the second press reverses the first instead
        // of going further back.
        screen.Undo();
        Assert.Equal(Sorted("top 2, base bottom, base hair"), Sorted(screen.Look()));
    }

    [Fact]
    public void A_dress_over_a_top_and_bottom_takes_both_off_and_undo_then_takes_the_dress_off()
    {
        var screen = new Screen();
        screen.Tap(Top, 1);
        screen.Tap(Bottom, 0);
        screen.Tap(Dress, 3);
        Assert.Equal(Sorted("dress 3, base hair"), Sorted(screen.Look()));
        // Undo reverses the tap on the dress but does not bring back the top and bottom which that
        // tap removed, so the girl ends in the base outfit.
        screen.Undo();
        Assert.Equal("base dress, base hair", screen.Look());
    }

    [Fact]
    public void Remove_all_then_undo_twice_brings_the_outfit_back_and_takes_it_away_again()
    {
        var screen = new Screen();
        screen.Tap(Top, 1);
        screen.Tap(Bottom, 0);
        screen.Tap(Hair, 2);
        screen.Tap(Bracelet, 1);
        // Remembers the whole outfit as a string, because one undo after remove-all must restore
        // all four categories at once.
        var dressed = screen.Look();

        screen.RemoveAll();
        Assert.Equal("base dress, base hair", screen.Look());
        screen.Undo();
        Assert.Equal(Sorted(dressed), Sorted(screen.Look()));
        screen.Undo();
        Assert.Equal("base dress, base hair", screen.Look());

        // Checks that dressing still works normally after the two undos, with no trace of the
        // earlier outfit.
        screen.Tap(Top, 3);
        Assert.Equal(Sorted("top 3, base bottom, base hair"), Sorted(screen.Look()));
    }

    [Fact]
    public void Undo_before_any_tap_changes_nothing_and_nothing_is_ever_saved()
    {
        var screen = new Screen();
        // Taken once the screen is open, so keys stored while booting do not count as saved by
        // dressing. The tests' taps, remove-all and undo must leave this set of keys as it was.
        var keys = screen.Game.Prefs.Keys.ToHashSet();
        screen.Undo();
        Assert.Equal("base dress, base hair", screen.Look());
        screen.Tap(Dress, 5);
        screen.Tap(Hair, 1);
        screen.RemoveAll();
        screen.Undo();
        Assert.Equal(keys, screen.Game.Prefs.Keys.ToHashSet());
    }

    [Fact]
    public void The_photo_view_slides_the_panel_aside_and_the_girl_to_the_middle_and_back()
    {
        var screen = new Screen();
        var panelX = screen.Script.Panel!.Position.X;
        var girlX = screen.Script.Girl!.Position.X;
        screen.Game.Click("CameraBtn");
        // Gives the slide time to finish before positions are read; measured earlier, the panel
        // and the girl would still be between their two places.
        screen.Game.Advance(0.6f);
        Assert.Equal(panelX + 2.7f, screen.Script.Panel.Position.X, 1e-3f);
        Assert.Equal(0f, screen.Script.Girl.Position.X, 1e-3f);
        Assert.False(screen.Game.IsShown("UIBtns"));
        // In the photo view the back key only closes that view: the panel, the girl and the
        // buttons must return, and the screen stays open.
        screen.Game.PressBack();
        screen.Game.Advance(0.6f);
        Assert.Equal(panelX, screen.Script.Panel.Position.X, 1e-3f);
        Assert.Equal(girlX, screen.Script.Girl.Position.X, 1e-3f);
        Assert.True(screen.Game.IsShown("UIBtns"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_button_and_the_back_key_return_to_the_menu(bool key)
    {
        var screen = new Screen();
        // Leaves a category panel open, which makes the back key need two presses: the first keeps
        // the free-style scene, the second leaves it. The button in the top bar leaves with one
        // click.
        screen.Tap(Top, 1);
        if (key)
        {
            screen.Game.PressBack();
            Assert.Equal(CatwalkGame.FreeStyleScene, screen.Game.Engine.Scenes.ActiveSceneIndex);
            screen.Game.PressBack();
        }
        else
        {
            screen.Game.Click("TopBar/Back");
        }
        screen.Game.Frame(2);
        Assert.Equal(CatwalkGame.MenuScene, screen.Game.Engine.Scenes.ActiveSceneIndex);
    }

    /// <summary>
    /// Puts the pieces in ordinal order so that two looks compare equal whatever order they were
    /// listed in.
    /// </summary>
    private static string Sorted(string look) => string.Join(", ", look.Split(", ").Order(StringComparer.Ordinal));
}

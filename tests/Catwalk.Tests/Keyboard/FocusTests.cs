/*
 * Drives the engine's keyboard focus with queued key strokes and frames, without a window. Screen
 * builds named buttons, records their clicks in order in Pressed and exposes the name of the
 * focused control. A key takes effect only when a frame runs, so the helpers send strokes and then
 * advance one. Tests compare Focused and Pressed after each step, which keeps moving the focus
 * apart from pressing a control.
 */
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Tests.Keyboard;

/// <summary>
/// The engine's focus on a small screen: a 3×2 grid of buttons (A B C over D E F), a list that scrolls, and a
/// pop-up with a shade that covers everything beneath it.
/// </summary>
public sealed class FocusTests
{
    private sealed class Screen
    {
        public Engine Engine { get; } = TestEngine.Create();
        public List<string> Pressed { get; } = [];
        public Dictionary<string, SceneNode> Nodes { get; } = [];

        /// <summary>
        /// The name identifies the button in Nodes and in the click log, so it should be unique
        /// within a screen. With main set, the button carries FocusFirst, which marks it as the
        /// control a lone Enter presses.
        /// </summary>
        public SceneNode Button(string name, float x, float y, SceneNode? parent = null, bool main = false)
        {
            var node = Engine.CreateNode(name, parent);
            node.LocalPosition = new Vector3(x, y, 0);
            node.Rect().Size = new Vector2(0.8f, 0.5f);
            node.AddComponent<Image>();
            node.AddComponent<Button>().onClick.AddListener(() => Pressed.Add(name));
            if (main) node.AddComponent<FocusFirst>();
            Nodes[name] = node;
            return node;
        }

        /// <summary>
        /// All strokes are queued before the single frame, so several passed together arrive as a
        /// burst; separate calls give each stroke its own frame.
        /// </summary>
        public void Keys(params KeyStroke[] strokes)
        {
            foreach (var s in strokes) Engine.Input.Stroke(s);
            Engine.Frames(1);
        }

        public void Key(Key key, KeyMods mods = KeyMods.None) => Keys(KeyStroke.Down(key, mods));
        public string? Focused => Engine.Input.Focus.Current?.Name;
    }

    private static Screen Grid(string? main = null)
    {
        var s = new Screen();
        string[] names = ["A", "B", "C", "D", "E", "F"];
        // Columns stand at x = -1.2, 0 and 1.2, the rows at y = 1 and 0: i = 5 puts F at (1.2, 0).
        // A null main matches no name, so no button is marked.
        for (var i = 0; i < names.Length; i++) s.Button(names[i], (i % 3 - 1) * 1.2f, i < 3 ? 1f : 0f, main: names[i] == main);
        return s;
    }

    /// <summary>
    /// Arrows stop at the edge: Tab and three times Right go A, B, C, C. In the last row Down only
    /// shows the focus on A, then Right, Down and Left lead through B and E to D.
    /// </summary>
    public static TheoryData<Key[], string> Moves => new()
    {
        // The first navigation key only puts the focus on the first control in reading order.
        { [Key.Tab], "A" },
        { [Key.Tab, Key.Tab, Key.Tab, Key.Tab], "D" },
        { [Key.Tab, Key.Right, Key.Right, Key.Right], "C" },
        { [Key.Tab, Key.Down, Key.Right], "E" },
        { [Key.Tab, Key.Left, Key.Up], "A" },
        { [Key.Down, Key.Right, Key.Down, Key.Left], "D" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Tab_goes_in_reading_order_and_the_arrows_to_the_nearest_control_that_way(Key[] keys, string focused)
    {
        var s = Grid();
        foreach (var k in keys) s.Key(k);
        Assert.Equal(focused, s.Focused);
        Assert.True(s.Engine.Input.Focus.Shown);
        Assert.Empty(s.Pressed);
    }

    [Fact]
    public void Shift_tab_goes_back_round_the_start()
    {
        var s = Grid();
        s.Key(Key.Tab);
        s.Key(Key.Tab, KeyMods.Shift);
        Assert.Equal("F", s.Focused);
    }

    [Fact]
    public void A_lone_enter_presses_the_main_control_and_without_one_only_shows_the_focus()
    {
        var withMain = Grid(main: "E");
        withMain.Key(Key.Enter);
        Assert.Equal(["E"], withMain.Pressed);

        var without = Grid();
        // The first Enter is spent on showing the focus at A; only the next key presses it.
        without.Key(Key.Enter);
        Assert.Empty(without.Pressed);
        Assert.Equal("A", without.Focused);
        without.Key(Key.Space);
        Assert.Equal(["A"], without.Pressed);
    }

    [Fact]
    public void A_burst_of_enters_presses_once_a_frame_and_a_held_enter_does_not_repeat()
    {
        var s = Grid(main: "B");
        // Three strokes in one frame give one press; the other two wait and are used in the
        // following frames. The three further frames show that the count stops at 3.
        s.Keys(KeyStroke.Down(Key.Enter), KeyStroke.Down(Key.Enter), KeyStroke.Down(Key.Enter));
        Assert.Equal(["B"], s.Pressed);
        s.Engine.Frames(1);
        Assert.Equal(["B", "B"], s.Pressed);
        s.Engine.Frames(3);
        Assert.Equal(3, s.Pressed.Count);
        s.Keys(KeyStroke.Repeated(Key.Enter), KeyStroke.Repeated(Key.Space));
        Assert.Equal(3, s.Pressed.Count);
    }

    private static readonly Key[] WanderingKeys = [Key.Tab, Key.Tab, Key.Up, Key.Right, Key.Tab, Key.Left, Key.Down];

    [Fact]
    public void A_pop_up_keeps_the_focus_inside_and_its_closing_gives_it_back_to_the_screens_main_control()
    {
        var s = Grid(main: "A");
        s.Key(Key.Tab);
        s.Key(Key.Right);
        Assert.Equal("B", s.Focused);

        var popUp = s.Engine.CreateNode("PopUp");
        var shade = s.Engine.CreateNode("Shade", popUp);
        // Larger than the whole grid, so the buttons beneath are covered; Yes and No are added
        // after the shade and lie on top of it.
        shade.Rect().Size = new Vector2(20, 20);
        shade.AddComponent<Image>();
        s.Button("Yes", -0.6f, -2f, popUp, main: true);
        s.Button("No", 0.6f, -2f, popUp);
        // No key is sent: a frame alone must move the focus from the covered B to the pop-up's
        // main control.
        s.Engine.Frames(1);
        Assert.Equal("Yes", s.Focused);
        foreach (var k in WanderingKeys)
        {
            s.Key(k);
            Assert.True(s.Focused is "Yes" or "No", $"the focus left the pop-up for {s.Focused}");
        }

        popUp.SetActive(false);
        s.Engine.Frames(1);
        // The focus returns to the main control A, not to B, where it was before the pop-up.
        Assert.Equal("A", s.Focused);
        s.Key(Key.Enter);
        Assert.Equal(["A"], s.Pressed);
    }

    [Fact]
    public void A_press_of_the_pointer_hides_the_mark_and_the_focus_follows_the_pressed_control()
    {
        var s = Grid();
        s.Key(Key.Tab);
        Assert.True(s.Engine.Input.Focus.Shown);
        var at = HeadlessCentre(s.Nodes["F"]);
        // A click takes two frames, one with the pointer down and one with it up at the same
        // point.
        s.Engine.Input.SetPointer(at, true);
        s.Engine.Frames(1);
        s.Engine.Input.SetPointer(at, false);
        s.Engine.Frames(1);
        Assert.False(s.Engine.Input.Focus.Shown);
        Assert.Equal("F", s.Focused);
        Assert.Equal(["F"], s.Pressed);
    }

    [Fact]
    public void Down_through_a_list_scrolls_it_to_show_each_control_in_turn()
    {
        var s = new Screen();
        var view = s.Engine.CreateNode("List");
        view.Rect().Size = new Vector2(2, 2);
        view.AddComponent<Image>();
        var content = s.Engine.CreateNode("Content", view);
        content.Rect().Size = new Vector2(2, 8);
        // The view is 2 high and the content 8, with rows 1 apart. Shifted by -3, Row0 lies at y =
        // 0.5 and Row1 at -0.5, inside the view's -1 to 1; Row2 at -1.5 is already outside and
        // needs scrolling.
        content.LocalPosition = new Vector3(0, -3, 0);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        for (var i = 0; i < 8; i++) s.Button("Row" + i, 0, 3.5f - i, content);
        s.Engine.Frames(1);

        s.Key(Key.Tab);
        Assert.Equal("Row0", s.Focused);
        for (var i = 1; i < 8; i++)
        {
            s.Key(Key.Down);
            Assert.Equal("Row" + i, s.Focused);
            // A hit test at the row's centre must find that row, which shows that it was scrolled
            // into view and not merely focused.
            Assert.Same(s.Nodes["Row" + i], s.Engine.Input.ControlAt(HeadlessCentre(s.Nodes["Row" + i])));
        }
        s.Key(Key.Enter);
        Assert.Equal(["Row7"], s.Pressed);
    }

    private static Vector2 HeadlessCentre(SceneNode node) => Catwalk.Game.HeadlessGame.CentreOf(node);
}

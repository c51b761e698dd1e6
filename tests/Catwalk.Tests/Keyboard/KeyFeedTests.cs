/*
 * Feeds hand-built lists of key events through a KeyFeed into an engine's input and checks what
 * comes out: the saved player name, the shortcuts reported or the back key. Story turns a line of
 * space-separated tokens into events, FakeKeys holds them until the feed takes them, and a single
 * Feed call delivers the whole story at once. The name tests then run one frame so that the panel
 * handles the input before the saved name is read. The last test leaves the feed out and checks
 * the events that RaylibKeySource builds from polled queues.
 */
using Catwalk.Desktop;
using Catwalk.Game;
using Catwalk.Platform;
using Catwalk.Tests.Menus;
using Raylib_cs;

namespace Catwalk.Tests.Keyboard;

/// <summary>
/// The window's keyboard events, all within one frame, through the key feed into the real profile panel.
/// A story is written as the keys were pressed: a letter is its key and its typed letter, BS Backspace,
/// BS+ a held Backspace repeating, S- with Shift, C- with Ctrl.
/// </summary>
public sealed class KeyFeedTests
{
    private sealed class FakeKeys : IKeySource
    {
        public List<KeyEvent> Queued { get; } = [];
        /// <summary>
        /// Handing the events over empties the queue, so a second Feed with nothing newly queued
        /// sees no keys.
        /// </summary>
        public void Take(List<KeyEvent> into)
        {
            into.AddRange(Queued);
            Queued.Clear();
        }
    }

    /// <summary>
    /// A token found here gives key events only. One that is not found is taken for a letter, so a
    /// misspelt name would quietly type its first character.
    /// </summary>
    private static readonly Dictionary<string, KeyboardKey> Named = new()
    {
        ["BS"] = KeyboardKey.Backspace, ["DEL"] = KeyboardKey.Delete, ["LEFT"] = KeyboardKey.Left, ["RIGHT"] = KeyboardKey.Right,
        ["HOME"] = KeyboardKey.Home, ["END"] = KeyboardKey.End, ["ENTER"] = KeyboardKey.Enter, ["TAB"] = KeyboardKey.Tab,
        ["ESC"] = KeyboardKey.Escape, ["F11"] = KeyboardKey.F11,
    };

    private static List<KeyEvent> Story(string keys)
    {
        var events = new List<KeyEvent>();
        foreach (var word in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var token = word;
            var mods = KeyMods.None;
            // Modifiers are peeled off the front one at a time, so C-S-z leaves z with Ctrl and
            // Shift set. The length test lets a lone - through as a letter, which "END LEFT LEFT -
            // ENTER" relies on.
            while (token.Length > 2 && token[1] == '-')
            {
                mods |= token[0] switch { 'S' => KeyMods.Shift, 'C' => KeyMods.Ctrl, 'A' => KeyMods.Alt, _ => KeyMods.None };
                token = token[2..];
            }
            // The length test keeps a lone + as a letter; BS+ becomes BS with held set.
            var held = token.Length > 1 && token.EndsWith('+');
            if (held) token = token[..^1];
            // The split on spaces would swallow a literal space, so it has to be spelt out.
            if (token == "SPACE") token = " ";
            if (Named.TryGetValue(token, out var named))
            {
                events.Add(held ? KeyEvent.Held(named, mods) : KeyEvent.Down(named, mods));
                // A repeat comes while the key is still down, so it gets no Up.
                if (!held) events.Add(KeyEvent.Up(named, mods));
                continue;
            }
            var letter = token.EnumerateRunes().First();
            var upper = char.ToUpperInvariant(token[0]);
            // raylib's letter keys have the values of the ASCII capitals, so the cast holds for A
            // to Z. Others such as ë or - have no key here and arrive as a typed letter alone.
            var key = upper is >= 'A' and <= 'Z' ? (KeyboardKey)upper : token == " " ? KeyboardKey.Space : KeyboardKey.Null;
            // C-z thus becomes LeftControl down, Z down, Z up, while a plain z becomes Z down,
            // typed z, Z up.
            if (mods != KeyMods.None) events.Add(KeyEvent.Down(KeyboardKey.LeftControl, mods));
            if (key != KeyboardKey.Null) events.Add(KeyEvent.Down(key, mods));
            // A letter typed with Ctrl is a chord: no letter comes.
            if ((mods & (KeyMods.Ctrl | KeyMods.Alt)) == 0) events.Add(KeyEvent.Typed(letter.Value));
            if (key != KeyboardKey.Null) events.Add(KeyEvent.Up(key, mods));
        }
        return events;
    }

    /// <summary>
    /// The stories start from Anna, selected as the panel opens: "a b BS c" replaces it and leaves
    /// ac, while END or RIGHT first drops the selection. Emptying the box before ENTER keeps the
    /// old name, and the nineteen letters a to s stop at the sixteenth, p.
    /// </summary>
    public static TheoryData<string, string> NameStories => new()
    {
        { "END BS BS BS BS M i r a ENTER", "Mira" },
        { "a b BS c ENTER", "ac" },
        { "x y BS BS z ENTER", "z" },
        { "C-a Z o ë ENTER", "Zoë" },
        { "HOME X ENTER", "XAnna" },
        { "END LEFT LEFT - ENTER", "An-na" },
        { "HOME DEL ENTER", "nna" },
        { "END S-LEFT S-LEFT y ENTER", "Any" },
        { "RIGHT SPACE B ENTER", "Anna B" },
        { "END BS BS+ BS+ ENTER", "A" },
        { "HOME S-END BS ENTER", "Anna" },
        { "C-v ENTER", "Lu" },
        { "END C-v ENTER", "AnnaLu" },
        { "a b c d e f g h i j k l m n o p q r s ENTER", "abcdefghijklmnop" },
    };

    [Theory]
    [MemberData(nameof(NameStories))]
    public void Every_key_of_a_frame_reaches_the_name_box_in_the_order_pressed(string keys, string saved)
    {
        using var game = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.Name] = "Anna" });
        game.Open("ProfileBtn");
        var source = new FakeKeys();
        // The clipboard text has a line break, and the stories expect only the Lu before it to be
        // pasted.
        var feed = new KeyFeed(source, () => "Lu\nna");
        source.Queued.AddRange(Story(keys));
        game.Engine.MakeCurrent();
        feed.Feed(game.Engine.Input);
        // One frame has to do: the ENTER must save what the keys ahead of it in the same batch
        // produced.
        game.Frame();
        Assert.Equal(saved, game.GetString(PrefKeys.Name));
    }

    [Fact]
    public void After_Aa_the_box_takes_the_typing_and_a_long_paste_keeps_to_the_limit()
    {
        using var game = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.Name] = "Anna" });
        game.Open("ProfileBtn");
        game.Click("EditBtn");
        Assert.True(game.Node("NameField").GetComponent<InputField>()!.IsFocused);
        var source = new FakeKeys();
        source.Queued.AddRange(Story("C-v ENTER"));
        game.Engine.MakeCurrent();
        new KeyFeed(source, () => "Wilhelmina-Josephine the Second").Feed(game.Engine.Input);
        game.Frame();
        // The paste replaces Anna and is cut at sixteen letters: ten for Wilhelmina, one hyphen
        // and five of Josephine.
        Assert.Equal("Wilhelmina-Josep", game.GetString(PrefKeys.Name));
        Assert.Equal(PlayerName.Limit, InputField.LetterCount(game.GetString(PrefKeys.Name)));
    }

    public static TheoryData<string, string> Chords => new()
    {
        { "C-z", "undo" },
        { "C-y", "redo" },
        { "C-S-z", "redo" },
        { "C-s", "picture" },
        { "F11", "full screen" },
        { "A-ENTER", "full screen" },
        { "z s y", "" },
    };

    private static string Said(Shortcuts s) => string.Join(",", new[]
    {
        s.ToggleFullScreen ? "full screen" : null, s.SavePicture ? "picture" : null, s.Undo ? "undo" : null, s.Redo ? "redo" : null,
    }.Where(w => w is not null));

    [Theory]
    [MemberData(nameof(Chords))]
    public void A_chord_whose_keys_all_came_within_one_frame_still_counts(string keys, string expected)
    {
        var engine = TestEngine.Create();
        var source = new FakeKeys();
        source.Queued.AddRange(Story(keys));
        // The shortcuts are Feed's return value, so no frame has to run before they are read.
        Assert.Equal(expected, Said(new KeyFeed(source, () => null).Feed(engine.Input)));
    }

    [Fact]
    public void A_held_chord_acts_once_and_escape_is_the_back_key()
    {
        var engine = TestEngine.Create();
        var source = new FakeKeys();
        var feed = new KeyFeed(source, () => null);
        // A repeat with no fresh press in the batch must not undo again.
        source.Queued.Add(KeyEvent.Held(KeyboardKey.Z, KeyMods.Ctrl));
        Assert.Equal("", Said(feed.Feed(engine.Input)));
        source.Queued.AddRange(Story("ESC"));
        feed.Feed(engine.Input);
        engine.Frames(1);
        Assert.True(engine.Input.BackPressed);
    }

    [Fact]
    public void Raylibs_queues_stand_in_for_the_callbacks_with_every_press_and_the_held_modifiers()
    {
        var keys = new Queue<int>([(int)KeyboardKey.Backspace, (int)KeyboardKey.Backspace, (int)KeyboardKey.Z]);
        var letters = new Queue<int>(['a']);
        var source = new RaylibKeySource(() => keys.TryDequeue(out var k) ? k : 0, () => letters.TryDequeue(out var c) ? c : 0,
            key => key == KeyboardKey.Delete, key => key == KeyboardKey.LeftControl);
        var events = new List<KeyEvent>();
        source.Take(events);
        // Keys and letters come from separate queues with no order between them, so the presses
        // come first, then the repeat, then the letter. Ctrl is read from the held-key check and
        // goes on the key events only.
        Assert.Equal(
            [KeyEvent.Down(KeyboardKey.Backspace, KeyMods.Ctrl), KeyEvent.Down(KeyboardKey.Backspace, KeyMods.Ctrl), KeyEvent.Down(KeyboardKey.Z, KeyMods.Ctrl),
             KeyEvent.Held(KeyboardKey.Delete, KeyMods.Ctrl), KeyEvent.Typed('a')],
            events);
    }
}

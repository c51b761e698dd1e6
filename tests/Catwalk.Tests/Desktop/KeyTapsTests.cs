/*
 * Feeds KeyTaps from a fake keyboard with two sources, a queue of key codes and a per-frame
 * pressed state. A test fills the sources, calls Take once to begin a frame, then asks Pressed
 * about a key. Either source is enough for a press to count.
 */
using Catwalk.Desktop;
using Raylib_cs;

namespace Catwalk.Tests.Desktop;

/// <summary>Keys frame by frame: a tap that raylib's per-frame state missed still counts once, in its frame only.</summary>
public sealed class KeyTapsTests
{
    private sealed class FakeKeyboard
    {
        public Queue<int> Queued { get; } = new();
        public HashSet<KeyboardKey> HeldSinceLastPoll { get; } = [];
        /// <summary>
        /// Gives 0 once the queue is empty, as raylib's own key queue does, which tells the reader
        /// to stop.
        /// </summary>
        public int Next() => Queued.TryDequeue(out var key) ? key : 0;
        public bool PressedThisFrame(KeyboardKey key) => HeldSinceLastPoll.Contains(key);
    }

    /// <summary>
    /// The third case has Enter queued twice and seen as well, and it still reads as pressed. The
    /// fourth shows that one key's tap does not answer for another.
    /// </summary>
    [Theory]
    [InlineData(new[] { KeyboardKey.Enter }, new KeyboardKey[0], KeyboardKey.Enter, true)]        // pressed and released between two polls
    [InlineData(new KeyboardKey[0], new[] { KeyboardKey.Backspace }, KeyboardKey.Backspace, true)] // held across the poll
    [InlineData(new[] { KeyboardKey.Enter, KeyboardKey.Enter }, new[] { KeyboardKey.Enter }, KeyboardKey.Enter, true)]
    [InlineData(new[] { KeyboardKey.Escape }, new KeyboardKey[0], KeyboardKey.Enter, false)]
    [InlineData(new KeyboardKey[0], new KeyboardKey[0], KeyboardKey.Escape, false)]
    public void A_key_counts_when_its_press_was_queued_or_seen_this_frame(KeyboardKey[] queued, KeyboardKey[] seen, KeyboardKey asked, bool pressed)
    {
        var keyboard = new FakeKeyboard();
        foreach (var key in queued) keyboard.Queued.Enqueue((int)key);
        keyboard.HeldSinceLastPoll.UnionWith(seen);
        var taps = new KeyTaps(keyboard.Next, keyboard.PressedThisFrame);

        taps.Take();

        Assert.Equal(pressed, taps.Pressed(asked));
    }

    [Fact]
    public void A_queued_tap_is_gone_the_frame_after()
    {
        var keyboard = new FakeKeyboard();
        keyboard.Queued.Enqueue((int)KeyboardKey.Backspace);
        keyboard.Queued.Enqueue(9999); // a code outside the table is ignored, not a crash
        var taps = new KeyTaps(keyboard.Next, keyboard.PressedThisFrame);

        taps.Take();
        Assert.True(taps.Pressed(KeyboardKey.Backspace));
        // The queue is empty by now, so this Take has to forget the tap of the frame before.
        taps.Take();
        Assert.False(taps.Pressed(KeyboardKey.Backspace));
    }
}

/*
 * Tests the one button that both undoes and redoes. Taps are recorded in UndoList; undo() takes
 * the latest one back and moves it to RedoList, and once the counter reaches 0 the same call
 * replays from RedoList, last undone first. The counter stops at three steps. Remove-all has its
 * own undo, which restores the whole outfit at once.
 */
using static Catwalk.Tests.DressUp.WardrobeFixture;

namespace Catwalk.Tests.DressUp;

public sealed class UndoRedoTests
{
    [Fact]
    public void Undo_steps_back_three_taps_then_turns_into_redo()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Tops, 0);
        w.Tap(Bottoms, 0);
        w.Tap(Shoes, 0);
        w.Tap(Shoes, 1);
        // Four taps but a count of 3: the oldest, top 0, has dropped out of the history and stays
        // on after all the undos below.
        Assert.Equal("3", w.UndoText);

        var counts = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            Assert.False(w.UndoFaceIsRedo);
            w.Screen.undo();
            counts.Add(w.UndoText);
        }

        Assert.Equal(["2", "1", "0"], counts);
        Assert.True(w.UndoFaceIsRedo);
        Assert.True(w.Screen.isRedo);
        Assert.True(w.Wears(Tops, 0));
        Assert.False(w.Screen.Item[Bottoms].isEnable);
        Assert.False(w.Screen.Item[Shoes].isEnable);
    }

    /// <summary>
    /// The taps are undone as shoes, bottom, top, so redo starts with the top. The counter climbs
    /// from 0 to 3, and redo mode ends when the list is empty.
    /// </summary>
    [Fact]
    public void Redo_replays_the_undone_taps_until_the_counter_is_back_at_three()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Tops, 0);
        w.Tap(Bottoms, 0);
        w.Tap(Shoes, 1);
        for (var i = 0; i < 3; i++) w.Screen.undo();
        Assert.False(w.Screen.CanRiviewActive());

        w.Screen.undo();
        Assert.True(w.Wears(Tops, 0));
        Assert.Equal("1", w.UndoText);
        w.Screen.undo();
        w.Screen.undo();

        Assert.True(w.Wears(Bottoms, 0) && w.Wears(Shoes, 1));
        Assert.Equal("3", w.UndoText);
        Assert.False(w.Screen.isRedo);
        Assert.False(w.UndoFaceIsRedo);
        Assert.Empty(w.Screen.RedoList);
    }

    /// <summary>
    /// In the last row the second tap on top 1 took it off, so undo puts it back on. The value -1
    /// equals no index, so that row demands that no top is worn.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, 0)]
    [InlineData(new[] { 0 }, -1)]
    [InlineData(new[] { 1, 1 }, 1)]
    public void Undoing_a_top_brings_back_the_one_before_or_takes_it_off(int[] topsTapped, int wornAfterUndo)
    {
        var w = WardrobeFixture.Start();
        foreach (var j in topsTapped) w.Tap(Tops, j);
        w.Screen.undo();

        for (var j = 0; j < ItemsPerCategory; j++) Assert.Equal(j == wornAfterUndo, w.Wears(Tops, j));
    }

    [Fact]
    public void Undoing_a_dress_puts_the_top_and_bottom_back_and_the_top_takes_the_dress_off()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Tops, 1);
        w.Tap(Bottoms, 0);
        w.Tap(Dresses, 0);
        w.Screen.undo();

        Assert.True(w.Wears(Tops, 1));
        Assert.True(w.Wears(Bottoms, 0));
        Assert.False(w.Wears(Dresses, 0));
        Assert.False(w.Screen.Item[Dresses].isEnable);
        // Entries are pairs of category and item, with the latest undone tap at the end.
        Assert.Equal((Dresses, 0), w.Screen.RedoList[^1]);
        Assert.Equal("2", w.UndoText);
    }

    /// <summary>
    /// Remove-all doesn't use up a step: after its undo the counter shows 3 for the three taps, and
    /// the next undo takes off the shoes, which were the last tap.
    /// </summary>
    [Fact]
    public void Undo_after_remove_all_brings_the_whole_outfit_back_then_steps_back_as_usual()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Tops, 0);
        w.Tap(Bottoms, CoinItem);
        w.Tap(Shoes, 1);
        w.Screen.removeAll();
        w.Screen.undo();

        Assert.True(w.Wears(Tops, 0) && w.Wears(Bottoms, CoinItem) && w.Wears(Shoes, 1));
        Assert.True(w.Shown(w.WornTick(Shoes)) && w.Shown(w.Mark(Bottoms, CoinItem)));
        // The restored bottom was never paid for, so its price tag must return with it, while the
        // free top shows none.
        Assert.True(w.Shown(w.PriceTag(Bottoms, CoinItem)));
        Assert.False(w.Shown(w.PriceTag(Tops, 0)));
        Assert.True(w.Shown(w.Screen.ReviewTick));
        Assert.False(w.Shown(w.Screen.DefaultDress));
        Assert.Equal("3", w.UndoText);

        w.Screen.undo();
        Assert.False(w.Wears(Shoes, 1));
        Assert.True(w.Wears(Bottoms, CoinItem));
    }

    [Fact]
    public void Undo_before_any_tap_changes_nothing()
    {
        var w = WardrobeFixture.Start();
        w.Screen.undo();
        // Pressed twice, because the first press with both lists empty must not leave a state in
        // which the second does something.
        w.Screen.undo();

        Assert.False(w.Screen.CanRiviewActive());
        Assert.Equal(0, w.Screen.current);
        Assert.Equal("0", w.UndoText);
    }

    [Fact]
    public void A_new_tap_ends_redo_mode_but_older_undone_taps_can_still_be_redone()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Tops, 0);
        w.Tap(Shoes, 0);
        w.Screen.undo();
        w.Screen.undo();
        Assert.True(w.Screen.isRedo);

        w.Tap(Bottoms, 1);
        Assert.False(w.Screen.isRedo);
        // RedoList now holds shoes, then top. Undoing bottom 1 adds it at the end and brings the
        // counter to 0, so the following calls replay bottom, top, shoes.
        Assert.Equal(2, w.Screen.RedoList.Count);

        w.Screen.undo();
        Assert.False(w.Wears(Bottoms, 1));
        w.Screen.undo();
        Assert.True(w.Wears(Bottoms, 1));
        w.Screen.undo();
        Assert.True(w.Wears(Tops, 0));
        w.Screen.undo();
        Assert.True(w.Wears(Shoes, 0));
        Assert.Empty(w.Screen.RedoList);
    }

    /// <summary>
    /// Undoing top 1 puts top 0 back on. If that were recorded as a tap, UndoList would grow and
    /// the button could never step back past it.
    /// </summary>
    [Fact]
    public void Replayed_taps_are_not_recorded()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Tops, 0);
        w.Tap(Tops, 1);
        w.Screen.undo();

        Assert.Equal([(Tops, 0)], w.Screen.UndoList);
        Assert.Equal([(Tops, 1)], w.Screen.RedoList);
        // Each history list has a companion list that must stay equally long.
        Assert.Equal(w.Screen.UndoList.Count, w.Screen.disAbleList.Count);
        Assert.Equal(w.Screen.RedoList.Count, w.Screen.RedodisAbleList.Count);
    }
}

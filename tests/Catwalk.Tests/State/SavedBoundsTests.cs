/*
 * Checks how out-of-range saved values are read back: coins below zero, a level below one, and
 * names that are too long. The first three tests write a raw value into a fresh MemoryPrefStore
 * and read it through ReadCoins, ReadLevel or ReadName, and the coin and name tests also check
 * that the raw value is still in the store. The last test boots the menu on such a save and checks
 * the texts it shows.
 */
using Catwalk.Game;
using Catwalk.Platform;
using Catwalk.Tests.Menus;

namespace Catwalk.Tests.State;

/// <summary>Values read from the save are held where the game depends on them; the save keeps what it holds until the game writes the key.</summary>
public sealed class SavedBoundsTests
{
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(0, 0)]
    [InlineData(1234, 1234)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void The_balance_reads_at_least_zero_and_earning_starts_from_there(int saved, int read)
    {
        var prefs = new MemoryPrefStore();
        prefs.SetInt(PrefKeys.Coins, saved);
        // Reading must not write back, so the raw value is checked before AddCoins changes it. A
        // saved -5 reads as 0, and earning 100 then starts from 0 and not from -5.
        Assert.Equal(read, prefs.ReadCoins());
        Assert.Equal(saved, prefs.GetInt(PrefKeys.Coins));
        // The expected sum goes through CoinMath.Add because a plain int.MaxValue + 100 would
        // overflow.
        Assert.Equal(CoinMath.Add(read, 100), prefs.AddCoins(100));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(int.MinValue, 1)]
    [InlineData(7, 7)]
    public void The_open_level_reads_at_least_one(int saved, int read)
    {
        var prefs = new MemoryPrefStore();
        prefs.SetInt(PrefKeys.Level, saved);
        Assert.Equal(read, prefs.ReadLevel());
    }

    /// <summary>
    /// The limit counts visible letters, not chars: fifteen b's plus an e with its combining accent
    /// are 17 chars but 16 letters, so both chars of the last letter stay.
    /// </summary>
    public static TheoryData<string, string> Names => new()
    {
        { "Mira", "Mira" },
        { "WWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWW" },
        { new string('a', 100_000), new string('a', PlayerName.Limit) },
        // The sixteenth letter is an accented e written as two characters, or a character of two UTF-16 halves.
        { new string('b', 15) + "e\u0301xyz", new string('b', 15) + "e\u0301" },
        { new string('c', 15) + "\U0001F451\U0001F451", new string('c', 15) + "\U0001F451" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void The_name_reads_at_most_sixteen_letters_and_never_splits_one(string saved, string read)
    {
        var prefs = new MemoryPrefStore();
        prefs.SetString(PrefKeys.Name, saved);
        Assert.Equal(read, prefs.ReadName());
        // Two reads of an unchanged name must return the same string instance, not merely equal
        // text.
        Assert.Same(prefs.ReadName(), prefs.ReadName());
        Assert.Equal(saved, prefs.GetString(PrefKeys.Name));
    }

    [Fact]
    public void The_menu_shows_a_negative_balance_as_zero_and_a_huge_name_as_its_first_sixteen_letters()
    {
        var huge = string.Concat(Enumerable.Repeat("Mira", 25_000));
        using var game = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.Coins] = -5, [PrefKeys.Name] = huge });
        Assert.Equal("0", game.GetComponentText("CoinCounter/Amount"));
        // Cutting by chars is exact here because the repeated text is plain ASCII, one char to a
        // letter.
        Assert.Equal(huge[..PlayerName.Limit], game.GetComponentText("ProfileBtn/Name"));
        Assert.Equal(-5, game.GetInt(PrefKeys.Coins));
    }
}

/*
 * Runs a writer in a child process that dies while it is saving, then opens the same save file
 * here and checks what survived. Test and child share only the save path and the child's standard
 * output, which tells the test how far the writer got. One test kills the child from outside after
 * a long run of single writes. The other passes the number of the write at which the child is to
 * end, to cut a purchase at each step. In both, the child has exited before the save is reopened.
 */
using Catwalk.Game;

namespace Catwalk.Tests.Prefs;

public sealed class SaveKillTests : IDisposable
{
    private const int WritesBeforeKill = 2000;
    private const int StartCoins = 5000;
    private readonly TempSaveFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Every_write_reported_before_the_process_was_killed_is_in_the_save()
    {
        var reported = new List<int>();
        using (var child = KillChild.Start("burst", temp.SavePath))
        {
            try
            {
                // ReadLine gives null once the child closes its output, so a writer that stops
                // early ends the loop instead of blocking it; the count then stays below 2000 and
                // the assert below shows the child's error text.
                while (reported.Count < WritesBeforeKill && child.StandardOutput.ReadLine() is { } line)
                    reported.Add(int.Parse(line));
            }
            finally
            {
                // In a finally block, so that a line that is not a number cannot leave the writer
                // running. The wait matters too: the save is reopened below and must have no other
                // writer by then.
                child.Kill(entireProcessTree: true);
                child.WaitForExit();
            }
            Assert.True(reported.Count == WritesBeforeKill,
                $"writer stopped after {reported.Count} writes: {child.StandardError.ReadToEnd()}");
        }

        using var reopened = temp.Open();
        Assert.Empty(temp.Log);
        // The child may have written more than was read, so only the reported numbers are checked.
        // The default of -1 makes a lost key fail even for i = 0.
        Assert.All(reported, i => Assert.Equal(i, reopened.GetInt("k" + i, -1)));
    }

    // A coin purchase writes the count, the item and the coins: three statements and a commit. Killed
    // before any of them, the save holds none of the purchase; only after the commit does it hold all.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_purchase_killed_at_any_write_leaves_the_item_and_the_coins_agreeing(int killAt, bool bought)
    {
        temp.PlayTwoSessions(store =>
        {
            store.SetInt(PrefKeys.Coins, StartCoins);
            store.SetInt(PrefKeys.IsTutorial, 1);
            store.SetInt(PrefKeys.Level, 4);
        });

        string[] item;
        string rest;
        using (var child = KillChild.Start("buy", temp.SavePath, killAt.ToString(System.Globalization.CultureInfo.InvariantCulture)))
        {
            // The first line must hold three numbers, c, j and the price. No output gives an empty
            // string, which splits into one part and fails the length check with the child's error
            // text.
            item = (child.StandardOutput.ReadLine() ?? "").Split(' ');
            rest = child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            Assert.True(item.Length == 3, $"the child found no item to buy: {child.StandardError.ReadToEnd()}");
            // 137 is 128 + 9, the exit code Unix shells give a process ended by SIGKILL, so the
            // child must really have been killed and not have failed in some other way.
            Assert.Equal(bought ? 0 : 137, child.ExitCode);
        }
        Assert.Equal(bought, rest.Contains("bought after 4 writes", StringComparison.Ordinal));
        var (c, j, price) = (int.Parse(item[0]), int.Parse(item[1]), int.Parse(item[2]));

        using var reopened = temp.Open();
        Assert.Equal(bought ? StartCoins - price : StartCoins, reopened.GetInt(PrefKeys.Coins));
        Assert.Equal(bought ? 1 : 0, reopened.GetInt(PrefKeys.Purchased(c, j)));
        Assert.Equal(bought ? 1 : 0, reopened.GetInt(PrefKeys.PurchasedItem));
        // With a price of 0 the coins would be 5000 whether bought or not, and the coin check
        // above would prove nothing.
        Assert.True(price > 0);
    }
}

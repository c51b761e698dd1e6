// Two ways of being killed, for the save-durability tests:
//   burst <save>         writes "k0" = 0, "k1" = 1, ... until killed, printing each number once its write
//                        has returned (committed); the test kills this process mid-burst.
//   buy <save> <n>       opens the level screen of the real game on the save, and buys the first coin item
//                        it can afford; the process kills itself just before the save's n-th write or
//                        commit of that purchase, or prints "bought" when the purchase had fewer.
using System.Diagnostics;
using Catwalk.Game;
using Catwalk.Platform;

switch (args)
{
    case ["burst", var save]:
        return Burst(save);
    case ["buy", var save, var n] when int.TryParse(n, out var killAt):
        return Buy(save, killAt);
    default:
        Console.Error.WriteLine("usage: Catwalk.PrefsKillChild burst <save file> | buy <save file> <n>");
        return 2;
}

static int Burst(string save)
{
    using var store = new SqlitePrefStore(save, line => Console.Error.WriteLine(line));
    var output = Console.Out;
    for (var i = 0; ; i++)
    {
        store.SetInt("k" + i, i);
        output.WriteLine(i);
        output.Flush();
    }
}

static int Buy(string save, int killAt)
{
    using var store = new SqlitePrefStore(save, line => Console.Error.WriteLine(line));
    HeadlessGame.Boot(new HeadlessOptions { Prefs = store, StartScene = CatwalkGame.LevelScene, Level = 4 });
    var screen = DressUpCheck.Instance ?? throw new InvalidOperationException("no dress-up screen");
    var coins = store.GetInt(PrefKeys.Coins);
    var (c, j) = CoinItems(screen).First(item => screen.Item[item.c].Price[item.j] <= coins);
    Console.WriteLine($"{c} {j} {screen.Item[c].Price[j]}");
    Console.Out.Flush();

    var writes = 0;
    store.BeforeWrite = () =>
    {
        if (++writes == killAt) Process.GetCurrentProcess().Kill();
    };
    screen.PurchaseItem(j, c, screen.Item[c].itemBtn[j]);
    Console.WriteLine($"bought after {writes} writes");
    return 0;
}

static IEnumerable<(int c, int j)> CoinItems(DressUpCheck screen)
{
    for (var c = 0; c < screen.Item.Count; c++)
    {
        var cat = screen.Item[c];
        for (var j = cat.StartIndToPurchase; j < cat.itemBtn.Length && j < cat.Price.Length; j++)
        {
            if (!screen.IsOwned(c, j) && cat.itemBtn[j].Tag != "Video") yield return (c, j);
        }
    }
}

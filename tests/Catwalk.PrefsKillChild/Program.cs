// Writes "k0" = 0, "k1" = 1, ... into the save at args[0] until killed, printing each number once
// its write has returned (committed). The test kills this process mid-burst and reopens the save.
using Catwalk.Platform;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Catwalk.PrefsKillChild <save file>");
    return 2;
}

using var store = new SqlitePrefStore(args[0], line => Console.Error.WriteLine(line));
var output = Console.Out;
for (var i = 0; ; i++)
{
    store.SetInt("k" + i, i);
    output.WriteLine(i);
    output.Flush();
}

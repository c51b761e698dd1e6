/*
 * Times the default money formatting for amounts from 950 to far beyond the int range.
 */
using BenchmarkDotNet.Attributes;
using Catwalk.Game;

namespace Catwalk.Bench;

[MemoryDiagnoser]
public class MoneyFormatBench
{
    [Params(950d, 12345d, 2147483647d, 1.5e20)]
    public double Coins;

    [Benchmark]
    public string Format() => MoneyFormat.Default(Coins);
}

/*
 * Pins down how coin amounts become short text: below 10,000 as a plain or grouped number, from
 * there on as digits plus a suffix. It also checks the pieces behind that text, namely the split
 * into number and scale, the suffix table and the digit count that exponent notation complicates.
 */
using Catwalk.Game;

namespace Catwalk.Tests;

public sealed class MoneyFormatTests
{
    /// <summary>
    /// Below 10,000 the value is rounded, so 999.999 becomes 1,000, while scaled values are cut:
    /// 12,349 / 1,000 = 12.349 gives 12.34K. For 1.5e20 the largest fitting power is 18, which
    /// leaves 150.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(12.5, "12.50")]
    [InlineData(999.999, "1,000")]
    [InlineData(1000, "1,000")]
    [InlineData(9999, "9,999")]
    [InlineData(10000, "10K")]
    [InlineData(10050, "10.05K")]
    [InlineData(12345, "12.34K")]
    [InlineData(12349, "12.34K")] // cut, not rounded
    [InlineData(99999, "99.99K")]
    [InlineData(100000, "100K")]
    [InlineData(123456, "123.45K")]
    [InlineData(1000000, "1.00M")] // one digit shown: always two decimals
    [InlineData(1234567, "1.23M")]
    [InlineData(10000000, "10M")]
    [InlineData(123456789, "123.45M")]
    [InlineData(1000000000, "1.00B")]
    [InlineData(2147483647, "2.14B")]
    [InlineData(1.5e20, "150Qui")]
    [InlineData(1e15, "1Q")] // the exponent form drops ".00" also with one digit
    [InlineData(1.23456e18, "1.23Qui")]
    public void Coin_counters_show_short_text(double coins, string expected)
    {
        Assert.Equal(expected, MoneyFormat.Default(coins));
    }

    [Fact]
    public void Details_split_digits_from_the_suffix_and_text_input_reads_as_a_number()
    {
        var d = MoneyFormat.GetNumberDetails("12345");
        Assert.Equal(("12.34", "K", 12345d), (d.FormattedNumber, d.Scale, d.Number));
        Assert.Equal("", MoneyFormat.GetMoney(500).Scale);
        // Text that cannot be parsed raises no error and ends up displayed as 0.
        Assert.Equal("0", MoneyFormat.Default(MoneyFormat.GetNumberDetails("not a number").Number));
    }

    [Fact]
    public void The_suffix_table_covers_every_power_of_a_double()
    {
        // One suffix per three powers of ten from 0 to 306 makes 306 / 3 + 1 = 103.
        Assert.Equal(103, MoneyFormat.Scales.Count);
        Assert.Equal("K", MoneyFormat.Scales[3]);
        Assert.Equal("uncentillion", MoneyFormat.Scales[306]);
        Assert.EndsWith("uncentillion", MoneyFormat.Default(double.MaxValue));
    }

    /// <summary>
    /// In exponent text the count is the exponent plus one, so 1.5E+20 has 21 digits; otherwise
    /// only the digits before the point count.
    /// </summary>
    [Theory]
    [InlineData("12345.67", 5)]
    [InlineData("1.5E+20", 21)]
    [InlineData("0.5", 1)]
    [InlineData("7", 1)]
    public void Digit_count_reads_plain_and_exponent_text(string text, int digits)
    {
        Assert.Equal(digits, MoneyFormat.DigitCount(text));
    }
}

/*
 * Turns a number into display text by working on its decimal string rather than by dividing, which
 * is how extra digits get cut instead of rounded. GetNumberDetails is the centre: it writes the
 * number with PlainText, gets the decimal exponent from DigitCount, and then either formats a
 * small value directly or picks a suffix and cuts digits with PlainDigits or ExponentDigits.
 * Default joins the two text parts, and GetMoney returns them separately. The only state is
 * read-only tables built once.
 */
using System.Globalization;

namespace Catwalk.Game;

/// <summary>
/// Coin counters' text: below 10,000 with a thousands separator; from 10,000 on, one to three digits with
/// two decimals cut (not rounded, dropped when "00") and a suffix: 12,345 shows as 12.34K.
/// </summary>
public static class MoneyFormat
{
    /// <summary>
    /// Position is meaning here: entry k stands for 10^(3k), so inserting or removing a name shifts
    /// every later suffix. The list must stay declared above Scales, because static initializers
    /// run in textual order and Scales reads it.
    /// </summary>
    private static readonly string[] ScaleNames =
    [
        "H", "K", "M", "B", "T", "Q", "Qui", "Sext", "Sept", "Oct", "Non", "Dec", "Undecillion", "Duodecillion",
        "Tredecillion", "Quattuordecillion", "quindecillion", "sexdecillion", "septendecillion", "octodecillion",
        "novemdecillion", "vigintillion", "unvigintillion", "duovigintillion", "tresvigintillion",
        "quattuorvigintillion", "quinvigintillion", "sexvigintillion", "septenvigintillion", "octovigintillion",
        "novemvigintillion", "trigintillion", "untrigintillion", "duotrigintillion", "tretrigintillion",
        "quattuortrigintillion", "quintrigintillion", "sextrigintillion", "septentrigintillion",
        "octotrigintillion", "novemtrigintillion", "quadragintillion", "unquadragintillion", "duoquadragintillion",
        "trequadragintillion", "quattuorquadragintillion", "quinquadragintillion", "sexquadragintillion",
        "septquadragintillion", "octoquadragintillion", "novemquadragintillion", "quinquagintillion",
        "unquinquagintillion", "duoquinquagintillion", "trequinquagintillion", "quattuorquinquagintillion",
        "quinquinquagintillion", "sexquinquagintillion", "septquinquagintillion", "octoquinquagintillion",
        "novemquinquagintillion", "sexagintillion", "unsexagintillion", "duosexagintillion", "tresexagintillion",
        "quattuorsexagintillion", "quinsexagintillion", "sexsexagintillion", "septsexagintillion",
        "octosexagintillion", "novemsexagintillion", "septuagintillion", "unseptuagintillion",
        "duoseptuagintillion", "treseptuagintillion", "quattuorseptuagintillion", "quinseptuagintillion",
        "sexseptuagintillion", "septseptuagintillion", "octoseptuagintillion", "novemseptuagintillion",
        "octogintillion", "unoctogintillion", "duooctogintillion", "treoctogintillion", "quattuoroctogintillion",
        "quinoctogintillion", "sexoctogintillion", "septoctogintillion", "octooctogintillion",
        "novemoctogintillion", "nonagintillion", "unnonagintillion", "duononagintillion", "trenonagintillion",
        "quattuornonagintillion", "quinnonagintillion", "sexnonagintillion", "septnonagintillion",
        "octononagintillion", "novemnonagintillion", "centillion", "uncentillion",
    ];

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>Suffix by decimal exponent: 0 → "H", 3 → "K", 6 → "M", ... 306.</summary>
    public static readonly IReadOnlyDictionary<int, string> Scales =
        ScaleNames.Select((name, k) => (name, k)).ToDictionary(p => p.k * 3, p => p.name);

    /// <summary>Numbers with fewer than <c>lowestScale</c> + 1 integer digits get no suffix.</summary>
    public static readonly int lowestScale = 4;

    public static string Default(double unformatted)
    {
        var d = GetNumberDetails(unformatted);
        return d.FormattedNumber + d.Scale;
    }

    public static MoneyDetail GetMoney(double unformatted) => GetNumberDetails(unformatted);

    /// <summary>Formats the text of a number; text that is not a number counts as 0.</summary>
    public static MoneyDetail GetNumberDetails(string money) =>
        GetNumberDetails(double.TryParse(money, NumberStyles.Float, Invariant, out var v) ? v : 0d);

    public static MoneyDetail GetNumberDetails(double money)
    {
        var s = PlainText(money);
        // n is the decimal exponent: 12345 has 5 digits, so n is 4, the first value that gets a
        // suffix.
        var n = DigitCount(s) - 1;
        if (n < lowestScale)
        {
            string text;
            if (n < 3)
            {
                // Below 1,000 two decimals show unless both are zero: 12.5 gives 12.50 and 999
                // gives 999. This format rounds, so 999.999 becomes 1,000.
                text = money.ToString("#,##0.00", Invariant);
                var dot = text.IndexOf('.');
                if (dot >= 0 && text.Length >= dot + 3 && text.Substring(dot + 1, 2) == "00")
                    text = money.ToString("#,##0", Invariant);
            }
            else
            {
                // Also rounds: 9999.9 has n = 3 and shows as 10,000 with no suffix.
                text = money.ToString("#,##0", Invariant);
            }
            return new MoneyDetail(money, text, string.Empty);
        }

        // Integer division drops n to a multiple of 3, and r + 1 digits go before the point. For
        // 12345, n = 4 gives key 3 (K) and r = 1, so two digits lead.
        var scale = Scales.TryGetValue(n / 3 * 3, out var name) ? name : ScaleNames[^1];
        var r = n % 3;
        var e = s.IndexOf('E', 1);
        return new MoneyDetail(money, e > 0 ? ExponentDigits(s[..e], r) : PlainDigits(s, r), scale);
    }

    /// <summary>Digits before the decimal point of a number's plain text (its exponent + 1 in exponent form).</summary>
    internal static int DigitCount(string sNum)
    {
        // In this text a plus sign occurs only in a positive exponent: 1.5E+16 yields 17 digits.
        var plus = sNum.IndexOf('+');
        if (plus > 0 && int.TryParse(sNum.AsSpan(plus + 1), NumberStyles.Integer, Invariant, out var exponent))
            return exponent + 1;
        var dot = sNum.IndexOf('.');
        return dot > 0 ? dot : sNum.Length;
    }

    /// <summary>Up to 15 significant digits, "." as the point, exponent form from 10^15 on.</summary>
    private static string PlainText(double money) => money.ToString("G15", Invariant);

    /// <summary>
    /// Cuts r + 1 leading digits and the next two: "12345" with r = 1 gives 12.34, and "12000"
    /// gives 12. With r = 0 the decimals stay even when zero, so 1000000 gives 1.00. From n = 4 on,
    /// the characters taken all lie before any decimal point in s.
    /// </summary>
    private static string PlainDigits(string s, int r)
    {
        s = s.PadRight(r + 3, '0');
        if (r == 0) return string.Concat(s.AsSpan(0, 1), ".", s.AsSpan(1, 2));
        var fraction = string.Concat(".", s.AsSpan(r + 1, 2));
        return string.Concat(s.AsSpan(0, r + 1), fraction == ".00" ? string.Empty : fraction);
    }

    /// <summary>
    /// Moves the mantissa's point r places right: 1.2345 with r = 1 becomes 12.34. Zero decimals
    /// are dropped for every r, so 1E+15 gives 1.
    /// </summary>
    private static string ExponentDigits(string mantissa, int r)
    {
        // The r + 4 characters are the r + 3 digits needed plus the point, so 1.2 with r = 1 is
        // padded to 1.200 and the slices below stay in range.
        if (mantissa.Length < r + 4) mantissa = mantissa.PadRight(r + 4, '0');
        var digits = mantissa.Replace(".", string.Empty).PadRight(r + 3, '0');
        var text = string.Concat(digits.AsSpan(0, r + 1), ".", digits.AsSpan(r + 1, 2));
        var dot = text.IndexOf('.');
        return text.Substring(dot, 3) == ".00" ? text[..dot] : text;
    }
}

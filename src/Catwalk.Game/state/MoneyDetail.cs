namespace Catwalk.Game;

/// <summary>A formatted coin amount: the number, its digits part and its suffix ("K", "M", ...; empty below 10,000).</summary>
public sealed record MoneyDetail(double Number, string FormattedNumber, string Scale)
{
    public double Number { get; set; } = Number;
    public string FormattedNumber { get; set; } = FormattedNumber;
    public string Scale { get; set; } = Scale;
}

/*
 * Checks how large numbers are shortened for display and how BigValue calculates with a core value
 * and a power of ten. The theories pair inputs with exact texts, because the formatters differ in
 * suffixes, in spacing and in whether they round or cut off.
 */
using System.Globalization;
using Nolu.Numbers;

namespace Nolu.Tests.Numbers;

public sealed class NumberTests
{
    /// <summary>
    /// The test framework builds a new instance for each case, so every expected text is formed
    /// with a point for decimals and a comma for groups.
    /// </summary>
    public NumberTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// The input is value times ten to the exponent. Digits are cut, not rounded: 12.345678 M
    /// becomes 12.34 M. Letters start at 15 and advance every 3 powers, so 26 letters later, at 15
    /// + 78 = 93, comes aa.
    /// </summary>
    [Theory]
    [InlineData(1.234, 3, "1234")]
    [InlineData(1.234567, 6, "1.234 M")]
    [InlineData(1.2345678, 7, "12.34 M")]
    [InlineData(1.23456789, 8, "123.4 M")]
    [InlineData(1, 15, "1 a")]
    [InlineData(1, 93, "1 aa")]
    public void Short_notation_keeps_five_characters(double value, int exponent, string text) =>
        Assert.Equal(text, Exponent.To_aa_Notation(value, exponent, "{0:0.000} {1}", null));

    /// <summary>
    /// 12345 has five digits, fewer than the six asked for, and is written in full. 1234567 is over
    /// its limit and is rounded up to 1.235, with a leading space.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "0")]
    [InlineData(12345, 6, "12,345")]
    [InlineData(1234567, 5, " 1.235 M")]
    public void Integers_are_shortened_from_a_number_of_digits_on(long value, int digits, string text) =>
        Assert.Equal(text, Exponent.GetExponentShort(value, digits));

    /// <summary>
    /// 123.456 K is cut to 123.45 K, and the largest ulong still has a name.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1.00 K")]
    [InlineData(123456, "123.45 K")]
    [InlineData(ulong.MaxValue, "18.44 Qt")]
    public void Amounts_are_cut_off_and_named(ulong amount, string text) =>
        Assert.Equal(text, amount.ToStringShortName());

    [Fact]
    public void Big_values_stay_in_normal_form_through_arithmetic()
    {
        BigValue million = 1_000_000;

        Assert.Equal("1.00M", (million + 2500).ValueString);
        // The exponent falls back to 0 once the difference is small. A negative result below also
        // has exponent 0 and carries its full size in the core value.
        Assert.Equal((500, 0), Parts(million - 999_500));
        Assert.Equal((-4_000_000, 0), Parts(million - 5_000_000));
        Assert.Equal((1, 18), Parts(BigValue.Pow(million, 3)));
        Assert.Equal(0.001, (1000 / million).ToDouble(), 9);
        Assert.True(million > 999_999 && million < BigValue.MaxValue());

        // Rounds the core value to six places, so floating-point noise does not decide the
        // comparison.
        static (double, int) Parts(BigValue value) => (Math.Round(value.CoreValue, 6), value.CoreExponent);
    }

    [Fact]
    public void An_infinite_big_value_gives_up_with_one_warning()
    {
        using var host = new HeadlessHost();

        // Infinity stays infinite however often it is divided, so bringing it into normal form
        // needs a limit; it ends at exponent 300.
        BigValue value = double.PositiveInfinity;

        Assert.Equal(300, value.CoreExponent);
        Assert.Equal("[SKARVO][BigValue]: BigValue Safety triggered!", Assert.Single(host.Log).Message);
    }

    /// <summary>
    /// The same amount is cut to two decimals with a name, but to four digits with a letter:
    /// 123.45K against 123.4 K. Numbers below a thousand get no suffix.
    /// </summary>
    [Theory]
    [InlineData("999", "999", "999")]
    [InlineData("123456", "123.45K", "123.4 K")]
    [InlineData("12345678901234567890", "12.34Qt", "12.34 b")]
    public void Big_integers_have_two_short_forms(string amount, string named, string lettered) => Assert.Equal(
        (named, lettered),
        (BigInt.Parse(amount).ToFormattedString(), BigInt.Parse(amount).GetSimpleExponent("{0} {1}", null)));
}

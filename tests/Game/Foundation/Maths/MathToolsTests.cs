/*
 * Checks three small number helpers by worked values, with the edges of each among them.
 */
using Game.Foundation.Maths;

namespace Game.Tests.Foundation.Maths;

public sealed class MathToolsTests
{
    [Theory]
    [InlineData(25, 10, 20)]
    [InlineData(35, 10, 40)]
    [InlineData(-25, 10, -20)]
    [InlineData(7, 0, 7)]
    public void Halves_round_to_the_even_multiple(int value, int multiple, int rounded) =>
        Assert.Equal(rounded, MathTools.RoundToNearestMultiple(value, multiple));

    [Theory]
    [InlineData(0, "")]
    [InlineData(14, "XIV")]
    [InlineData(1994, "MCMXCIV")]
    public void Roman_numerals_subtract(uint number, string numeral) =>
        Assert.Equal(numeral, RomanNumeralHelper.ToRomanNumeral(number));

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25, 5)]
    [InlineData(0.75, 7)]
    [InlineData(2, 4)]
    public void An_interpolator_runs_straight_between_its_samples(float t, float value) =>
        Assert.Equal(value, new LinearInterpolator(0, 10, 4).Evaluate(t));
}

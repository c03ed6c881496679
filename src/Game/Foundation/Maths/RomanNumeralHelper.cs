/*
 * Builds the numeral greedily: the largest table value that still fits is written and subtracted
 * until nothing is left.
 */
using System.Text;

namespace Game.Foundation.Maths;

/// <summary>Writes Roman numerals.</summary>
public static class RomanNumeralHelper
{
    /// <summary>
    /// Must stay in descending order, with 900 ahead of 500: 1994 becomes M, CM, XC, IV.
    /// </summary>
    private static readonly (uint Value, string Symbol)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>Zero is the empty text.</summary>
    public static string ToRomanNumeral(uint number)
    {
        var text = new StringBuilder();
        foreach (var (value, symbol) in Numerals)
        {
            for (; number >= value; number -= value)
                text.Append(symbol);
        }

        return text.ToString();
    }
}

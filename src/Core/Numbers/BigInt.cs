/*
 * Wraps a BigInteger in a mutable object, so that the holders of one instance see the same amount
 * change. Arithmetic and Pow compute a new number and pass it to Set, which stores it in the left
 * operand and returns that same object; comparisons go by value and change nothing. Take a copy
 * through BigInteger when the old amount is still needed. Text for storage is written and parsed
 * in the invariant culture.
 */
using System.Globalization;
using System.Numerics;
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Nolu.Numbers;

/// <summary>
/// A shared, storable integer of any size; in XML and authored content, its decimal text. The arithmetic operators
/// change their left operand and return it.
/// </summary>
public sealed class BigInt(BigInteger value) : IComparable<BigInt>, IXmlSerializable
{
    private const int Thousand = 1000;

    /// <summary>
    /// XmlSerializer needs a constructor without parameters; it then fills the object through
    /// ReadXml.
    /// </summary>
    public BigInt()
        : this(0)
    {
    }

    public BigInteger Value { get; private set; } = value;

    public static implicit operator BigInteger(BigInt me) => me.Value;

    // These let a plain number stand on either side of a comparison.
    public static implicit operator BigInt(int amount) => new(amount);

    public static implicit operator BigInt(long amount) => new(amount);

    public static implicit operator BigInt(ulong amount) => new(amount);

    public static BigInt operator +(BigInt me, BigInteger other) => me.Set(me.Value + other);

    public static BigInt operator -(BigInt me, BigInteger other) => me.Set(me.Value - other);

    public static BigInt operator *(BigInt me, BigInteger other) => me.Set(me.Value * other);

    /// <summary>
    /// Cuts the fraction towards zero, so -7 / 2 gives -3. A zero divisor throws before Set runs,
    /// which leaves the amount as it was.
    /// </summary>
    public static BigInt operator /(BigInt me, BigInteger other) => me.Set(me.Value / other);

    public static bool operator ==(BigInt? a, BigInt? b) => Equals(a, b);

    public static bool operator !=(BigInt? a, BigInt? b) => !Equals(a, b);

    public static bool operator <(BigInt a, BigInt b) => a.Value < b.Value;

    public static bool operator >(BigInt a, BigInt b) => a.Value > b.Value;

    public static bool operator <=(BigInt a, BigInt b) => a.Value <= b.Value;

    public static bool operator >=(BigInt a, BigInt b) => a.Value >= b.Value;

    public static BigInt Parse(string text) => new(BigInteger.Parse(text, CultureInfo.InvariantCulture));

    public static BigInt Pow(BigInt me, int exponent) => me.Set(BigInteger.Pow(me.Value, exponent));

    public int DigitCount() => BigInteger.Abs(Value).ToString(CultureInfo.InvariantCulture).Length;

    /// <summary>Writes "999", or "123.45K" with the digits beyond two decimals cut off.</summary>
    public string ToFormattedString()
    {
        // Negative amounts also end here and are written in full. Past this point the exponent is
        // at least 3, so the power below never gets a negative one.
        if (Value < Thousand)
            return ToString("N0");

        // For 1234567, seven digits give exponent 6; dividing by 10^4 leaves 123 hundredths, shown
        // as 1.23 before the suffix.
        var exponent = (DigitCount() - 1) / Exponent.GroupDigits * Exponent.GroupDigits;
        var hundredths = (int)(Value / BigInteger.Pow(10, exponent - 2));
        return (hundredths / 100m).ToString("F2", CultureInfo.CurrentCulture) + Exponent.GetExponent(exponent).abbr;
    }

    public string GetSimpleExponent(string format, IFormatProvider? formatProvider)
    {
        var invariant = CultureInfo.InvariantCulture;
        // For 1500000 the text is "1.5000E+006", which splits into the mantissa 1.5000 and the
        // exponent 6.
        var parts = Value.ToString("E4", invariant).Split('E');
        return Exponent.To_aa_Notation(
            decimal.Parse(parts[0], invariant), int.Parse(parts[1], invariant), format, formatProvider);
    }

    public int CompareTo(BigInt? other) => other is null ? 1 : Math.Sign(Value.CompareTo(other.Value));

    public override bool Equals(object? obj) => obj is BigInt other && Value == other.Value;

    /// <summary>
    /// The hash follows the amount, so an instance must not change while it is a key in a
    /// dictionary or set.
    /// </summary>
    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);

    public string ToString(string format) => Value.ToString(format, CultureInfo.CurrentCulture);

    public XmlSchema? GetSchema() => null;

    /// <summary>
    /// Reads past the end tag as well, which the serializer expects of ReadXml.
    /// </summary>
    public void ReadXml(XmlReader reader) => Value = Parse(reader.ReadElementContentAsString());

    public void WriteXml(XmlWriter writer) => writer.WriteString(ToString());

    private BigInt Set(BigInteger result)
    {
        Value = result;
        return this;
    }
}

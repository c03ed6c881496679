/*
 * Stores an amount as CoreValue times ten to the power of CoreExponent. The operators pass their
 * work to the methods that change an amount in place; these bring both exponents together where
 * needed, combine the mantissas and let Normalize restore the form. CoreValue and CoreExponent can
 * also be set directly, which normalises nothing, so call MakeSafe afterwards. Equality compares
 * the two parts as they stand and depends on that. StepGuard bounds the loops whose length depends
 * on the data.
 */
using Nolu.Logging;

namespace Nolu.Numbers;

/// <summary>
/// An amount beyond the integers: a mantissa below 1000 at an exponent that is a multiple of three. Negative amounts
/// stay at exponent 0. No operation shifts by more than a hundred steps; one that would logs a warning and stops there.
/// </summary>
public partial struct BigValue : IEquatable<BigValue>, IComparable<BigValue>
{
    private const int Group = Exponent.GroupDigits;
    private const int Thousand = 1000;

    public double CoreValue { get; set; }

    public int CoreExponent { get; set; }

    /// <summary>The mantissa. Setting it keeps the exponent, then normalises.</summary>
    public double Value
    {
        // Reading can change the parts: 5 at exponent 4 becomes 50 at 3.
        get
        {
            Regenerate();
            return CoreValue;
        }
        set
        {
            CoreValue = value;
            Normalize();
        }
    }

    /// <summary>
    /// The exponent starts at 0, so 5000 becomes 5 at exponent 3.
    /// </summary>
    public static implicit operator BigValue(double amount) => new() { Value = amount };

    /// <summary>
    /// The operands are copies of the caller's structs, so changing a here leaves the caller's
    /// amount alone.
    /// </summary>
    public static BigValue operator +(BigValue a, BigValue b)
    {
        a.AddValue(b);
        return a;
    }

    public static BigValue operator -(BigValue a, BigValue b)
    {
        a.SubtractValue(b);
        return a;
    }

    public static BigValue operator *(BigValue a, BigValue b)
    {
        a.MultiplyValue(b);
        return a;
    }

    public static BigValue operator /(BigValue a, BigValue b)
    {
        a.DivideValue(b);
        return a;
    }

    public static bool operator ==(BigValue a, BigValue b) => a.Equals(b);

    public static bool operator !=(BigValue a, BigValue b) => !a.Equals(b);

    public static bool operator >(BigValue a, BigValue b)
    {
        // Different exponents can be compared directly once each mantissa is below 10: 500 at 3
        // becomes 5 at 5, which is less than 1 at 6.
        if (a.CoreExponent != b.CoreExponent)
        {
            a.KeepOneLeadingDigit();
            b.KeepOneLeadingDigit();
        }

        return a.CoreExponent == b.CoreExponent ? a.CoreValue > b.CoreValue : a.CoreExponent > b.CoreExponent;
    }

    public static bool operator <(BigValue a, BigValue b) => b > a;

    public static bool operator >=(BigValue a, BigValue b) => a > b || a == b;

    public static bool operator <=(BigValue a, BigValue b) => a < b || a == b;

    /// <summary>
    /// Sets the parts directly, so nothing is normalised. The exponent is no multiple of three;
    /// reading Value would turn the amount into 10 at 2147483646.
    /// </summary>
    public static BigValue MaxValue() => new() { CoreValue = 1, CoreExponent = int.MaxValue };

    public static BigValue Min(BigValue a, BigValue b) => a <= b ? a : b;

    public static BigValue Max(BigValue a, BigValue b) => a >= b ? a : b;

    /// <summary>
    /// A t outside 0 to 1 is clamped, and the ends return a or b itself, free of rounding.
    /// </summary>
    public static BigValue Lerp(BigValue a, BigValue b, float t) => t <= 0 ? a : t >= 1 ? b : a + (b - a) * t;

    /// <summary>
    /// Not clamped: from 10 to 20, a v of 25 gives 1.5.
    /// </summary>
    public static float InverseLerp(BigValue a, BigValue b, BigValue v) => ((v - a) / (b - a)).ToFloat();

    public static BigValue Pow(BigValue f, int p)
    {
        if (p == 0)
            return 1;

        var result = f;
        // Starts from f itself, so a power of 3 takes two multiplications. The long keeps Math.Abs
        // from overflowing on int.MinValue.
        for (var i = 1L; i < Math.Abs((long)p); i++)
            result *= f;
        return p < 0 ? 1 / result : result;
    }

    /// <summary>Lowers the exponent to a multiple of three.</summary>
    public void Regenerate()
    {
        // Takes at most two steps, so it needs no guard. The remainder of a negative exponent is
        // negative, so -1 goes down to -3.
        while (CoreExponent % Group != 0)
            LowerExponent();
    }

    /// <summary>Brings a value whose parts were set by hand into normal form.</summary>
    public void MakeSafe()
    {
        // The exponent must be aligned first. Normalize alone would turn 500 at 4 into 5000 at 3,
        // because it checks for a large mantissa before it lowers the exponent; this way the
        // result is 5 at 6.
        Regenerate();
        Normalize();
    }

    public void SetValue(BigValue v)
    {
        this = v;
        Regenerate();
    }

    public void AddValue(BigValue v)
    {
        // The higher amount is brought down to the lower exponent: 1 at 6 plus 500 at 3 becomes
        // 1000 + 500 at 3, which normalises to 1.5 at 6.
        var (high, low) = CoreExponent >= v.CoreExponent ? (this, v) : (v, this);
        var steps = new StepGuard();
        while (high.CoreExponent > low.CoreExponent && steps.TryTake())
            high.LowerExponent();

        // Must come before Value, whose setter normalises from the exponent it finds.
        CoreExponent = high.CoreExponent;
        Value = low.CoreValue + high.CoreValue;
        Regenerate();
    }

    public void SubtractValue(BigValue v)
    {
        // Only v is shifted, so one of the two loops runs at most. For 1 at 6 minus 500 at 3, v
        // becomes 0.5 at 6, and the remaining 0.5 normalises to 500 at 3.
        var steps = new StepGuard();
        while (v.CoreExponent < CoreExponent && steps.TryTake())
            v.RaiseExponent();
        while (v.CoreExponent > CoreExponent && steps.TryTake())
            v.LowerExponent();

        CoreValue -= v.CoreValue;
        MakeSafe();
    }

    public void MultiplyValue(BigValue v)
    {
        // 200 at 3 times 50 at 3 gives 10000 at 6, which becomes 10 at 9.
        CoreValue *= v.CoreValue;
        CoreExponent += v.CoreExponent;
        MakeSafe();
    }

    /// <summary>Dividing by zero leaves the amount as it is.</summary>
    public void DivideValue(BigValue v)
    {
        if (v.CoreValue != 0)
        {
            // The exponent may go below zero here: 1 at 3 divided by 4 at 6 gives 0.25 at -3,
            // which MakeSafe turns into 0.00025 at 0.
            CoreValue /= v.CoreValue;
            CoreExponent -= v.CoreExponent;
        }

        MakeSafe();
    }

    /// <summary>
    /// Acts only at exponent 0. A larger amount comes back unchanged, so 1.2345 at 3 keeps its
    /// fraction.
    /// </summary>
    public readonly BigValue Ceiled() =>
        CoreExponent == 0 ? this with { CoreValue = MathF.Ceiling((float)CoreValue) } : this;

    public readonly BigValue Floored() =>
        CoreExponent == 0 ? this with { CoreValue = MathF.Floor((float)CoreValue) } : this;

    public void Ceil() => this = Ceiled();

    public void Floor() => this = Floored();

    public readonly double ToDouble() => CoreValue * Math.Pow(10, CoreExponent);

    public readonly float ToFloat() => (float)CoreValue * MathF.Pow(10, CoreExponent);

    /// <summary>
    /// The cast cuts the fraction towards zero; the amount must fit the target type.
    /// </summary>
    public readonly int ToInt() => (int)ToDouble();

    public readonly long ToLong() => (long)ToDouble();

    /// <summary>
    /// Compares the parts, not the amounts: 1000 at 0 and 1 at 3 are unequal until the first is
    /// normalised.
    /// </summary>
    public readonly bool Equals(BigValue other) => CoreValue == other.CoreValue && CoreExponent == other.CoreExponent;

    public override readonly bool Equals(object? obj) => obj is BigValue other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(CoreValue, CoreExponent);

    public readonly int CompareTo(BigValue other) => this < other ? -1 : this == other ? 0 : 1;

    private void Normalize()
    {
        // One guard is shared by the four loops, so the limit holds for the whole call.
        var steps = new StepGuard();
        while (CoreValue >= Thousand && steps.TryTake())
            (CoreValue, CoreExponent) = (CoreValue / Thousand, CoreExponent + Group);
        // Zero and negative mantissas also pass this test, which is what brings them down to
        // exponent 0: -2 at 6 becomes -2000000 at 0.
        while (CoreValue < 1 && CoreExponent >= Group && steps.TryTake())
            (CoreValue, CoreExponent) = (CoreValue * Thousand, CoreExponent - Group);
        while (CoreExponent % Group != 0 && steps.TryTake())
            LowerExponent();
        while (CoreExponent < 0 && steps.TryTake())
            RaiseExponent();
    }

    /// <summary>
    /// Leaves the exponent off its multiple of three, as 123 at 3 becomes 1.23 at 5, so use it only
    /// on copies made for comparing.
    /// </summary>
    private void KeepOneLeadingDigit()
    {
        var steps = new StepGuard();
        while (CoreValue >= 10 && steps.TryTake())
            RaiseExponent();
    }

    private void LowerExponent() => (CoreValue, CoreExponent) = (CoreValue * 10, CoreExponent - 1);

    private void RaiseExponent() => (CoreValue, CoreExponent) = (CoreValue / 10, CoreExponent + 1);

    /// <summary>Keeps an infinite mantissa or a huge gap between exponents from looping for ever.</summary>
    private struct StepGuard
    {
        private const int Limit = 100;

        private int taken;

        public bool TryTake()
        {
            if (taken == Limit)
                return false;

            // The hundredth step is still granted and brings the warning, once per guard; the next
            // call is refused.
            if (++taken == Limit)
                DevLog.LogWarning(nameof(BigValue), "BigValue Safety triggered!");
            return true;
        }
    }
}

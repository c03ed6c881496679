using System.Globalization;
using Nolu.Logging;
using Nolu.Numbers;

namespace Nolu.Currency;

/// <summary>A whole-number currency whose arithmetic stops at the 32-bit limits instead of wrapping.</summary>
public abstract class BaseIntCurrency : BaseCurrency<int>
{
    private const int LowestInFull = -9998;
    private const int HighestInFull = 99998;

    public override int AnalyticsValue => CurrentValue;

    public override void Add(int amount) => CurrentValue = Limit((long)CurrentValue + amount);

    public override void Subtract(int amount) => CurrentValue = Limit((long)CurrentValue - amount);

    /// <summary>Grouped digits, or the short notation ("123.4 K") once those would get long.</summary>
    public override string ToLargeNumberString(int amount)
    {
        if (amount is >= LowestInFull and <= HighestInFull)
            return amount.ToString("N0", CultureInfo.CurrentCulture);

        var exponent = Exponent.GetDigitCount(Math.Abs((long)amount)) - 1;
        return Exponent.To_aa_Notation(amount / (decimal)Math.Pow(10, exponent), exponent, "{0:0.000} {1}", null);
    }

    protected override int FromInt(int value) => value;

    protected static string ToPlainString(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>The nearest value that a balance can hold; having to change it is logged.</summary>
    protected int Limit(long value)
    {
        var limited = int.CreateSaturating(value);
        if (limited != value)
        {
            var message = Name + (value > 0 ? " had an overflow" : " had an underflow");
            DevLog.LogException(CurrencyService.LogCategory, new ArithmeticException(message, new OverflowException()));
        }

        return limited;
    }
}

using Nolu.SaveSystem;

namespace Nolu.Currency;

/// <summary>A currency as the save and analytics see it.</summary>
public interface ICurrencyIO
{
    CurrencyType Type { get; }

    /// <summary>The balance.</summary>
    int AnalyticsValue { get; }

    /// <summary>Makes every later change mark the handler dirty.</summary>
    void Initialize(ISaveDataHandler handler);
}

using Nolu.Rewards;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;
using YamlDotNet.Serialization;

namespace Game.Outside.Store;

/// <summary>One product of the catalogue: what it grants and how the store shows it.</summary>
public sealed class PurchasingData
{
    public PurchasingObjects id;

    /// <summary>For a premium bundle, its extra data is the bundle's id as a decimal number.</summary>
    public RewardDefinition? reward;

    public Term? description;
    public string bonusText = "+x%";
    public Term? rewardUIText1;
    public Term? rewardUIText2;
    public Sprite? icon;

    /// <summary>Looked up from the store on first use, and not authored.</summary>
    [YamlIgnore]
    public StoreProduct? Product { get; set; }

    public StoreDefinition? Definition => Product?.Definition;

    /// <summary>Why the last purchase failed; cleared when a purchase starts.</summary>
    [YamlIgnore]
    public StoreProduct? ErrorProduct { get; set; }

    public double Price => (double)GetLocalPrice();

    // Written in the game's language, as its other figures are, and not in the machine's.
    public string PriceText => string.Format(Localizer.Culture, "{0}", GetLocalPrice());

    public string CurrencyCode => Definition is { CurrencyCode: { Length: > 0 } code } ? code : "N/A";

    public bool IsPendingTransaction => Product?.State == PurchaseState.PendingNotReady;

    public Wording UIRewardText => rewardUIText2 is { } second
        ? $"{rewardUIText1?.Text} {reward?.amount} {second.Text}"
        : rewardUIText1 is { } only ? only : "";

    public decimal GetLocalPrice() => Definition?.Price ?? 0;
}

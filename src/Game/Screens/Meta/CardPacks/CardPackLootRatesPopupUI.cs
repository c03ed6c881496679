using Game.Collections.CardPacks;
using Game.Menus.Popups;

namespace Game.Screens.Meta.CardPacks;

/// <summary>What a pack can bring: the chance of each rarity, the shards of a card, and what surplus shards become.</summary>
public sealed partial class CardPackLootRatesPopupUI : PopupUI
{
    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        var pity = PityManager.Instance;
        foreach (var (rarity, text) in rateTexts)
            text.Text = Terms.Percent.Format(pity.GetRarityLootRate(rarity));

        var settings = CardPackService.Instance.Settings;
        var (min, max) = (settings.rewardTiers[0].rewardMin, settings.rewardTiers[^1].rewardMax);
        lootRateExplanationText.Text = Terms.CardPackLootRateExplanation.With(min, max);
        lootRateDuplicateText.Text = Terms.CardPackLootRateDuplicate.With(
            min * settings.duplicateRewards[0].rewardDefinition.amount,
            max * settings.duplicateRewards[^1].rewardDefinition.amount);
    }
}

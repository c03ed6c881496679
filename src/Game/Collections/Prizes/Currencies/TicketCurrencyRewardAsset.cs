/*
 * Pays into the event ticket currency and draws tickets from one template. The general view is
 * given no amount here, while the bonus and season views get it as their title through
 * SpawnTitled.
 */
using Game.Menus.RewardViews;
using Nolu.Currency;
using Nolu.Logging;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Currencies;

/// <summary>Pays event tickets.</summary>
public sealed class TicketCurrencyRewardAsset : BaseShowcasedCurrencyRewardAsset
{
    public override string UniqueName => RewardNames.TicketCurrency;

    protected override BaseTrackingIntCurrency Currency => CurrencyService.Instance.EventTickets;

    protected override ITemplate<BaseRewardDefinitionUI> SeasonItemPrefab => TicketCurrencyRewardUI.Template;

    public override TicketCurrencyRewardUI SpawnUI(Node parent, RewardDefinition reward)
    {
        var view = TicketCurrencyRewardUI.Template.Spawn(parent);
        view.SetUp();
        return view;
    }

    /// <summary>The ticket in the road's colour over the amount, as a chest shows what it held.</summary>
    public override BaseRewardDefinitionUI SpawnBonusRewardUI(Node parent, RewardDefinition reward)
    {
        // The cast holds because SpawnTitled returns the very view that the given template
        // spawned.
        var view = (TicketCurrencyRewardUI)SpawnTitled(TicketCurrencyRewardUI.Template, parent, reward);
        view.SetUp();
        view.Title?.Colored(Palette.Progress);
        return view;
    }

    /// <summary>
    /// Left empty so that an event track step with tickets adds no view; the inherited method would
    /// throw.
    /// </summary>
    public override void SpawnRewardTrackStepUI(Node parent, RewardTrack rewardTrack, RewardTrack.Step step)
    {
    }

    protected override void ReportRefusal(int amount) => this.LogError($"Unable to give {amount} EventTicketCurrency");
}

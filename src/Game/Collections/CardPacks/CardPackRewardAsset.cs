using System.Globalization;
using Game.Collections.Prizes;
using Game.Menus.RewardViews;
using Game.Screens.Meta.CardPacks;
using Nolu.Rewards;

namespace Game.Collections.CardPacks;

/// <summary>The view to show for at least so many packs.</summary>
public sealed class CardPackTrialElementData
{
    public required int amount;

    [YamlDotNet.Serialization.YamlIgnore]
    public ITemplate<CardPackRewardUI> prefab = CardPackRewardUI.Template;
}

/// <summary>
/// Grants card packs: the amount is the number of packs and the extra data the pack's id. Its cards wait in the save
/// and are shown in the opening popup.
/// </summary>
public class CardPackRewardAsset : GameRewardAsset
{
    /// <summary>In ascending order of amount.</summary>
    public List<CardPackTrialElementData> trialsRewardCardPackElement = [new() { amount = 1 }];

    public override string UniqueName => RewardNames.CardPack;

    public override bool IsUniqueReward => false;

    /// <summary>The count on an event's track, its number drawn larger than the "x".</summary>
    protected virtual string TrackTitleFormat => "x<size=150%>{0}";

    public override bool CanProcessReward(RewardDefinition reward) => true;

    public override bool UseMetaCardElement(RewardDefinition reward) => false;

    public override bool UseBigRewardElement() => true;

    public override BaseRewardDefinitionUI SpawnBonusRewardUI(Node parent, RewardDefinition reward) =>
        Spawn(parent, reward.amount, reward.extraData, "{0}");

    public override void SpawnRewardTrackStepUI(Node parent, RewardTrack rewardTrack, RewardTrack.Step step) =>
        Spawn(parent, step.amount, step.extraData, TrackTitleFormat);

    public override BaseRewardDefinitionUI SpawnSeasonRewardTrackUI(
        Node parent, RewardTrack rewardTrack, RewardTrack.Step step) =>
        Spawn(parent, step.amount, step.extraData, TrackTitleFormat);

    /// <summary>The last view whose amount the packs reach; the first when none does.</summary>
    public ITemplate<CardPackRewardUI> GetPrefab(int amount)
    {
        for (var index = trialsRewardCardPackElement.Count - 1; index >= 0; index--)
        {
            if (trialsRewardCardPackElement[index].amount <= amount)
                return trialsRewardCardPackElement[index].prefab;
        }

        return trialsRewardCardPackElement[0].prefab;
    }

    protected override uint OnGain(uint amount, string source, string placement, string? additionalInfo)
    {
        var pack = new CardPackAssetID(additionalInfo ?? "");
        Open(pack, (int)amount, pack.id, placement);
        return amount;
    }

    protected virtual void Open(CardPackAssetID pack, int amount, string source, string placement) =>
        CardPackService.Instance.OpenPacks(pack, amount, source, placement);

    private CardPackRewardUI Spawn(Node parent, int amount, string? extraData, string format)
    {
        var view = GetPrefab(amount).Spawn(parent);
        view.Title?.Shown(true).Text = string.Format(CultureInfo.InvariantCulture, format, amount);
        if (CardPackService.Instance.TryGetCardPack(new(extraData ?? ""), out var pack))
            view.Initialize(pack.cardPack.visualSettings);
        return view;
    }
}

/// <summary>Grants card packs whose cards are claimed at once, with no popup.</summary>
public sealed class CardPackRewardAssetNoSequence : CardPackRewardAsset
{
    public override string UniqueName => RewardNames.CardPackNoSequence;

    protected override string TrackTitleFormat => "{0}";

    protected override void Open(CardPackAssetID pack, int amount, string source, string placement) =>
        CardPackService.Instance.OpenPacksWithoutSequence(pack, amount, source, placement);
}

using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Collections.Shards;
using Game.Menus.Helpers;
using Game.Screens.Meta.Cards;
using Nolu.Rewards;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>
/// A step shown as a collection card, as a part or a booster is: the part, or the prize's own picture, with the points
/// that the step needs where the card's name stands. The card is ticked off once the step is claimed, and an advert's
/// bonus that would reach it frames it in the colours of its rarity.
/// </summary>
public sealed class MetaItemRewardTrackItemData : EventRewardTrackItemData
{
    /// <summary>The room of a card on the strip: that of the smallest items, so that the cards stand in line with them.</summary>
    public static readonly Vector2 Size = new(
        EventRewardTrackItemUI.Side(EventRewardTrackItemUI.ItemSize.Small),
        EventRewardTrackItemUI.HeightOf(EventRewardTrackItemUI.ItemSize.Small));

    // The card is drawn at the size of a garage card and scaled into its room, so that its frame and name keep their
    // proportions.
    private const float CardWidth = 150;
    private const float CardHeight = CardWidth * 1.2f;
    private const int RequirementSprite = 1;

    private readonly Stack room;
    private readonly RewardTrack.Step step;
    private readonly uint stepIndex;
    private readonly VehicleCategory category;
    private readonly MCUIF_Checkmark? checkmark;
    private readonly MCUIF_Claimable? claimable;

    private MetaItemRewardTrackItemData(
        Stack room, MetaCardUI card, RewardTrack.Step step, uint stepIndex, ShardID shard)
    {
        (this.room, Card, this.step, this.stepIndex, RewardShardID) = (room, card, step, stepIndex, shard);
        category = IsPart(shard) ? shard.GetVehiclePart().Category : VehicleCategory.Common;
        card.TryGetFeature(MetaCardUIFeatureTag.Checkmark, out checkmark);
        card.TryGetFeature(MetaCardUIFeatureTag.Claimable, out claimable);
        if (card.TryGetFeature<MCUIF_NameOverride>(MetaCardUIFeatureTag.NameOverwrite, out var name))
        {
            name.SetString(
                step.required.ToString("N0", Localizer.Culture) + FontAssetRichText.GetRichText(RequirementSprite));
            name.SetColor(Color.White);
        }
    }

    public MetaCardUI Card { get; }

    /// <summary>The part that the step gives; invalid for a prize that is no part, such as a booster.</summary>
    public ShardID RewardShardID { get; }

    public override Component View => room;

    public override bool IsAnimating => false;

    public override uint Required => step.required;

    public override uint StepIndex => stepIndex;

    public bool IsClaimedShown => checkmark is { IsShown: true };

    public bool IsHighlighted => claimable is { IsClaimable: true };

    /// <summary>Makes the card of a step, in a room of <see cref="Size"/>, as a prize that the track offers.</summary>
    public static MetaItemRewardTrackItemData Create(
        GameRewardAsset asset, RewardTrack track, RewardTrack.Step step, uint stepIndex)
    {
        var card = new MetaCardUI(
            MetaCardUIFeatureTag.Claimable, MetaCardUIFeatureTag.Checkmark, MetaCardUIFeatureTag.NameOverwrite)
        {
            DisableFillbar = true,
        };
        var room = new Stack(MetaCardUI.Fitted(card, CardWidth, CardHeight)).Size(Size.X, Size.Y);
        var shard = ShardIDExtensions.GetShardIDFromReward(step, track);
        if (IsPart(shard))
        {
            card.Initialize(shard);
            card.SetAsRewardableState();
        }
        else
        {
            card.InitializeAsPrize(VehicleCategory.Common, socket => asset.SpawnRewardTrackStepUI(socket, track, step));
        }

        return new MetaItemRewardTrackItemData(room, card, step, stepIndex, shard);
    }

    public override void SetState(uint progress)
    {
        if (progress < Required)
            checkmark?.HideCheckmark();
        else
            checkmark?.ShowCheckmark(category);
    }

    public override void HighlightPotentialReward() => claimable?.SetUpClaimable(category);

    public override void RemoveHighlight() => claimable?.MakeUnclaimable();

    public override void PlayClaimAnimation() => checkmark?.ShowCheckmark(category);

    private static bool IsPart(ShardID shard) => shard != ShardID.Invalid && shard.IsInCatalogue();
}

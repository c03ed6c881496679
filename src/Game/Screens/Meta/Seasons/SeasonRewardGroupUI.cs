/*
 * Shows one tier and passes presses on its two rewards up to whoever owns the row. Initialize must
 * run first, as it wires the items' presses to the claim events; SetSeasonRewardGroup then draws
 * the tier. A press travels from the item through ClaimFreeReward or ClaimPremiumReward to the
 * subscriber, which makes the claim and reports back through the callback passed along. The row
 * itself never changes the season's progress.
 */
using Game.Events.Seasons;
using Game.Menus;

namespace Game.Screens.Meta.Seasons;

/// <summary>A tier of the ladder: the free reward, the tier's number on the ladder, and the premium reward.</summary>
public sealed partial class SeasonRewardGroupUI : GameBehaviorUI
{
    /// <summary>Raised when the free reward is pressed, with a callback for whether its claim succeeded.</summary>
    public event Action<SeasonRewardGroupUI, Action<bool>>? OnClaimFreeReward;

    public event Action<SeasonRewardGroupUI, Action<bool>>? OnClaimPremiumReward;

    public int RewardStepIndex { get; private set; }

    public SeasonRewardItemUI FreeRewardHolder => freeRewardHolder;

    public SeasonRewardItemUI PremiumRewardHolder => premiumRewardHolder;

    private static SeasonService Seasons => SeasonService.Instance;

    public void SetSeasonRewardGroup(SeasonRewardGroupData data)
    {
        // Kept because the claim handler in SeasonRewardTabUI reads it to find which step of the
        // track to claim.
        RewardStepIndex = data.stepIndex;
        tierBackground.Node.LocalScale = Vector2.One * (data.currentTier ? HighlightedScale : 1);
        tierBackground.Color = data.isUnlocked ? UnlockedColor : LockedColor;
        // The index counts from zero, so step 0 is shown as tier 1.
        rewardTierText.SetNumber(data.stepIndex + 1);
        rewardTierText.Color = data.isUnlocked ? Palette.Ink : Palette.Quiet;
        freeRewardHolder.PopulateVisuals(Seasons.FreeRewardTrack, data.freeReward, freeReward: true);
        freeRewardHolder.SetClaimableState(data.isUnlocked, data.freeClaimed);
        premiumRewardHolder.PopulateVisuals(Seasons.PremiumRewardTrack, data.premiumReward, freeReward: false);
        premiumRewardHolder.SetClaimableState(data.isUnlocked, data.premiumClaimed);
    }

    public void ClaimFreeReward() => OnClaimFreeReward?.Invoke(this, ClaimedFreeRewardCallback);

    public void ClaimPremiumReward() => OnClaimPremiumReward?.Invoke(this, ClaimedPremiumRewardCallback);

    protected override void HandleInitialize()
    {
        freeRewardHolder.Initialize();
        premiumRewardHolder.Initialize();
        // Subscribed once per row; a second subscription would raise the claim event twice for one
        // press.
        freeRewardHolder.OnClaimReward += ClaimFreeReward;
        premiumRewardHolder.OnClaimReward += ClaimPremiumReward;
    }

    private void ClaimedFreeRewardCallback(bool success)
    {
        // A refused claim leaves the item looking as it did, so it can still be pressed.
        if (success)
            freeRewardHolder.PlayClaimedFeedback();
    }

    private void ClaimedPremiumRewardCallback(bool success)
    {
        if (success)
            premiumRewardHolder.PlayClaimedFeedback();
    }
}

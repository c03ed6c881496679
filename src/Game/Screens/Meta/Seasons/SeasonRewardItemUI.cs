using Game.Collections.Prizes;
using Game.Menus;
using Game.Menus.RewardViews;
using Nolu.Rewards;

namespace Game.Screens.Meta.Seasons;

/// <summary>
/// One reward of a season's track, as its kind draws it on a season track: glowing while it waits to be claimed, dim
/// before it is reached, and ticked off once claimed. The end popups show it the same way.
/// </summary>
public sealed partial class SeasonRewardItemUI : GameBehaviorUI
{
    /// <summary>Raised when the player presses the item.</summary>
    public event Action? OnClaimReward;

    /// <summary>The reward's view; none for a kind that has no season view.</summary>
    public BaseRewardDefinitionUI? SpawnedItem { get; private set; }

    public bool IsClaimable { get; private set; }

    /// <summary>Shows the step as the free track (or the premium one) draws it.</summary>
    public void PopulateVisuals(RewardTrack track, RewardTrack.Step reward, bool freeReward)
    {
        SpawnedItem?.Node.Destroy();
        SpawnedItem = null;
        if (!Rewards.Instance.TryGetItem(reward.rewardID, out var asset) || asset is not GameRewardAsset kind)
            return;

        SpawnedItem = freeReward
            ? kind.SpawnSeasonRewardTrackUI(rewardHolder.Node, track, reward)
            : kind.SpawnPremiumRewardTrackUI(rewardHolder.Node, track, reward);
        SpawnedItem?.Fill();
    }

    public void SetClaimableState(bool unlocked, bool claimed)
    {
        IsClaimable = unlocked && !claimed;
        claimedOverlay.Shown(claimed);
        glow.Shown(IsClaimable);
        plate.Color = unlocked ? Palette.Raised : Palette.Ink;
        rewardHolder.Alpha = unlocked || claimed ? 1 : LockedAlpha;
        if (IsClaimable)
        {
            dotAlert.ShowExclamation();
            claimableFeedback.Play();
        }
        else
        {
            dotAlert.Hide();
            claimableFeedback.Stop();
        }
    }

    /// <summary>The look in an end popup: lit, with or without the lock.</summary>
    public void SetEndSeasonRewardState(bool showLock)
    {
        lockIcon.Shown(showLock);
        glow.Shown(true);
        plate.Color = Palette.Raised;
        dotAlert.Hide();
    }

    public void PlayClaimedFeedback()
    {
        IsClaimable = false;
        dotAlert.Hide();
        glow.Shown(false);
        claimableFeedback.Stop();
        claimedOverlay.Shown(true);
        claimFeedback.Play();
    }

    protected override void HandleInitialize() => lockIcon.Shown(false);

    private void OnClickClaim() => OnClaimReward?.Invoke();
}

using Game.Events.Seasons;
using Game.Menus;
using SkarvoAnalytics;

namespace Game.Screens.Meta.Seasons;

/// <summary>
/// The season's ladder of tiers, the first at the bottom: each row holds the free and the premium reward of its tier.
/// The ladder fills to the tier reached, and a brighter line shows the way to the next. A reached reward is claimed by
/// pressing it. The premium track is open to every player, and no pass is offered.
/// </summary>
public sealed partial class SeasonRewardTabUI : GameBehaviorUI
{
    private readonly List<SeasonRewardGroupUI> rewardGroupUIs = [];

    /// <summary>Raised after each reward claimed here.</summary>
    public event Action? OnClaimedReward;

    public IReadOnlyList<SeasonRewardGroupUI> RewardGroups => rewardGroupUIs;

    public bool IsOpen { get; private set; }

    public int Notifications => GetNotificationCount();

    /// <summary>The ladder's filled height, and that of the line towards the next tier.</summary>
    public (float Fill, float Progress) FillHeights => (fillRect.Widget.Height, fillBarRect.Widget.Height);

    private static SeasonService Seasons => SeasonService.Instance;

    public int GetNotificationCount() => Seasons.GetUnclaimedRewardCount();

    public void Open()
    {
        Close();
        IsOpen = true;
        Node.SetActive(true);
        var free = Seasons.FreeRewardTrack;
        var count = free.NumberOfSteps;
        var height = BottomPadding + SeasonRewardGroupUI.Height * count + TopPadding;
        ladder.Height(height);
        for (var index = 0; index < count; index++)
        {
            var row = SpawnRewardGroup();
            row.Floating().Bottom(BottomPadding + index * SeasonRewardGroupUI.Height).FillWidth();
            row.SetSeasonRewardGroup(CreateSeasonRewardGroupData(index));
        }

        UpdateFill(free.PreviousStepIndex, free.CurrentStepLerp, height);
        OnClickFreeButton();
    }

    public void Close()
    {
        IsOpen = false;
        foreach (var row in rewardGroupUIs)
            row.Node.Destroy();
        rewardGroupUIs.Clear();
        Node.SetActive(false);
    }

    public SeasonRewardGroupData CreateSeasonRewardGroupData(int index)
    {
        var (free, premium) = (Seasons.FreeRewardTrack, Seasons.PremiumRewardTrack);
        var freeStep = free.steps[index];
        var premiumStep = premium.steps[Math.Min(index, premium.NumberOfSteps - 1)];
        return new SeasonRewardGroupData(
            index,
            freeStep,
            premiumStep,
            free.ClaimedReward(freeStep),
            premium.ClaimedReward(premiumStep),
            free.CurrentProgress >= freeStep.required,
            index == free.PreviousStepIndex);
    }

    /// <summary>
    /// Fills the ladder to the middle of the tier's row, and the line on towards the next by the share given; the last
    /// tier fills the ladder to its top.
    /// </summary>
    public void UpdateFill(int index, float lerpProgress, float contentRectSize)
    {
        var h = SeasonRewardGroupUI.Height;
        var reached = index < 0 ? 0 : BottomPadding + h * index + h / 2;
        if (index >= rewardGroupUIs.Count - 1 && index >= 0)
            reached = contentRectSize;
        fillRect.Height(reached);
        lockedOverlayRect.Height(MathF.Max(0, contentRectSize - reached));
        fillBarRect.Height(MathF.Min(contentRectSize, reached + MathX.Clamp01(lerpProgress) * h));
    }

    /// <summary>Brings the tier reached, or the first, into view.</summary>
    public void OnClickFreeButton()
    {
        var reached = Seasons.FreeRewardTrack.PreviousStepIndex;
        SetFocus(Math.Max(0, reached));
    }

    public void SetFocus(int tier)
    {
        if (rewardGroupUIs.Count == 0)
            return;

        scrollRect.ScrollTo(rewardGroupUIs[Math.Clamp(tier, 0, rewardGroupUIs.Count - 1)], animate: true);
    }

    protected override void HandleInitialize()
    {
    }

    private SeasonRewardGroupUI SpawnRewardGroup()
    {
        var row = ladder.Node.AddChild(new SeasonRewardGroupUI());
        row.Initialize();
        row.OnClaimFreeReward += (group, result) => Claim(group, Seasons.FreeRewardTrack, isFree: true, result);
        row.OnClaimPremiumReward += (group, result) => Claim(group, Seasons.PremiumRewardTrack, isFree: false, result);
        rewardGroupUIs.Add(row);
        return row;
    }

    private void Claim(SeasonRewardGroupUI group, SeasonRewardTrack track, bool isFree, Action<bool> result)
    {
        var step = track.steps[Math.Min(group.RewardStepIndex, track.NumberOfSteps - 1)];
        var claimed = track.ClaimReward(step);
        if (claimed)
        {
            var holder = isFree ? group.FreeRewardHolder : group.PremiumRewardHolder;
            SeasonClaimEffects.Show(track, step, holder.Widget.Centre);
            OnClaimedReward?.Invoke();
            SeasonAnalytics.ClaimedRewardReceived(group.RewardStepIndex, isFree, step.ID);
        }

        result(claimed);
    }
}

using Game.Collections.Prizes;
using Game.Events.Seasons;
using Game.Menus.Popups;
using Nolu.Rewards;

namespace Game.Screens.Meta.Seasons;

/// <summary>
/// Shows what was reached on both tracks and not claimed when a season ends. Confirming plays their effects; closing
/// lets the season service pay them and start the next season, so a quit before that pays them at the next end.
/// </summary>
public sealed partial class SeasonEndRewardClaimPopUpUI : PopupUI
{
    private readonly List<StepRewardTrackLink> rewardsToShow = [];
    private bool isClaiming;

    /// <summary>A reward to show, with the track whose view draws it.</summary>
    public sealed record StepRewardTrackLink(RewardTrack.Step step, RewardTrack track);

    public IReadOnlyList<StepRewardTrackLink> RewardsToShow => rewardsToShow;

    private static SeasonService Seasons => SeasonService.Instance;

    protected override bool ShouldNotCloseAgain => true;

    /// <summary>
    /// Lists the free steps, then the premium ones: a reward with the id and data of one already listed adds its
    /// amount to it. The rarest come first.
    /// </summary>
    public void VisualizeEntries(IEnumerable<RewardTrack.Step> freeRewards, IEnumerable<RewardTrack.Step> premiumRewards)
    {
        rewardsToShow.Clear();
        Add(freeRewards, Seasons.FreeRewardTrack);
        Add(premiumRewards, Seasons.PremiumRewardTrack);
        var ordered = rewardsToShow
            .Select((link, index) => (link, index))
            .OrderByDescending(entry => entry.link.step.GetRewardPriority(entry.link.track))
            .ThenBy(entry => entry.index)
            .Select(entry => entry.link)
            .ToList();
        rewardsToShow.Clear();
        rewardsToShow.AddRange(ordered);

        for (var index = rewardsContainer.Node.Children.Count - 1; index >= 0; index--)
            rewardsContainer.Node.Children[index].Destroy();
        foreach (var link in rewardsToShow)
        {
            var item = rewardsContainer.Node.AddChild(new SeasonRewardItemUI());
            item.Initialize();
            // Both tracks' rewards wear the season track's look here: the popup hands them all out alike.
            item.PopulateVisuals(link.track, link.step, freeReward: true);
            item.SetEndSeasonRewardState(showLock: false);
        }
    }

    /// <summary>A copy of the step, so that adding up amounts leaves the track's own steps as they are.</summary>
    public static StepRewardTrackLink CreateNewStepRewardTrackLink(RewardTrack.Step step, RewardTrack track) => new(
        new RewardTrack.Step
        {
            rewardID = step.rewardID,
            amount = step.amount,
            extraData = step.extraData,
            required = step.required,
            id = step.id,
            index = step.index,
        },
        track);

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        Seasons.SetFeatureBikeOnVehicleUI(featureBike);
        featureBike.Shown(featureBike.Vehicle is not null);
        titleText.Text = Terms.SeasonEndTitle.With(Seasons.GetSeasonsOccured());
        VisualizeEntries(Seasons.FreeRewardTrack.UnclaimedSteps, Seasons.PremiumRewardTrack.UnclaimedSteps);
    }

    // The rewards are the season's to pay; leaving by the dimmer or the back key confirms as well.
    protected override void OnPressClose() => OnConfirmButtonClick();

    private void OnConfirmButtonClick()
    {
        if (isClaiming)
            return;

        isClaiming = true;
        confirmButton.Shown(false);
        StartRoutine(PlayRewardAnimationRoutine());
    }

    private IEnumerator<Wait> PlayRewardAnimationRoutine()
    {
        var played = false;
        var items = rewardsContainer.Node.Children;
        for (var index = 0; index < rewardsToShow.Count; index++)
        {
            var at = index < items.Count ? Widget.Of(items[index]).Centre : Widget.Centre;
            played |= SeasonClaimEffects.Show(rewardsToShow[index].track, rewardsToShow[index].step, at);
        }

        if (played)
            yield return Wait.Seconds(RewardAnimationDuration);
        StartClose();
    }

    private void Add(IEnumerable<RewardTrack.Step> steps, RewardTrack track)
    {
        foreach (var step in steps)
        {
            var same = rewardsToShow.Find(link =>
                link.step.rewardID == step.rewardID && (link.step.extraData ?? "") == (step.extraData ?? ""));
            if (same is not null)
                same.step.amount += step.amount;
            else
                rewardsToShow.Add(CreateNewStepRewardTrackLink(step, track));
        }
    }
}

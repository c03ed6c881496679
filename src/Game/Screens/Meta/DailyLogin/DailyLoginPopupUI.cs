using Game.Collections.Garage;
using Game.Collections.Prizes;
using Game.Goals.DailyLogin;
using Game.Menus.Bursts;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Nolu.Audio;
using Nolu.Rewards;

namespace Game.Screens.Meta.DailyLogin;

/// <summary>
/// Claims the day's login reward as it opens, and shows it in the week of the track that it belongs to, with the
/// track's bikes along a bar. A popup that finds nothing due, as a second one queued on the same day would, claims
/// nothing and closes at once. The claim is saved before anything is shown.
/// </summary>
public sealed partial class DailyLoginPopupUI : PopupUI
{
    private const float ClaimDelay = 0.1f;

    private readonly List<float> stepIndexes = [];
    private readonly List<float> positions = [];
    private readonly List<DailyLoginBarMarkerUI> rewardTrackItems = [];
    private readonly List<IDailyLoginReward> dailyLoginItems = [];
    private int progressAtOpening;

    /// <summary>What the opening claimed; none when nothing was due.</summary>
    public RewardTrack.Step? ClaimedReward { get; private set; }

    public IReadOnlyList<IDailyLoginReward> DailyLoginItems => dailyLoginItems;

    public IReadOnlyList<DailyLoginBarMarkerUI> RewardTrackItems => rewardTrackItems;

    /// <summary>The share of the bar that is filled, or is gliding to be.</summary>
    public float FillTarget { get; private set; }

    private static DailyLoginSystem Dailies => DailyLoginSystem.Instance;

    private static DailyLoginRewardTrack RewardTrack => Dailies.RewardTrack;

    /// <summary>
    /// The share of the bar that reaches the given day: from the start of the bar to the first bike, between bikes,
    /// and full from the last bike on.
    /// </summary>
    /// <param name="markerDays">The day of each bike, in order.</param>
    /// <param name="positions">The share of the bar at which each bike sits.</param>
    public static float FillFor(IReadOnlyList<float> markerDays, IReadOnlyList<float> positions, float current)
    {
        var i = FindLowerStepIndex(markerDays, current);
        if (i + 1 >= markerDays.Count)
            return 1;

        var (fromDay, fromPosition) = i < 0 ? (0f, 0f) : (markerDays[i], positions[i]);
        var (toDay, toPosition) = (markerDays[i + 1], positions[i + 1]);
        var t = toDay == fromDay ? 0 : Math.Clamp((current - fromDay) / (toDay - fromDay), 0, 1);
        return Math.Clamp(fromPosition + (t * (toPosition - fromPosition)), 0, 1);
    }

    /// <returns>The bike just before the first whose day is at least the given one; -1 before the first bike.</returns>
    public static int FindLowerStepIndex(IReadOnlyList<float> markerDays, float current)
    {
        for (var i = 0; i < markerDays.Count; i++)
        {
            if (markerDays[i] >= current)
                return i - 1;
        }

        return markerDays.Count - 1;
    }

    /// <summary>
    /// Where the bikes sit along the bar: the last at its end, the others evenly before it, the first as far along as
    /// its day is, so that on a track with a bike every week the bar fills by the same share each day.
    /// </summary>
    public static List<float> MarkerPositions(IReadOnlyList<float> markerDays)
    {
        var n = markerDays.Count;
        var leftPadding = n == 0 ? 0 : markerDays[0] / markerDays[^1];
        return [.. Enumerable.Range(0, n).Select(k => n == 1 ? 1 : leftPadding + (k * (1 - leftPadding) / (n - 1)))];
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        progressAtOpening = (int)RewardTrack.CurrentProgress;
        SetUpDays();
        SetUpBar();
        UpdateFillAmount(glide: false);
        StartRoutine(ClaimOnOpening());
    }

    private void SetUpDays()
    {
        var completions = Dailies.GetCompletionCount;
        var dayOffset = DailyLoginSettings.DaysPerWeek * (progressAtOpening / DailyLoginSettings.DaysPerWeek);
        for (var i = 0; i < DailyLoginSettings.DaysPerWeek && dayOffset + i < RewardTrack.NumberOfSteps; i++)
        {
            var s = dayOffset + i;
            var isBig = i == DailyLoginSettings.DaysPerWeek - 1;
            var item = new DailyLoginItemsUI(isBig);
            (isBig ? (Component)bigRewardSocket : itemSockets).With(item);
            // Once the track has gone round, its days are no longer counted out.
            item.SetUp(completions == 0 ? s + 1 : 0, RewardTrack.GetStep(s, completions));
            if (s < progressAtOpening)
                item.SetAsClaimed();
            else if (s == progressAtOpening)
                item.HighlightItem();
            dailyLoginItems.Add(item);
        }
    }

    private void SetUpBar()
    {
        var steps = RewardTrack.steps;
        for (var s = 0; s < steps.Length; s++)
        {
            if (!DailyLoginRewardTrack.TryGetVehicle(steps[s], out var id))
                continue;

            var marker = new DailyLoginBarMarkerUI(id, s + 1);
            if (s < progressAtOpening || Dailies.GetCompletionCount >= 1)
                marker.SetAsClaimed();
            rewardTrackItems.Add(marker);
            stepIndexes.Add(s + 1);
        }

        positions.AddRange(MarkerPositions(stepIndexes));
        for (var k = 0; k < positions.Count; k++)
            rewardsContainer.With(rewardTrackItems[k].Floating().At(positions[k], 0.5f));
    }

    /// <summary>Fills the bar up to the day after those claimed, or whole once the track has gone round.</summary>
    private void UpdateFillAmount(bool glide)
    {
        var current = RewardTrack.CurrentProgress + 1f;
        FillTarget = Dailies.GetCompletionCount >= 1 ? 1 : FillFor(stepIndexes, positions, current);
        if (glide)
            rewardTrackFill.GlideTo(FillTarget);
        else
            rewardTrackFill.Value = FillTarget;
    }

    private IEnumerator<Wait> ClaimOnOpening()
    {
        // Another popup of the same day, or of a day claimed meanwhile, must not pay again.
        if (!Dailies.HaveDailyRewardToClaim())
        {
            Close();
            yield break;
        }

        var reward = ClaimedReward = Dailies.GainDailyReward();
        yield return Wait.Seconds(ClaimDelay);
        UpdateFillAmount(glide: true);
        PlayClaimRewardAnimation(reward);
    }

    private void PlayClaimRewardAnimation(RewardTrack.Step reward)
    {
        if (dailyLoginItems.Count == 0)
            return;

        var p = (int)RewardTrack.CurrentProgress;
        var m = dailyLoginItems.Count;
        var item = dailyLoginItems[p % m == 0 ? m - 1 : (p % m) - 1];
        item.PlayClaimFeedback();
        if (reward.rewardID.UniqueName == RewardNames.MediumCurrency)
        {
            AudioSampleID.UI_CurrencyClaimed.Play();
            UI.Instance.GemSpawner.Spawn(item.Transform.Centre, GemParticle.OwnRate, amount: reward.amount);
        }
        else if (DailyLoginRewardTrack.TryGetVehicle(reward, out var id))
        {
            var k = p == 0 ? rewardTrackItems.Count - 1 : stepIndexes.IndexOf(RewardTrack.GetStepIndex(reward) + 1);
            if (k >= 0 && k < rewardTrackItems.Count)
                rewardTrackItems[k].PlayClaimFeedback();
            VehicleService.Instance.VehicleCollection.ShowcaseNewItemUnlock(id);
        }
    }
}

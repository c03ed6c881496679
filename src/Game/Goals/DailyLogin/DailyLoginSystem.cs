using Game.Collections.Garage;
using Game.Foundation.Conditions;
using Game.Menus.Popups;
using Game.Screens.Meta.DailyLogin;
using Nolu.Clock;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.Rewards;

namespace Game.Goals.DailyLogin;

/// <summary>
/// Hands out one step of the login track on each local day that the player reaches the home page. A missed day costs
/// nothing: the track goes on where it stopped. The claim is saved at once, with what it granted.
/// </summary>
public sealed class DailyLoginSystem(DailyLoginSettings settings)
    : BaseWexaService<DailyLoginSaveData, DailyLoginSettings, DailyLoginSystem>(settings), ILogControl
{
    public const string Placement = "DailyLogin";
    private const string UpgradeSource = "Upgrade";

    public override string ServiceKey => "DailyLogin";

    public override int ServiceSaveVersion => 1;

    public string LogCategory => nameof(DailyLoginSystem);

    public DailyLoginRewardTrack RewardTrack => Settings.dailyLoginRewardTrack;

    public int GetCompletionCount => State.completionCount;

    /// <summary>Days claimed in all.</summary>
    public int LoginDays => (int)RewardTrack.CurrentProgress + (State.completionCount * RewardTrack.NumberOfSteps);

    /// <summary>When the next reward is due, in UTC: at the latest, the next local midnight.</summary>
    public DateTime NextDailyLoginReward => new(DueTicks, DateTimeKind.Utc);

    public bool IsDailyLoginUnlocked() => Settings.unlockCondition.MetAllConditions();

    public bool HaveDailyRewardToClaim() => CurrentTime.Utc.Ticks >= DueTicks;

    /// <summary>Whether the home page's dot counts a reward.</summary>
    public static bool IsRewardWaiting => HasInstance && Instance.IsInitialized
        && Instance.IsDailyLoginUnlocked() && Instance.HaveDailyRewardToClaim();

    /// <summary>Queues the popup, which claims the day, when a reward is due and the date can be trusted.</summary>
    public bool TryShowDailyLoginPopup()
    {
        if (!IsDailyLoginUnlocked() || !CurrentTime.IsConfidenceHigh || !HaveDailyRewardToClaim())
            return false;

        DailyLoginPopupUI.Template.ShowPopup();
        return true;
    }

    /// <summary>
    /// Claims the day: moves the track on by one and pays what that reaches, or the fallback reward when it reaches
    /// nothing to claim. The next reward is due at the next local midnight. Asks nothing of the date.
    /// </summary>
    /// <returns>The reward paid.</returns>
    public RewardTrack.Step GainDailyReward()
    {
        State.nextDailyLoginReward = LocalMidnight.After(CurrentTime.Utc).Ticks;

        RewardTrack.Step? claimed = null;
        if (RewardTrack.HandleProgress(1))
        {
            foreach (var step in RewardTrack.UnclaimedSteps.ToList())
            {
                if (RewardTrack.ClaimReward(step))
                    claimed = step;
            }
        }

        if (RewardTrack.IsFullyUnlocked)
        {
            State.completionCount++;
            RewardTrack.ResetTrack(checkUnclaimed: true);
        }

        if (claimed is null)
        {
            claimed = RewardTrack.GetFallbackReward();
            claimed.GetRewards(Placement, RewardTrack.Placement);
        }

        SetStateDirty();
        Core.SaveNow();
        return claimed;
    }

    /// <summary>Starts the track over as one never completed, with the steps of owned bikes claimed in advance.</summary>
    public void ResetDailyLoginTrack()
    {
        State.completionCount = 0;
        RewardTrack.ResetTrack(checkUnclaimed: true);
        SetStateDirty();
    }

    public void SetStateDirty() => State.SetDirty();

    private long DueTicks
    {
        get
        {
            var due = new DateTime(State.nextDailyLoginReward, DateTimeKind.Utc);
            if (LocalMidnight.BringBack(ref due))
            {
                State.nextDailyLoginReward = due.Ticks;
                SetStateDirty();
                Core.SaveNow();
            }

            return State.nextDailyLoginReward;
        }
    }

    /// <summary>
    /// Places a player from an older save on the track: past the steps before the first bike they lack, which is
    /// granted. Steps of bikes they own are passed over, up to the second-to-last of the track's bikes.
    /// </summary>
    public static void HandleUpgrade()
    {
        var track = DailyLoginSettings.Instance.dailyLoginRewardTrack;
        var bikes = VehicleService.Instance.VehicleCollection;
        var countdown = track.GetVehicleRewardCount() - 1;
        var stoppedAt = track.NumberOfSteps - 1;
        for (var i = 0; i < track.NumberOfSteps; i++)
        {
            var step = track.steps[i];
            if (!DailyLoginRewardTrack.TryGetVehicle(step, out var id))
            {
                track.ForceUpdateStateForRewardClaimed(step);
                continue;
            }

            if (!bikes.IsUnlocked(id))
            {
                track.ForceUpdateStateForRewardClaimed(step);
                step.GetRewards(UpgradeSource, Placement);
                stoppedAt = i;
                break;
            }

            if (--countdown <= 0)
            {
                stoppedAt = i;
                break;
            }
        }

        track.ForceUpdateProgressAndProgressSeen((uint)(stoppedAt + 1));
    }
}

using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Collections.Prizes.ExtraData;
using Game.Collections.Prizes.Tracks;
using Nolu.Rewards;

namespace Game.Goals.DailyLogin;

/// <summary>
/// The daily login's track: one step a day. From the first completion on, a bike that is owned already is shown and
/// paid as the fallback reward, and its step is claimed in advance whenever the track starts again.
/// </summary>
public sealed class DailyLoginRewardTrack : GameRewardTrack
{
    /// <summary>Paid on a day whose step holds nothing to claim.</summary>
    public required Step fallbackReward;

    public Step GetFallbackReward() => fallbackReward;

    public int GetVehicleRewardCount() => steps.Count(IsVehicleStep);

    /// <summary>A bike owned already gives the fallback reward.</summary>
    public override Step GetStep(int index)
    {
        var step = steps[index];
        return IsOwnedVehicle(step) ? fallbackReward : step;
    }

    /// <summary>The authored step while the track has never been completed, and what it pays now afterwards.</summary>
    public Step GetStep(int index, int completionCount) => completionCount <= 0 ? steps[index] : GetStep(index);

    /// <summary>Starts afresh, even with steps unclaimed, with the steps of owned bikes claimed in advance.</summary>
    public override bool ResetTrack(bool checkUnclaimed)
    {
        base.ResetTrack(checkUnclaimed: false);
        foreach (var step in steps.Where(IsOwnedVehicle))
            State.ClaimReward(step);
        OnStateChange();
        return true;
    }

    /// <summary>Counts the step as claimed without granting it.</summary>
    public void ForceUpdateStateForRewardClaimed(Step step)
    {
        State.ClaimReward(step);
        OnStateChange();
    }

    public void ForceUpdateProgressAndProgressSeen(uint progress)
    {
        State.progress = progress;
        State.progressSeen = progress;
        StateSetupKeepingState();
    }

    /// <summary>The bike of a step that gives one.</summary>
    public static bool TryGetVehicle(RewardDefinition step, out VehicleID id)
    {
        id = default;
        return step.rewardID.UniqueName == RewardNames.Vehicle && VehicleRewardExtraData.TryParse(step.extraData, out id);
    }

    public static bool IsVehicleStep(RewardDefinition step) => TryGetVehicle(step, out _);

    private static bool IsOwnedVehicle(RewardDefinition step) =>
        TryGetVehicle(step, out var id) && VehicleService.Instance.VehicleCollection.IsUnlocked(id);

    // The progress was moved from outside, so the next step is looked for again.
    private void StateSetupKeepingState()
    {
        StateSetup();
        OnStateChange();
    }
}

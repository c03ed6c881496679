using Game.Collections.Prizes.Tracks;
using Nolu.Currency;
using Nolu.Rewards;

namespace Game.Events.Seasons;

/// <summary>
/// A track whose steps are the active season's. Season tokens move it on as they are gained. It takes its state only
/// once the season service hands it its steps, so a load of the tracks before that leaves it as it is.
/// </summary>
public sealed class SeasonRewardTrack : GameRewardTrack
{
    private RewardTracks? collection;
    private bool hasSteps;
    private bool listensToTokens;

    // Before the tracks are loaded a state is kept in their new save, which the load then replaces.
    private RewardTracks Collection => collection ??= RewardTracks.Instance;

    public override void Initialize(RewardTracks tracks)
    {
        collection = tracks;
        if (hasSteps)
            base.Initialize(tracks);
    }

    /// <summary>Takes the season's steps with the progress and claims that are saved for the track.</summary>
    public void InitializeWithSteps(Step[] newSteps)
    {
        if (!listensToTokens)
        {
            listensToTokens = true;
            CurrencyService.Instance.Season.OnAddedAmount += OnTokensAdded;
        }

        (steps, hasSteps) = (newSteps, true);
        base.Initialize(Collection);
    }

    /// <summary>Starts the track afresh on new steps: no progress, no claims, and new pre-rolls.</summary>
    public void ClearProgress(Step[] newSteps)
    {
        (steps, hasSteps) = (newSteps, true);
        base.Initialize(Collection);
        ResetTrack(checkUnclaimed: false);
        OnStateChange();
    }

    public bool ClaimedReward(Step step) => State.idsClaimed.Contains(step.id);

    private void OnTokensAdded(int amount)
    {
        if (hasSteps && amount > 0)
            HandleProgress((uint)amount);
    }
}

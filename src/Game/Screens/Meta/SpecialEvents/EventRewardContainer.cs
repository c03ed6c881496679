using Game.Collections.Prizes;
using Nolu.Rewards;
using Nolu.Utilities;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>The socket in which a reward's own kind draws its picture.</summary>
public sealed class EventRewardContainer : UIComponent
{
    private readonly Stack visualSocket = new Stack().Fill();

    public EventRewardContainer() => this.With(visualSocket);

    /// <summary>
    /// Draws the step as its kind shows steps of a track, or, outside a track, as it shows a reward of its own. A kind
    /// that is not known leaves the socket as it is.
    /// </summary>
    public void UpdateState(RewardTrack.Step step, RewardTrack? track)
    {
        if (!Rewards.Instance.TryGetItem(step.rewardID, out var asset) || asset is not GameRewardAsset kind)
            return;

        visualSocket.Node.DestroyChildren();
        if (track is not null)
            kind.SpawnRewardTrackStepUI(visualSocket.Node, track, step);
        else
            kind.SpawnBonusRewardUI(visualSocket.Node, step);
    }
}

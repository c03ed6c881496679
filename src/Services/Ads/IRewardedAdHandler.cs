namespace Nolu.Ads;

public delegate void RewardedAdCallback(RewardedAdResult result);

/// <summary>Shows adverts that the player chooses to watch for a reward.</summary>
public interface IRewardedAdHandler
{
    /// <param name="intentToOffer">Whether the advert will be offered to the player if there is one.</param>
    bool IsAvailable(string placement, bool intentToOffer);

    /// <summary>Answers exactly once, with the same placement, also when there is no advert to show.</summary>
    void Show(string placement, RewardedAdCallback callback);
}

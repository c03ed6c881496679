namespace Nolu.Ads;

/// <summary>How a request for a rewarded advert ended.</summary>
public enum RewardedAdState
{
    NotAvailable = 0,
    ClosedWithReward = 1,
    ClosedEarly = 2,
    Error = 3,
}

namespace Nolu.Ads;

/// <summary>The answer to a request for a rewarded advert.</summary>
public sealed class RewardedAdResult(string placement, RewardedAdState state, string? error = null)
{
    public readonly string placement = placement;
    public readonly RewardedAdState state = state;

    /// <summary>What went wrong, when the state is <see cref="RewardedAdState.Error"/>.</summary>
    public readonly string? error = error;
}

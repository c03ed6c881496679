using Nolu.Ads;

namespace Game.Outside.Adverts;

/// <summary>A request for a rewarded advert. Exactly one of its actions runs, unless the request is dropped.</summary>
public interface IOpenAdData
{
    /// <summary>Where to say that there is no advert, in canvas units.</summary>
    Vector2 ToastPosition { get; }

    /// <summary>Runs when there was no advert, or it failed.</summary>
    Action<RewardedAdResult>? OnError { get; }

    Action? OnClosedEarly { get; }
    Action OnReward { get; }
    string AdPlacement { get; }
}

/// <inheritdoc cref="IOpenAdData"/>
public sealed record OpenAdData(
    string AdPlacement,
    Vector2 ToastPosition,
    Action OnReward,
    Action<RewardedAdResult>? OnError = null,
    Action? OnClosedEarly = null) : IOpenAdData;

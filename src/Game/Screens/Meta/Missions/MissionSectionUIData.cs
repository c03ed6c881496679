using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Missions;

/// <summary>What a mission section shows, and the owner's answers to its buttons. Built afresh for each opening.</summary>
public sealed class MissionSectionUIData
{
    public List<MissionElementUIData> missionElements = [];

    /// <summary>The refresh button, for a new round. Without it there is no refresh button and no round.</summary>
    public Action? OnSectionRefresh;

    /// <summary>The countdown has reached <see cref="refreshTime"/>. Without it there is no countdown.</summary>
    public Action? OnSectionDue;

    public Action? OnClaimSection;

    /// <summary>Whether the advert of the double claim was watched to its end.</summary>
    public Action<bool>? OnWatchedDoubleRewardAd;

    /// <summary>Replaced by the countdown where there is one.</summary>
    public Wording subHeader;

    public bool haveContainerText;

    public bool showOnlineOverlay;

    /// <summary>Local time.</summary>
    public DateTime refreshTime;

    public TimeSpan refreshInterval;

    public int round;

    public bool haveClaimable;

    public bool allClaimed;

    public bool canResize;
}

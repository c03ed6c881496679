using Game.Collections.Prizes;
using Game.Events.Leagues;
using Game.Events.Seasons;
using Game.Menus;
using Game.Menus.RewardViews;
using Game.Outside.Adverts;
using Game.Screens.Meta.Seasons;
using Nolu.Ads;

namespace Game.Screens.Meta.Missions;

/// <summary>
/// One mission: its text, a bar with its count, its reward, and whether it is complete or claimed. It holds no mission
/// logic. While the mission is running its refresh button offers a reroll for an advert, whose result goes back to the
/// owner through the data's callback.
/// </summary>
public sealed partial class MissionElementUI : GameBehaviorUI, IOpenAdData
{
    public const string Placement = "Missions";

    private Action<MissionElementUI, bool>? onRefresh;
    private Action<MissionElementUI>? onSkip;
    private bool? lastKnownClaimed;
    private MissionElementUIData? missionData;

    /// <summary>The mission's place in its category, as the owner gave it.</summary>
    public int Index { get; private set; }

    /// <summary>What the row shows now; none before its first opening.</summary>
    public MissionElementUIData? MissionData => missionData;

    public KitButton RefreshButton => refreshButton;

    /// <summary>The room of the reward's picture and amount.</summary>
    public Stack RewardHolder => rewardHolder;

    public bool IsRerollOffered => rerollContainer.Node.ActiveSelf;

    string IOpenAdData.AdPlacement => Placement;

    Vector2 IOpenAdData.ToastPosition => refreshButton.Widget.Centre;

    Action IOpenAdData.OnReward => () => onRefresh?.Invoke(this, true);

    Action<RewardedAdResult>? IOpenAdData.OnError => _ => OnAdvertFailed();

    Action? IOpenAdData.OnClosedEarly => OnAdvertFailed;

    public void Open(MissionElementUIData data)
    {
        if (data.showRewardFeedback || (missionData is not null && lastKnownClaimed == false && data.isClaimed))
            PlayRewardFeedback(missionData, data.doubleClaim);

        missionData = data;
        Node.LocalScale = Vector2.One;
        this.Alpha(1);

        var ratio = data.progress.Y > 0 ? data.progress.X / data.progress.Y : 1;
        var complete = ratio >= 1;
        Paint(complete);

        rerollContainer.Shown(false);
        (onRefresh, onSkip) = (data.OnRefresh, data.OnSkip);
        refreshButton.Shown((onRefresh is not null || onSkip is not null) && !data.isClaimed && !complete);

        titleText.Text = data.title;
        // A count keeps running past its target until the claim, but the row never reads more than it asks for.
        var shown = data.progress.Y > 0 ? Math.Min(data.progress.X, data.progress.Y) : data.progress.X;
        progressText.Text = FormattableString.Invariant($"{shown:0.##}/{data.progress.Y:0.##}");
        icon.Shown(data.icon is not null);
        if (data.icon is not null)
            icon.Sprite = data.icon;

        progressFill.Value = MathX.Clamp01(ratio);

        Index = data.index;
        lastKnownClaimed = data.isClaimed;

        claimedOverlay.Shown(data.isClaimed);
        inProgressContainer.Shown(!complete);
        completeContainer.Shown(complete && !data.isClaimed);

        if (data.reward is not null && data.reward.TrySpawnMissionRewardUI(rewardHolder.Node) is { } view)
            ShowRays(view, complete && !data.isClaimed);

        if (data.showAppearFeedback)
            appearFeedback.Play();
    }

    protected override void HandleInitialize()
    {
    }

    private static void ShowRays(BaseRewardDefinitionUI view, bool shown)
    {
        switch (view)
        {
            case MediumCurrencyRewardUI gems:
                gems.SetRays(shown);
                break;
            case TrophiesCurrencyRewardUI trophies:
                trophies.ShowRay(shown);
                break;
            case SeasonRewardTokenUI tokens:
                tokens.ShowRay(shown);
                break;
        }
    }

    private void OnPressRefresh()
    {
        if (onRefresh is null)
        {
            onSkip?.Invoke(this);
            return;
        }

        refreshButton.Shown(false);
        rerollContainer.Shown(true);
    }

    private void OnPressKeep()
    {
        rerollContainer.Shown(false);
        refreshButton.Shown(true);
    }

    private void OnPressSkip()
    {
        rerollContainer.Shown(false);
        GameAdUtility.OpenAd(this);
    }

    private void OnAdvertFailed()
    {
        refreshButton.Shown(true);
        onRefresh?.Invoke(this, false);
    }

    /// <summary>Celebrates the reward that <paramref name="previous"/> showed, as it is handed over.</summary>
    private void PlayRewardFeedback(MissionElementUIData? previous, bool doubled)
    {
        (doubled ? doubleClaimFeedback : claimFeedback).Play();
        if (previous?.reward is not { } reward)
            return;

        var from = rewardHolder.Widget.Centre;
        switch (reward.ID)
        {
            case RewardNames.MediumCurrency:
                (doubled ? UI.DoubleGemSpawner : UI.GemSpawner)
                    .Spawn(from, reward.amount, amount: reward.amount * (doubled ? 2 : 1));
                break;
            case RewardNames.SeasonCurrency:
                if (SeasonService.HasInstance)
                    SeasonService.Instance.GainSeasonToken(from, reward.amount * (doubled ? 2 : 1));
                break;
            case RewardNames.LeagueCurrency:
                if (LeagueService.HasInstance)
                {
                    var holder = UI.GetPage<SeasonPageUI>()?.Node ?? UI.Node;
                    LeagueService.Instance.CreateTrackerAndShowParticles(reward.amount * (doubled ? 2 : 1), from, holder);
                }

                break;
        }
    }
}

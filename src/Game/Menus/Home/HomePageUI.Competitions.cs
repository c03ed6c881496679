using Game.Collections.Prizes;
using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Events.Competitions.Showdowns;
using Game.Events.Leagues;
using Game.Screens.Meta.Competitions.HeadToHead;
using Game.Screens.Meta.Competitions.Showdowns;
using Nolu.Logging;
using Nolu.Rewards;
using Nolu.Utilities;

namespace Game.Menus.Home;

public sealed partial class HomePageUI
{
    /// <summary>While a showdown runs, the place on the play button, which then has no play symbol.</summary>
    public bool IsPlayIconShown { get; private set; } = true;

    public FlagShowdownPlacementUI FlagShowdownPlacement => flagShowdownPlacementUI;

    public GenericTrackerShowdownPlacementUI ScoreShowdownPlacement => scoreShowdownPlacementUI;

    public GenericTrackerShowdownPlacementUI GemShowdownPlacement => gemShowdownPlacementUI;

    public GenericTrackerShowdownPlayCountContainerUI ShowdownPlayCount => showdownPlayCountContainerUI;

    private static bool HasCompetitions => CompetitionSystem.HasInstance;

    private void HookCompetitions()
    {
        if (HasCompetitions)
        {
            CompetitionSystem.Instance.OnCheckForCompetitionRewards += ClaimCompetitionRewards;
            CompetitionSystem.Instance.OnCompetitionActivated += UpdateShowdownPlayCountContainer;
            CompetitionSystem.Instance.OnCompetitionsUpdated += UpdateShowdownPlayCountContainer;
        }

        competitionStreakIconUI.Initialize();
        if (HasCompetitions)
        {
            CompetitionSystem.Instance.OnCompetitionActivated += OnShowdownVisibilityChanged;
            CompetitionSystem.Instance.OnCompetitionsUpdated += OnShowdownVisibilityChanged;
        }

        foreach (var placement in (GameBehaviorUI[])[flagShowdownPlacementUI, scoreShowdownPlacementUI, gemShowdownPlacementUI])
            placement.Initialize();
        flagShowdownPlacementUI.OnVisibilityChanged += OnShowdownVisibilityChanged;
        scoreShowdownPlacementUI.OnVisibilityChanged += OnShowdownVisibilityChanged;
        gemShowdownPlacementUI.OnVisibilityChanged += OnShowdownVisibilityChanged;
        OnShowdownVisibilityChanged();
        showdownPlayCountContainerUI.Initialize();
        UpdateShowdownPlayCountContainer();
    }

    private void UnhookCompetitions()
    {
        if (!HasCompetitions)
            return;

        CompetitionSystem.Instance.OnCheckForCompetitionRewards -= ClaimCompetitionRewards;
        CompetitionSystem.Instance.OnCompetitionActivated -= UpdateShowdownPlayCountContainer;
        CompetitionSystem.Instance.OnCompetitionsUpdated -= UpdateShowdownPlayCountContainer;
        CompetitionSystem.Instance.OnCompetitionActivated -= OnShowdownVisibilityChanged;
        CompetitionSystem.Instance.OnCompetitionsUpdated -= OnShowdownVisibilityChanged;
    }

    public HeadToHeadCompetitionStreakIconUI StreakIcon => competitionStreakIconUI;

    /// <summary>Whether the duel's streak stands on the play button: while a duel runs and the game is online.</summary>
    private static bool IsStreakShown => HasCompetitions && CompetitionSystem.IsOnlineCheck()
        && CompetitionSystem.Instance.GetActiveCompetitionOfType<HeadToHeadCompetitionAsset>(CompetitionType.Competition) is not null;

    /// <summary>The play symbol gives way to a showdown's place, or to the duel's streak.</summary>
    private void OnShowdownVisibilityChanged()
    {
        IsPlayIconShown = !flagShowdownPlacementUI.IsVisible && !scoreShowdownPlacementUI.IsVisible
            && !gemShowdownPlacementUI.IsVisible && !IsStreakShown;
        // The place or the streak floats where the symbol stood: the text keeps clear of it, as of the symbol.
        if (IsPlayIconShown)
            PlayButton.WithIcon(Icons.Play);
        else
            PlayButton.WithEmptyIconRoom();
    }

    /// <summary>The runs that a running score or gem showdown still has, over the play button.</summary>
    private void UpdateShowdownPlayCountContainer()
    {
        var showdown = HasCompetitions
            ? CompetitionSystem.Instance.GetActiveCompetitionOfType<GenericTrackerShowdownCompetitionAsset>(CompetitionType.Competition)
            : null;
        showdownPlayCountContainerUI.Show(showdown is not null);
        if (showdown is null)
            return;

        showdownPlayCountContainerUI.RunsPerCycle = showdown.runsNeededPerCycle;
        showdownPlayCountContainerUI.InitializeWithAnimation(showdown.RunsLeft);
    }

    /// <summary>Shows what the competitions have paid: trophies fly from the play button, gems from the page to its counter.</summary>
    private void ClaimCompetitionRewards(bool claimedRewards, RewardDefinition[] rewards)
    {
        if (!claimedRewards)
            return;

        foreach (var reward in rewards)
        {
            if (reward.IsLeagueReward())
                LeagueService.Instance.CreateTrackerAndShowParticles(reward.amount, PlayButton.Widget.Centre, Node);
            else if (reward.IsGemReward())
                UI.GemSpawner.Spawn(Widget.Centre, reward.amount, amount: reward.amount);
            else
                DevLog.LogError(nameof(HomePageUI), $"Missing implementation for reward type: {reward.ID}");
        }

        competitionStreakIconUI.DoScaleUp();
    }
}

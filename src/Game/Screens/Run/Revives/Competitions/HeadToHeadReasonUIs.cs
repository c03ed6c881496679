using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Menus;
using Game.Screens.Meta.Competitions;
using Game.Screens.Meta.Competitions.HeadToHead;
using Nolu.Utilities;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Revives.Competitions;

/// <summary>The duel's opponent, whose score the run has come close to.</summary>
public sealed class HeadToHeadCloseToOpponentReasonUI : GameBehaviorUI
{
    private readonly PlayerInfoUI opponentEntry = new(withScore: true) { UseGhostColorForOpponents = true };

    public HeadToHeadCloseToOpponentReasonUI() => this.With(Kit.Inset(Kit.Column(Space.Tiny,
        Kit.Lead(Terms.ReviveCloseToOpponent).Colored(Palette.Action),
        opponentEntry.FillWidth())));

    public PlayerInfoUI Opponent => opponentEntry;

    protected override void HandleInitialize()
    {
        this.Show();
        if (ReviveCompetitions.Active<HeadToHeadCompetitionAsset>()?.Opponents is [var opponent, ..])
            opponentEntry.Initialize(opponent);
    }
}

/// <summary>The duel's win streak, and the multiplier that it stands to lose.</summary>
public sealed class HeadToHeadStreakLossReasonUI : GameBehaviorUI
{
    private readonly HeadToHeadCompetitionStreakIconUI icon = new();
    private readonly Label streakValue;
    private readonly Label streakMultiplier;

    // The icon and its flame stand together beside the texts, so that the flame stays within the panel.
    public HeadToHeadStreakLossReasonUI() => this.With(Kit.Inset(Kit.Row(Space.Medium,
        new Stack(icon).Padding(top: HeadToHeadCompetitionStreakIconUI.FlameRise),
        Kit.Column(Space.Tiny,
            Kit.Lead(Terms.ReviveStreakAtStake).Colored(Palette.Alert),
            Kit.Row(Space.Small,
                Kit.Caption(Terms.HeadToHeadWinStreak),
                streakValue = Kit.Text(TypeStyles.Heading),
                streakMultiplier = Kit.Lead().Colored(Palette.Action))).Grow())));

    public string StreakShown => streakValue.Shown;

    public string MultiplierShown => streakMultiplier.Shown;

    /// <summary>The icon's red flash: the streak is about to be lost.</summary>
    public void TriggerCompetitionIconIncentiveFeedbacks() => icon.TriggerIncentiveFeedbacks();

    protected override void HandleInitialize()
    {
        this.Show();
        icon.Initialize();
        if (ReviveCompetitions.Active<HeadToHeadCompetitionAsset>() is not { } duel)
            return;

        var streak = duel.CurrentScore;
        streakValue.Text = $"{streak}";
        streakMultiplier.Text = $"x<size=130%>{duel.GetStreakRewards(streak).rewardMultiplier}";
    }
}

/// <summary>Where the revive reasons find the competition that offers them.</summary>
internal static class ReviveCompetitions
{
    public static T? Active<T>()
        where T : BaseCompetitionAsset => CompetitionSystem.HasInstance
        ? CompetitionSystem.Instance.GetActiveCompetitionOfType<T>(CompetitionType.Competition)
        : null;

    /// <summary>"1st place" and on, by place.</summary>
    public static readonly Skarvo.Platform.Localization.Term[] PlacementStrings =
        [Terms.Place1, Terms.Place2, Terms.Place3, Terms.Place4, Terms.Place5];

    public static Skarvo.Platform.Localization.Term Placement(int place) =>
        PlacementStrings[Math.Clamp(place - 1, 0, PlacementStrings.Length - 1)];
}

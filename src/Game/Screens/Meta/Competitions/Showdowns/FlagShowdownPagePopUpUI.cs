/*
 * Shows the flag showdown's standings while it is running: the target in the header label, the
 * riders with the player first, then the animation that fills their bars. The base calls the
 * overrides here, and they reach the competition through one typed view of what the base holds.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Nolu.Rewards;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>The flag showdown's standings: the flags to reach, what each place pays, and every rider's flags so far.</summary>
public sealed class FlagShowdownPagePopUpUI : ShowdownPagePopUpUI
{
    public static readonly Template<FlagShowdownPagePopUpUI> Template = new("Flag showdown", () => new(
        Kit.Lead().Colored(Palette.Action), new FlagShowdownOpponentContainer()));

    private readonly Term winConditionString = Terms.FlagShowdownTarget;
    private readonly Label winConditionText;
    private readonly FlagShowdownOpponentContainer opponentContainer;

    private FlagShowdownPagePopUpUI(Label winCondition, FlagShowdownOpponentContainer rows)
        : base(winCondition, rows) => (winConditionText, opponentContainer) = (winCondition, rows);

    public string WinConditionShown => winConditionText.Shown;

    public FlagShowdownOpponentContainer OpponentContainer => opponentContainer;

    /// <summary>
    /// Cast again on each read, so it follows the base's competition; null when there is none or it
    /// is of another type.
    /// </summary>
    private FlagShowdownCompetitionAsset? Flags => Competition as FlagShowdownCompetitionAsset;

    protected override BaseCompetitionCompetitionAsset? FindCompetition() =>
        CompetitionSystem.Instance.GetActiveCompetitionOfType<FlagShowdownCompetitionAsset>(CompetitionType.Competition);

    protected override RewardDefinition[] GetRewardsForPlace(int place) => Flags?.GetRewardsForPlace(place) ?? [];

    protected override void ShowStandings()
    {
        // With no flag showdown, neither the text nor the rows are touched.
        if (Flags is not { } flags)
            return;

        winConditionText.Text = winConditionString.Format(flags.FlagShowdownSaveData.competitionPointTarget);
        // Rows come before the animation, which scales the score each row was given.
        opponentContainer.Initialize(ShowdownLook.PlayerFirst(flags.Opponents));
        opponentContainer.StartAppearAnimation();
    }
}

/*
 * Supplies the flag showdown's parts of the match-making page: the target in the header label, the
 * riders in the row container, and for each row the actions that hide its flag, dim it and bring
 * it back. The base decides when these run; nothing here keeps time.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Events.Leagues;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>The flag showdown's search for opponents, under the flags to reach.</summary>
public sealed class FlagShowdownMatchmakingPageUI : ShowdownMatchmakingPageUI
{
    public static readonly Template<FlagShowdownMatchmakingPageUI> Template = new("Flag showdown match-making",
        () => new(Kit.Lead().Colored(Palette.Action), new FlagShowdownOpponentContainer()));

    private readonly Term winConditionString = Terms.FlagShowdownTarget;
    private readonly Label winConditionText;
    private readonly FlagShowdownOpponentContainer opponentContainer;

    private FlagShowdownMatchmakingPageUI(Label winCondition, FlagShowdownOpponentContainer rows)
        : base(winCondition, rows) => (winConditionText, opponentContainer) = (winCondition, rows);

    public FlagShowdownOpponentContainer OpponentContainer => opponentContainer;

    public string WinConditionShown => winConditionText.Shown;

    protected override BaseCompetitionCompetitionAsset? FindCompetition() =>
        CompetitionSystem.Instance.GetActiveCompetitionOfType<FlagShowdownCompetitionAsset>(CompetitionType.Competition);

    protected override void ShowHeader()
    {
        // The target is read when the header is shown, so a later change needs another call.
        // Without a flag showdown the label is left as it is.
        if (Competition is FlagShowdownCompetitionAsset flags)
            winConditionText.Text = winConditionString.Format(flags.FlagShowdownSaveData.competitionPointTarget);
    }

    protected override void Bind(IReadOnlyList<PlayerInfo> rows) => opponentContainer.Initialize(rows);

    /// <summary>
    /// The sequence is lazy: a row's rider is read only as the caller walks it, so Bind must have
    /// run by then.
    /// </summary>
    protected override IEnumerable<(bool IsPlayer, Action HidePlacement, Action Load, Action LoadedIn)> RowViews() =>
        opponentContainer.PlayerInfoUIs.Select(view => (view.Row.isPlayer, (Action)(() => view.SetPlacementFlagActive(false)),
            (Action)view.PlayLoadFeedbacks, (Action)view.PlayLoadedInFeedbacks));
}

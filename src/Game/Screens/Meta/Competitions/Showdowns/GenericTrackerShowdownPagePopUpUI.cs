/*
 * Shows the standings of one score or gem showdown: the runs left as text and as icons, then the
 * riders by rank, whose places appear in turn. For keeps one template per showdown, and the page
 * finds its competition by the ID it was built with. The base calls ShowStandings, which refreshes
 * all of these from the competition's current state.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Nolu.Rewards;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>A score or gem showdown's standings: the runs left, what each place pays, and the riders by place.</summary>
public sealed class GenericTrackerShowdownPagePopUpUI : ShowdownPagePopUpUI
{
    private static readonly Dictionary<string, Template<GenericTrackerShowdownPagePopUpUI>> Templates = [];

    private readonly CompetitionUniqueID competitionUniqueID;
    private readonly Term runLeftString = Terms.ShowdownRunsLeft;
    private readonly Term oneRunLeftString = Terms.ShowdownOneRunLeft;
    private readonly Label runsLeftText;
    private readonly GenericTrackerShowdownPlayCountContainerUI playCountContainer;
    private readonly GenericTrackerShowdownOpponentContainer opponentContainer;

    /// <summary>
    /// The label and the icons go to the base as a single header row, but are kept apart here
    /// because each is updated on its own.
    /// </summary>
    private GenericTrackerShowdownPagePopUpUI(
        CompetitionUniqueID competition, Label runsLeft, GenericTrackerShowdownPlayCountContainerUI runs,
        GenericTrackerShowdownOpponentContainer rows)
        : base(Kit.Row(Space.Small, runsLeft, runs), rows) =>
        (competitionUniqueID, runsLeftText, playCountContainer, opponentContainer) = (competition, runsLeft, runs, rows);

    public string RunsLeftShown => runsLeftText.Shown;

    public GenericTrackerShowdownPlayCountContainerUI PlayCountContainer => playCountContainer;

    public GenericTrackerShowdownOpponentContainer OpponentContainer => opponentContainer;

    /// <summary>
    /// Null until the base holds a competition of this type, so its users check for that.
    /// </summary>
    private GenericTrackerShowdownCompetitionAsset? Showdown => Competition as GenericTrackerShowdownCompetitionAsset;

    /// <summary>One page for each showdown, so that it is never queued twice.</summary>
    public static Template<GenericTrackerShowdownPagePopUpUI> For(CompetitionUniqueID competition)
    {
        // Only the first request for a name builds a template. The widgets are created inside the
        // factory, so each page it builds has its own.
        if (!Templates.TryGetValue(competition.UniqueName, out var template))
            Templates[competition.UniqueName] = template = new($"{competition.UniqueName} standings", () => new(
                competition, Kit.Lead().Colored(Palette.Action), new GenericTrackerShowdownPlayCountContainerUI(),
                new GenericTrackerShowdownOpponentContainer()));
        return template;
    }

    protected override BaseCompetitionCompetitionAsset? FindCompetition() =>
        CompetitionSystem.Instance.GetCompetitionWithID(competitionUniqueID) as GenericTrackerShowdownCompetitionAsset;

    protected override RewardDefinition[] GetRewardsForPlace(int place) => Showdown?.GetRewardsForPlace(place) ?? [];

    protected override void ShowStandings()
    {
        // Leaves the header and the rows untouched when there is no showdown to read.
        if (Showdown is not { } showdown)
            return;

        // Only exactly one run takes the singular wording; 0 and 2 both use the other. Both terms
        // are given the count.
        runsLeftText.Text = (showdown.RunsLeft == 1 ? oneRunLeftString : runLeftString).Format(showdown.RunsLeft);
        // The cycle's length must be set before the runs left: a new length replaces the icons,
        // and Initialize lights only those that exist. With 5 runs in a cycle and 2 left, five
        // icons are made and the first two are lit.
        playCountContainer.RunsPerCycle = showdown.runsNeededPerCycle;
        playCountContainer.Initialize(showdown.RunsLeft);
        // The rows are bound before the animation starts, since it reveals the places on those
        // rows.
        opponentContainer.Initialize(ShowdownLook.ByRank(showdown.Opponents));
        opponentContainer.StartAppearAnimation();
    }
}

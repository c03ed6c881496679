/*
 * Shows the result of one score or gem showdown, chosen by its ID rather than by type, so several
 * showdowns can each have a page. Callers get the page's template from For, which keeps one per
 * showdown; the page it builds then finds its competition by the ID and gives the base its rewards
 * and rows.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Events.Leagues;
using Nolu.Rewards;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>A score or gem showdown's result.</summary>
public sealed class GenericTrackerShowdownEndPageUI : ShowdownEndPageUI
{
    private static readonly Dictionary<string, Template<GenericTrackerShowdownEndPageUI>> Templates = [];

    private readonly CompetitionUniqueID competitionUniqueID;
    private readonly GenericTrackerShowdownOpponentContainer opponentContainer;

    /// <summary>
    /// The zero spacer fills the base's header slot, since this result has nothing above its rows.
    /// </summary>
    private GenericTrackerShowdownEndPageUI(CompetitionUniqueID competition, GenericTrackerShowdownOpponentContainer rows)
        : base(new Spacer(0), rows) => (competitionUniqueID, opponentContainer) = (competition, rows);

    public GenericTrackerShowdownOpponentContainer OpponentContainer => opponentContainer;

    /// <summary>One page for each showdown, so that it is never queued twice.</summary>
    public static Template<GenericTrackerShowdownEndPageUI> For(CompetitionUniqueID competition)
    {
        // A second call with the same unique name returns the same template object, still bound to
        // the ID of the first call.
        if (!Templates.TryGetValue(competition.UniqueName, out var template))
            Templates[competition.UniqueName] = template = new($"{competition.UniqueName} result", () => new(competition, new GenericTrackerShowdownOpponentContainer()));
        return template;
    }

    /// <summary>
    /// An ID that belongs to another kind of competition gives null through the cast.
    /// </summary>
    protected override BaseCompetitionCompetitionAsset? FindCompetition() =>
        CompetitionSystem.Instance.GetCompetitionWithID(competitionUniqueID) as GenericTrackerShowdownCompetitionAsset;

    protected override RewardDefinition[] GetRewardsForPlace(int place) =>
        (CompetitionAsset as GenericTrackerShowdownCompetitionAsset)?.GetRewardsForPlace(place) ?? [];

    protected override void ShowStandings(IReadOnlyList<PlayerInfo> rows)
    {
        opponentContainer.Initialize(rows);
        opponentContainer.StartAppearAnimation();
    }
}

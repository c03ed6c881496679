using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Events.Leagues;
using Nolu.Rewards;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>A score or gem showdown's result.</summary>
public sealed class GenericTrackerShowdownEndPageUI : ShowdownEndPageUI
{
    private readonly CompetitionUniqueID competitionUniqueID;
    private readonly GenericTrackerShowdownOpponentContainer opponentContainer;

    private GenericTrackerShowdownEndPageUI(CompetitionUniqueID competition, GenericTrackerShowdownOpponentContainer rows)
        : base(new Spacer(0), rows) => (competitionUniqueID, opponentContainer) = (competition, rows);

    public GenericTrackerShowdownOpponentContainer OpponentContainer => opponentContainer;

    public static Template<GenericTrackerShowdownEndPageUI> For(CompetitionUniqueID competition) =>
        new($"{competition.UniqueName} result", () => new(competition, new GenericTrackerShowdownOpponentContainer()));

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

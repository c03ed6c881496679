using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Events.Competitions.Showdowns;
using Game.Events.Competitions.Towers;
using Game.Screens.Meta.Competitions.HeadToHead;
using Game.Screens.Meta.Competitions.Tournaments;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Competitions;

/// <summary>Gives every competition of the collection the popups, pages and notices that show it.</summary>
public static class CompetitionScreens
{
    private const string GemUnit = " <sprite=0>";

    /// <summary>The symbol of a competition, on its tile and its information.</summary>
    public static Sprite IconOf(BaseCompetitionAsset competition) => competition switch
    {
        HeadToHeadCompetitionAsset => Icons.Rider,
        FlagShowdownCompetitionAsset => Icons.Flag,
        GemShowdownCompetitionAsset => Icons.Gem,
        GenericTrackerShowdownCompetitionAsset => Icons.Bolt,
        TowerOfCardsTournamentCompetitionAsset => Icons.Grid,
        TowerOfGreedTournamentCompetitionAsset => Icons.Gem,
        TowerOfSkillTournamentCompetitionAsset => Icons.Star,
        _ => Icons.Trophy,
    };

    /// <summary>
    /// Sets the screens of every competition; one without a look of its own keeps none, and one that has its screens
    /// keeps them, since the launch popups know them by identity.
    /// </summary>
    public static void Attach()
    {
        if (!CompetitionCollection.HasInstance)
            return;

        foreach (var competition in CompetitionCollection.Instance.Values)
            Attach(competition);
    }

    private static void Attach(BaseCompetitionAsset competition)
    {
        var id = competition.UniqueID;
        var optIn = competition.Type == CompetitionType.Competition;
        if (competition is FlagShowdownCompetitionAsset)
            competition.competitionInfoPopupPrefab ??= FlagShowdownCompetitionInfoPopupUI.For(id);
        else if (Describe(competition) is { } description)
            competition.competitionInfoPopupPrefab ??= CompetitionInfoPopupUI.For(id, IconOf(competition), description, optIn);

        if (competition is HeadToHeadCompetitionAsset duel)
            duel.victoryScreenPopupUIPrefab ??= HeadToHeadCompetitionVictoryPopup.Template;

        if (competition is BaseTournamentCompetitionAsset tournament)
        {
            tournament.tournamentPagePopUpUI = TournamentPagePopUpUI.Template;
            tournament.tournamentProgressPopup ??= TournamentProgressionInGamePopupUI.For(id, ScoreUnit(tournament), OneUnit(tournament));
        }
    }

    private static Term? Describe(BaseCompetitionAsset competition) => competition switch
    {
        HeadToHeadCompetitionAsset => Terms.HeadToHeadInfo,
        GemShowdownCompetitionAsset => Terms.GemShowdownInfo,
        GenericTrackerShowdownCompetitionAsset => Terms.ScoreShowdownInfo,
        TowerOfCardsTournamentCompetitionAsset => Terms.TowerOfCardsInfo,
        TowerOfGreedTournamentCompetitionAsset => Terms.TowerOfGreedInfo,
        TowerOfSkillTournamentCompetitionAsset => Terms.TowerOfSkillInfo,
        _ => null,
    };

    /// <summary>What a tower counts, written after its score.</summary>
    private static Wording ScoreUnit(BaseTournamentCompetitionAsset tournament) => tournament switch
    {
        TowerOfCardsTournamentCompetitionAsset => Terms.TournamentShards,
        TowerOfGreedTournamentCompetitionAsset => GemUnit,
        _ => Terms.TournamentPoints,
    };

    /// <summary>What a tower counts, written after a score of one.</summary>
    private static Wording OneUnit(BaseTournamentCompetitionAsset tournament) => tournament switch
    {
        TowerOfCardsTournamentCompetitionAsset => Terms.TournamentOneShard,
        TowerOfGreedTournamentCompetitionAsset => GemUnit,
        _ => Terms.TournamentOnePoint,
    };
}

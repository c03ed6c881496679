/*
 * Adds the flag showdown's rank event to those the base class follows, subscribing and removing it
 * along with them. A change of rank makes the tile draw its flag again.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;

namespace Game.Menus.Home.Competitions;

/// <summary>The flag showdown's tile, whose flag follows the player's place.</summary>
public sealed class FlagShowdownCompetitionWidget(CompetitionUniqueID competitionAssignment)
    : CompetitionWidget(competitionAssignment, Tile)
{
    private static readonly Template<FlagShowdownCompetitionWidgetUI> Tile = new("Flag showdown tile", () => new());

    protected override void SubscribeToCompetitionEvents()
    {
        base.SubscribeToCompetitionEvents();
        if (competition is FlagShowdownCompetitionAsset flags)
            flags.OnPlayerRankChanged += HandleSetPlacementFlag;
    }

    protected override void CleanCompetitionEvents()
    {
        base.CleanCompetitionEvents();
        // The competition is still set here, since Release clears it only after this has run.
        if (competition is FlagShowdownCompetitionAsset flags)
            flags.OnPlayerRankChanged -= HandleSetPlacementFlag;
    }

    private void HandleSetPlacementFlag()
    {
        // Without a tile there is nothing to draw; SetActiveState picks the flag later.
        if (CurrentWidget is FlagShowdownCompetitionWidgetUI tile)
            tile.ShowPlacementFlag();
    }
}

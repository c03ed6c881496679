/*
 * Shows the player's rank as a number on the play button for one showdown, picked by ID. The base
 * finds the competition through this class, has it follow the end of match-making, and asks it to
 * draw the place; the number is read afresh each time.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>
/// On the play button while a score or gem showdown runs and the competitions are online: the player's place.
/// </summary>
public sealed class GenericTrackerShowdownPlacementUI : ShowdownPlacementUI<GenericTrackerShowdownCompetitionAsset>
{
    private const float BadgeSize = 64;

    private readonly CompetitionUniqueID competitionUniqueID;
    private readonly Box holder;
    private readonly Label placementText;

    public GenericTrackerShowdownPlacementUI(CompetitionUniqueID competitionUniqueID)
    {
        // The parameter hides the field of the same name, so "this" is needed to store it.
        this.competitionUniqueID = competitionUniqueID;
        this.With(holder = Kit.Glass(Palette.Action).Size(BadgeSize, BadgeSize)
            .With(placementText = Kit.Number(size: 40).Colored(Palette.Ink).Centre()));
    }

    public string PlacementShown => placementText.Shown;

    public CompetitionUniqueID CompetitionUniqueID => competitionUniqueID;

    protected override FillableGraphic Visual => holder;

    protected override GenericTrackerShowdownCompetitionAsset? FindCompetition(CompetitionSystem system) =>
        system.GetCompetitionWithID(competitionUniqueID) as GenericTrackerShowdownCompetitionAsset;

    protected override void Follow(GenericTrackerShowdownCompetitionAsset competition, bool follow)
    {
        // Only the close of match-making is followed here, so a change of rank does not by itself
        // redraw the number. The same handler must be removed as was added, or the competition
        // would go on calling this widget.
        if (follow)
            competition.OnMatchmakingClosed += ReEnable;
        else
            competition.OnMatchmakingClosed -= ReEnable;
    }

    /// <summary>
    /// Asks the competition for an updated entry instead of keeping a rank that could go stale.
    /// </summary>
    protected override void ShowPlace(GenericTrackerShowdownCompetitionAsset competition) =>
        placementText.SetNumber(competition.GetUpdatedPlayerInfo().rank);
}

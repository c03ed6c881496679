/*
 * Keeps the flag on the play button in step with the player's rank. The base is given a way to
 * find the competition, to start and stop following it, and to draw the place; in between, the
 * competition's events call back into the base's handlers.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>
/// On the play button while the flag showdown runs and the competitions are online: the flag of the player's place.
/// </summary>
public sealed class FlagShowdownPlacementUI : ShowdownPlacementUI<FlagShowdownCompetitionAsset>
{
    private const float IconSize = 64;

    private readonly Image icon;

    public FlagShowdownPlacementUI() => this.With(icon = Kit.Icon(Icons.Flag, Palette.Text, IconSize));

    public Image Icon => icon;

    protected override FillableGraphic Visual => icon;

    protected override FlagShowdownCompetitionAsset? FindCompetition(CompetitionSystem system) =>
        system.GetActiveCompetitionOfType<FlagShowdownCompetitionAsset>(CompetitionType.Competition);

    protected override void Follow(FlagShowdownCompetitionAsset competition, bool follow)
    {
        if (follow)
        {
            competition.OnPlayerRankChanged += SetState;
            competition.OnMatchmakingClosed += ReEnable;
        }
        else
        {
            // Removes exactly the handlers added above. One left behind would still be called by
            // the competition and keep this widget alive; one added twice would run twice.
            competition.OnPlayerRankChanged -= SetState;
            competition.OnMatchmakingClosed -= ReEnable;
        }
    }

    protected override void ShowPlace(FlagShowdownCompetitionAsset competition) =>
        icon.Sprite = ShowdownLook.PlacementFlag(competition, competition.CurrentPlayerRank);
}

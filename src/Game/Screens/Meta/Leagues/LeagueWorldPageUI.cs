namespace Game.Screens.Meta.Leagues;

/// <summary>The ladder of leagues, the highest at the top.</summary>
public sealed class LeagueWorldPageUI() : BaseLeagueListPageUI(Space.Medium)
{
    // The shade is at its darkest once the list has scrolled by its top padding.
    protected override float ShadeReach => Space.Small;
}

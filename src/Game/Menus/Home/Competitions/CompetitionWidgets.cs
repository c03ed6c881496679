/*
 * Makes one home page widget for each competition in the collection, choosing widget and tile by
 * the asset's type. Without a collection the array is empty. A widget receives only the
 * competition's id and looks the competition up itself when it is initialised.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Menus.Home.Widgets;
using Game.Screens.Meta.Competitions;

namespace Game.Menus.Home.Competitions;

/// <summary>The home page's tiles of the competitions, one for each, in the collection's order.</summary>
public static class CompetitionWidgets
{
    public static HomeWidgetBase[] Create() => CompetitionCollection.HasInstance
        ? [.. CompetitionCollection.Instance.Values.Select(Create)]
        : [];

    private static HomeWidgetBase Create(BaseCompetitionAsset competition)
    {
        var (id, icon) = (competition.UniqueID, CompetitionScreens.IconOf(competition));
        var name = $"{id.UniqueName} tile";
        // The flag showdown brings its own tile template, so icon and name serve only the other
        // arms.
        return competition switch
        {
            FlagShowdownCompetitionAsset => new FlagShowdownCompetitionWidget(id),
            GenericTrackerShowdownCompetitionAsset => new CompetitionWidget(id,
                new Template<CompetitionWidgetUI>(name, () => new GenericTrackerShowdownCompetitionWidgetUI(icon))),
            _ => new CompetitionWidget(id, new Template<CompetitionWidgetUI>(name, () => new CompetitionWidgetUI(icon))),
        };
    }
}

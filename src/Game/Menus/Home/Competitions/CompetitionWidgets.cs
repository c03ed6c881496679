using Game.Events.Competitions;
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
        var icon = CompetitionScreens.IconOf(competition);
        return new CompetitionWidget(competition.UniqueID,
            new Template<CompetitionWidgetUI>($"{competition.UniqueID.UniqueName} tile", () => new CompetitionWidgetUI(icon)));
    }
}

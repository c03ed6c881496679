using Game.Menus.Pages;
using Game.Screens.Meta.Collection;

namespace Skarvo.Tools.Screens;

/// <summary>The garage, on each of its tabs.</summary>
internal sealed class CollectionScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
        Enum.GetValues<CollectionTabID>().Where(tab => tab >= 0).Distinct().Select(tab =>
            new Shot($"collection-{tab.ToString().ToLowerInvariant()}", _ => Open(tab)));

    private static void Open(CollectionTabID tab) =>
        UI.Instance.GoToPage(PageID.Collection, new CollectionPageContextUI { startingTab = tab });
}

using Game.Menus.Look;
using Game.Menus.Pages;
using Game.Screens.Meta.Collection;
using Skarvo.Platform.Widgets;

namespace Skarvo.Journeys;

internal static class CollectionCards
{
    /// <summary>Clicks a card of the collection's open tab, scrolling down to it first as a player would.</summary>
    public static void ClickCard(this HeadlessHost host, string name)
    {
        KitButton? Card() => SceneManager.FindAll<BaseCollectionEntryUI>()
            .Where(entry => entry.IsVisible && entry.Node.ActiveInHierarchy)
            .FirstOrDefault(entry => entry.ItemName == name)?.Button;
        var page = Assert.IsType<CollectionPageUI>(UI.Instance.CurrentPage);
        for (var turns = 0; Card() is not { IsReachable: true } && turns < 50; turns++)
        {
            if (page.CurrentTabPage?.ScrollRect is { Node.ActiveInHierarchy: true } list)
                host.Scroll(list, -1);
            host.Run(0.1);
        }

        host.RunUntil(() => Card() is { IsReachable: true }, 10, $"the card of {name}");
        host.Run(0.3);

        // A card that was clicked a moment ago takes no second click yet; a player waits for it.
        host.RunUntil(() => Card() is { Core.IsRefusing: false }, 1, $"the card of {name} to take clicks again");
        host.Click(Card()!);
        host.Run(0.1);
    }
}

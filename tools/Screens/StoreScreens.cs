using Game.Menus.Pages;
using Game.Screens.Meta.Store;

namespace Skarvo.Tools.Screens;

/// <summary>The store at its top and at its gems.</summary>
internal sealed class StoreScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("store", _ => UI.Instance.GoToPage(PageID.Store)),
        new("store-gems", _ =>
            UI.Instance.GoToPage(PageID.Store, new StorePageContextUI(StoreSectionID.Currency))) { Settle = 1 },
    ];
}

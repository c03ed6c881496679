using Game.Menus.Pages;
using Game.Outside.Store;

namespace Game.Screens.Meta.Store;

/// <summary>Opens the store with a section brought into view.</summary>
public sealed class StorePageContextUI(StoreSectionID scrollToSection) : BasePageContextUI
{
    public StoreSectionID ScrollToSection => scrollToSection;
}

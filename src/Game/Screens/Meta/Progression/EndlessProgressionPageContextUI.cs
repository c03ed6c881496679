using Game.Menus.Pages;

namespace Game.Screens.Meta.Progression;

/// <summary>Opens the endless progression page; it carries nothing.</summary>
public sealed class EndlessProgressionPageContextUI : BasePageContextUI;

namespace Game.Menus.Pages;

/// <summary>What a page is opened with. It is handed back when the player returns to that page.</summary>
public abstract class BasePageContextUI;

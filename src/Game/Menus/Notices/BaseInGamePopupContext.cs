namespace Game.Menus.Notices;

/// <summary>What an in-run notice is about.</summary>
public abstract class BaseInGamePopupContext;

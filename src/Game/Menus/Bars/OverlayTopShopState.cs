namespace Game.Menus.Bars;

/// <summary>What a page wants of the store sign on the gem counter.</summary>
public enum OverlayTopShopState
{
    Disabled,
    Hide,
    Show,
}

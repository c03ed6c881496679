namespace Game.Menus.Home.Widgets;

/// <summary>What the roll tile sells.</summary>
public enum CosmeticPurchaseType
{
    Invalid = 0,
    Vehicle = 1,
    Wheel = 2,
}

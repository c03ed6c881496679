namespace Game.Menus;

/// <summary>What lies over what. Higher orders are drawn later and get the pointer first.</summary>
public static class CanvasOrder
{
    public const int Pages = 0;
    public const int Banner = 50;
    public const int Notices = 100;
    public const int Tutorial = 150;
    public const int Popups = 200;

    /// <summary>The hand that leads a new player to a tab, a button or a popup's button.</summary>
    public const int Guides = 250;

    /// <summary>Rewards on their way to a counter.</summary>
    public const int Effects = 300;
    public const int Loading = 400;
    public const int Toasts = 500;
    public const int Fade = 600;
    public const int Splash = 700;

    /// <summary>The dialogs of cloud save, privacy and support.</summary>
    public const int Services = 800;
    public const int Adverts = 900;

    /// <summary>Notes for the developer, which must not be hidden by what they tell of.</summary>
    public const int Developer = 1000;
}

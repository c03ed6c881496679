namespace Game.Menus.Look;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>The darkest surface, and text on a bright one.</summary>
    public static readonly Color Ink = Color.Rgb(0x0d0b24);
    public static readonly Color Panel = Color.Rgb(0x1b1842);
    public static readonly Color Edge = Color.Rgb(0x38336f);

    /// <summary>A surface that stands out from a panel.</summary>
    public static readonly Color Raised = Color.Rgb(0x2a2660);
    public static readonly Color RaisedEdge = Color.Rgb(0x4c4796);

    /// <summary>The top of the menu backdrop, which runs down to <see cref="Ink"/>.</summary>
    public static readonly Color Dusk = Color.Rgb(0x1d1650);

    public static readonly Color Text = Color.Rgb(0xf4f2ff);
    public static readonly Color Quiet = Color.Rgb(0xa39fd0);

    /// <summary>The one main action of a screen, and records.</summary>
    public static readonly Color Action = Color.Rgb(0xffb02e);
    public static readonly Color Gem = Color.Rgb(0x35f0b0);
    public static readonly Color Alert = Color.Rgb(0xff4d79);
    public static readonly Color Progress = Color.Rgb(0x3fd0ff);

    public static readonly Color Common = Color.Rgb(0x8fa3c7);
    public static readonly Color Rare = Color.Rgb(0x3fa9ff);
    public static readonly Color Epic = Color.Rgb(0xb866ff);
    public static readonly Color Legendary = Action;
}

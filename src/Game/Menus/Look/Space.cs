namespace Game.Menus.Look;

/// <summary>Gaps and margins, in canvas units.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 32;
    public const float Huge = 40;

    /// <summary>Between the canvas's sides and what a page holds.</summary>
    public const float Margin = 24;

    /// <summary>The least size of anything that is pressed.</summary>
    public const float Target = 64;

    /// <summary>What the top bar and a page's title take of the top of the canvas.</summary>
    public const float TopBar = 108;

    /// <summary>What the tab bar takes of the bottom of the canvas.</summary>
    public const float TabBar = 120;
}

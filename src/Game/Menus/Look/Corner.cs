/*
 * Shares one scale of corner radii, rising from 9 to 32, among the kit's controls.
 */
namespace Game.Menus.Look;

/// <summary>Corner radii, in canvas units.</summary>
public static class Corner
{
    public const float Badge = 9;
    public const float Small = 16;
    public const float Button = 20;
    public const float Panel = 24;
    public const float Dialog = 32;
}

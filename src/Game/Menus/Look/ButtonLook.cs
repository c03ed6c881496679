/*
 * Holds the colour sets that Kit hands to its text buttons, and derives the disabled look from
 * whichever set a button has.
 */
namespace Game.Menus.Look;

/// <summary>The colours of a <see cref="TextButton"/>. One with a lip stands proud, shines and glows.</summary>
public sealed record ButtonLook(Color Fill, Color Ink, Color Edge = default, Color? Lip = null)
{
    public static readonly ButtonLook Primary = new(Palette.Action, Palette.Ink, Lip: Color.Rgb(0xb56a00));
    public static readonly ButtonLook Claim = new(Palette.Gem, Palette.Ink, Lip: Color.Rgb(0x0f9468));
    public static readonly ButtonLook Plain = new(Palette.Raised, Palette.Text, Palette.RaisedEdge);
    /// <summary>
    /// Copies Plain, so it must stay below it: static fields are initialized in textual order.
    /// </summary>
    public static readonly ButtonLook Danger = Plain with { Ink = Palette.Alert };
    public static readonly ButtonLook Quiet = new(Color.Clear, Palette.Quiet);
    public static readonly ButtonLook Selected = new(Palette.Action, Palette.Ink);
    public static readonly ButtonLook Unselected = new(Palette.Panel, Palette.Quiet, Palette.Edge);

    /// <summary>
    /// A filled look turns into the Unselected plate and loses its lip; Quiet, whose fill has alpha
    /// 0, stays without a plate and only its ink changes.
    /// </summary>
    internal ButtonLook Disabled =>
        Fill.A > 0 ? Unselected with { Ink = Palette.RaisedEdge } : this with { Ink = Palette.RaisedEdge };
}

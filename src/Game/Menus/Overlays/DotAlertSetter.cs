namespace Game.Menus.Overlays;

/// <summary>Where on its parent a dot is put, and how large it is.</summary>
public sealed record DotAlertSetter
{
    /// <summary>A point of the parent, in shares: (1, 1) is its top right corner.</summary>
    public Vector2 Anchor { get; init; } = new(0.5f);

    public Vector2 Pivot { get; init; } = new(0.5f);

    public Vector2 Offset { get; init; }

    public Vector2 Size { get; init; } = new(DotAlertUI.DefaultDiameter);
}

public static class DotAlertHelper
{
    public static void SetAnchorAndPosition(this DotAlertUI dotAlert, DotAlertSetter setter) =>
        dotAlert.Floating()
            .Size(setter.Size.X, setter.Size.Y)
            .At(setter.Anchor.X, setter.Anchor.Y)
            .Pivot(setter.Pivot.X, setter.Pivot.Y)
            .Offset(setter.Offset.X, setter.Offset.Y);
}

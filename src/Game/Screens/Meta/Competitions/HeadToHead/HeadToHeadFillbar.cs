using Game.Menus;

namespace Game.Screens.Meta.Competitions.HeadToHead;

/// <summary>Marks on the streak bar that cut it into one segment for each win of the step.</summary>
public sealed class HeadToHeadFillbar : GameBehaviorUI
{
    private const float DividerWidth = 4;

    private readonly Row container = Kit.Row(0);

    public HeadToHeadFillbar() => this.With(container.Fill()).IgnorePointer();

    public int Segments { get; private set; }

    /// <summary>Places one divider fewer than the segments; one segment or none needs none.</summary>
    public void SetSegments(int total)
    {
        foreach (var old in container.Node.Children.ToArray())
            old.Destroy();
        Segments = Math.Max(total, 1);
        for (var segment = 0; segment < Segments; segment++)
        {
            if (segment > 0)
                container.With(new Box(Palette.Ink).Width(DividerWidth).FillHeight());
            container.With(new Spacer().Grow());
        }
    }

    protected override void HandleInitialize()
    {
    }
}

using Game.Menus;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>
/// A row of icons, one for each run of a score or gem showdown's cycle; those still to ride are lit. Spent runs keep
/// their place, so the row does not shift as runs are used.
/// </summary>
public sealed class GenericTrackerShowdownPlayCountContainerUI : GameBehaviorUI
{
    /// <summary>The runs of a cycle until the showdown tells its own.</summary>
    public const int DefaultRuns = 3;

    private readonly Row row = Kit.Row(Space.Tiny);
    private GenericTrackerShowdownPlayCountIconUI[] icons = [];

    public GenericTrackerShowdownPlayCountContainerUI()
    {
        this.With(row);
        RunsPerCycle = DefaultRuns;
    }

    public IReadOnlyList<GenericTrackerShowdownPlayCountIconUI> Icons => icons;

    /// <summary>The icons in the row: one for each run of the showdown's cycle.</summary>
    public int RunsPerCycle
    {
        get => icons.Length;
        set
        {
            if (value == icons.Length)
                return;

            foreach (var icon in icons)
                icon.Node.Destroy();
            icons = [.. Enumerable.Range(0, Math.Max(value, 0)).Select(_ => new GenericTrackerShowdownPlayCountIconUI())];
            foreach (var icon in icons)
                row.With(icon);
        }
    }

    /// <summary>Lights the first <paramref name="runsLeft"/> icons.</summary>
    public void Initialize(int runsLeft)
    {
        for (var index = 0; index < icons.Length; index++)
            icons[index].SetIconVisible(index < runsLeft);
    }

    /// <summary>As <see cref="Initialize(int)"/>, but the last run still to ride blinks.</summary>
    public void InitializeWithAnimation(int runsLeft)
    {
        Initialize(runsLeft);
        if (runsLeft > 0 && runsLeft <= icons.Length)
            icons[runsLeft - 1].PlayBlinkAnimation();
    }

    protected override void HandleInitialize()
    {
    }
}

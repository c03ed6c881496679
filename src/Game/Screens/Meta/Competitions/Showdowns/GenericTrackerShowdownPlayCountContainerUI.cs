using Game.Menus;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>A row of icons, one for each run of a score or gem showdown; those still to ride are lit.</summary>
public sealed class GenericTrackerShowdownPlayCountContainerUI : GameBehaviorUI
{
    /// <summary>The runs a cycle has; content gives every tracker showdown this many.</summary>
    public const int IconCount = 5;

    private readonly GenericTrackerShowdownPlayCountIconUI[] icons =
        [.. Enumerable.Range(0, IconCount).Select(_ => new GenericTrackerShowdownPlayCountIconUI())];

    public GenericTrackerShowdownPlayCountContainerUI() => this.With(Kit.Row(Space.Tiny, [.. icons.Select(icon => icon.Node)]));

    public IReadOnlyList<GenericTrackerShowdownPlayCountIconUI> Icons => icons;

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

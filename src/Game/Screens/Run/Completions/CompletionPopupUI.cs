using Game.Menus.Notices;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Completions;

/// <summary>
/// A banner over the run that tells of a goal reached: a medal, a heading and a line. It slides in, stays for a
/// moment and leaves on its own, and the run goes on under it.
/// </summary>
public abstract class CompletionPopupUI : InGamePopupUI
{
    private const float IconSize = 64;
    private const float BannerWidth = 560;

    // Under the run's score and multiplier.
    private const float BannerTop = 300;

    protected CompletionPopupUI(Sprite icon, Color color)
    {
        Banner = Kit.Panel(Kit.Row(Space.Medium,
                Icon = Kit.Icon(icon, color, IconSize),
                Kit.Column(Space.Tiny,
                    Heading = Kit.Caption().Aligned(TextAlign.Left),
                    Line = Kit.Text(TypeStyles.Lead with { Wraps = true }).Aligned(TextAlign.Left)).Grow()))
            .Width(BannerWidth)
            .Top(BannerTop);
    }

    protected Image Icon { get; }

    protected Label Heading { get; }

    protected Label Line { get; }
}

using Game.Menus.Bars;
using Game.Menus.Pages;
using Nolu.Audio;

namespace Game.Screens.Meta.Progression;

/// <summary>
/// The player's lifetime statistics: the categories of the game and the figures below them. They fade in one after
/// another as the page opens, and out in the reverse order as it closes, after which the page hides itself.
/// </summary>
public sealed partial class StatsPageUI : BaseMenuPageUI
{
    public const float StatsOpenDuration = 0.7f;
    public const float StatsCloseDuration = 0.4f;

    private bool isAnimating;
    private bool isClosing;

    public override PageID ID => PageID.Stats;

    public override bool IsAnimating => isAnimating || transitionFeedback.IsPlaying;

    /// <summary>True from a close that plays the page out until the page has hidden itself.</summary>
    public bool IsClosing => isClosing;

    protected override bool LeavesByItself => true;

    public override bool ShowCurrency => true;

    public override OverlayTopShopState ShopButtonState => OverlayTopShopState.Show;

    public IReadOnlyList<StatsCategoryFillerComponent> Fillers => statsComponentsTop;

    public IReadOnlyList<StatsTextComponent> Values => statsComponentsBottom;

    public override void Open(BasePageContextUI? pageContext)
    {
        base.Open(pageContext);
        StopAllRoutines();
        EndClosing();
        StartRoutine(InTurn([.. statsComponentsTop, .. statsComponentsBottom], StatsOpenDuration, show: true));
    }

    /// <summary>
    /// Fades the two groups out side by side, each from its last widget up, and hides the page when they are done.
    /// The page takes no press on its way out, as the next one is already open under it.
    /// </summary>
    public override void Close()
    {
        StopAllRoutines();
        if (!IsActiveAndEnabled)
        {
            base.Close();
            return;
        }

        isClosing = true;
        Widget.PointerMode = PointerMode.PassThrough;
        transitionFeedback.Play();
        StartRoutine(InTurn([.. Enumerable.Reverse(statsComponentsTop)], StatsCloseDuration, show: false));
        StartRoutine(InTurn([.. Enumerable.Reverse(statsComponentsBottom)], StatsCloseDuration, show: false));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndClosing();
        isAnimating = false;
    }

    private void EndClosing()
    {
        isClosing = false;
        Widget.PointerMode = PointerMode.Automatic;
        transitionFeedback.Stop();
        header.Widget.Alpha = 1;
    }

    /// <summary>
    /// Starts the widgets' fades spread over the duration, the first at once. Shown, the page sounds at the end; hidden,
    /// it closes.
    /// </summary>
    private IEnumerator<Wait> InTurn(StatsComponent[] widgets, float duration, bool show)
    {
        isAnimating = true;
        foreach (var widget in widgets)
        {
            if (show)
                widget.InstantHide();
            else
                widget.InstantShow();
        }

        var (lastIndex, time) = (0, 0f);
        while (time <= duration)
        {
            time += Time.RealDelta;
            var count = (int)MathF.Ceiling(time * widgets.Length / duration);
            for (var i = lastIndex; i < count && i < widgets.Length; i++)
            {
                if (show)
                    widgets[i].AnimatedShow();
                else
                    widgets[i].AnimatedHide();
            }

            lastIndex = Math.Max(lastIndex, count);
            yield return Wait.Frame;
        }

        if (show)
            AudioSampleID.UI_StatsScreenPie.Play();
        else
            base.Close();

        isAnimating = false;
    }
}

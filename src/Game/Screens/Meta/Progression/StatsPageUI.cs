using Game.Menus.Bars;
using Game.Menus.Pages;
using Nolu.Audio;

namespace Game.Screens.Meta.Progression;

/// <summary>
/// The player's lifetime statistics: the categories of the game and the figures below them. They fade in one after
/// another as the page opens.
/// </summary>
public sealed partial class StatsPageUI : BaseMenuPageUI
{
    public const float StatsOpenDuration = 0.7f;

    private bool isAnimating;

    public override PageID ID => PageID.Stats;

    public override bool IsAnimating => isAnimating;

    public override bool ShowCurrency => true;

    public override OverlayTopShopState ShopButtonState => OverlayTopShopState.Show;

    public IReadOnlyList<StatsCategoryFillerComponent> Fillers => statsComponentsTop;

    public IReadOnlyList<StatsTextComponent> Values => statsComponentsBottom;

    public override void Open(BasePageContextUI? pageContext)
    {
        base.Open(pageContext);
        StopAllRoutines();
        StartRoutine(ShowInTurn([.. statsComponentsTop, .. statsComponentsBottom], StatsOpenDuration));
    }

    /// <summary>The page manager hides the page at once, so the widgets need no fade out.</summary>
    public override void Close()
    {
        StopAllRoutines();
        isAnimating = false;
        base.Close();
    }

    /// <summary>Starts the widgets' fades spread over the duration, the first at once, and sounds at the end.</summary>
    private IEnumerator<Wait> ShowInTurn(StatsComponent[] widgets, float duration)
    {
        isAnimating = true;
        foreach (var widget in widgets)
            widget.InstantHide();

        var (lastIndex, time) = (0, 0f);
        while (time <= duration)
        {
            time += Time.RealDelta;
            var count = (int)MathF.Ceiling(time * widgets.Length / duration);
            for (var i = lastIndex; i < count && i < widgets.Length; i++)
                widgets[i].AnimatedShow();
            lastIndex = Math.Max(lastIndex, count);
            yield return Wait.Frame;
        }

        AudioSampleID.UI_StatsScreenPie.Play();
        isAnimating = false;
    }
}

using Game.Collections.Garage;
using Game.Foundation.Settings;
using Game.Menus.Pages;
using Game.Outside.Store;
using Game.Screens.Meta.Store;
using Nolu.Currency;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;

namespace Game.Menus.Bars;

/// <summary>
/// The gem counter. It counts to each new balance, from the one that a counter last showed, and leads to the store. A
/// reward popup has one of its own, which it flies in from above and out again.
/// </summary>
public sealed partial class CurrencyTopBarUI : GameBehaviorUI
{
    private const float ValueChangeAnimationLength = 0.5f;
    private const float MoveInDuration = 0.25f;
    private const float MoveOutDelay = 1;

    private readonly bool canOpenPage;
    private MediumCurrency? gems;

    // Shared by every counter: one that comes into view counts on from what another has shown, so that gems counted
    // up in a popup are not counted again by the page beneath it. One in view counts on from its own.
    private static int shownCurrency;

    private Routine? counting;
    private int previousCurrency;

    private bool LeadsToStore => canOpenPage && UI.GetPage(PageID.Store) is not null;

    private float AboveScreen => Widget.Height + Screen.Height / 2;

    /// <summary>Makes the next refresh count up through a reward that has been granted already.</summary>
    public void SetPreviousAmount(int amount) =>
        shownCurrency = previousCurrency = CurrencyService.Instance.Medium.CurrentValue - amount;

    /// <summary>What the counter reads.</summary>
    public string Text => currencyText.Text.ToString();

    public void SetCurrencyText(int value) =>
        currencyText.Text = GameSettings.Instance.formattingSettings.FormatCurrency(value);

    public void ShowStoreButton(bool show) => storeIcon.Node.SetActive(show && LeadsToStore);

    public void PrepareAnimateIn() => Widget.SetOffset(Axis.Vertical, AboveScreen);

    public IEnumerator<Wait> AnimateInRoutine()
    {
        yield return MoveTo(-TopMargin, Ease.OutCubic).PlayOn(this).WhilePlaying();
    }

    public IEnumerator<Wait> StartOutRoutine()
    {
        yield return Wait.Seconds(MoveOutDelay);
        yield return MoveTo(AboveScreen, Ease.InCubic).PlayOn(this).WhilePlaying();
    }

    protected override void HandleInitialize()
    {
        storeButton.Widget.PointerMode = LeadsToStore ? PointerMode.Automatic : PointerMode.PassThrough;

        gems?.OnChangeCallback -= OnCurrencyChanged;
        gems = CurrencyService.Instance.Medium;
        gems.OnChangeCallback += OnCurrencyChanged;
        VehicleService.Instance.OnUnlockRollDone -= OnCurrencyChanged;
        VehicleService.Instance.OnUnlockRollDone += OnCurrencyChanged;
        OnCurrencyChanged();
    }

    protected override void OnEnabled()
    {
        Localizer.Changed += OnCurrencyChanged;
        previousCurrency = shownCurrency;
        OnCurrencyChanged();
    }

    protected override void OnDisabled() => Localizer.Changed -= OnCurrencyChanged;

    protected override void OnDestroyed()
    {
        gems?.OnChangeCallback -= OnCurrencyChanged;
        if (VehicleService.HasInstance)
            VehicleService.Instance.OnUnlockRollDone -= OnCurrencyChanged;
    }

    private void OnPressStore()
    {
        var context = new StorePageContextUI(StoreSectionID.Currency);
        if (UI.CurrentPage is StorePageUI store)
            store.ScrollTo(context);
        else
            UI.GoToPage(PageID.Store, context);
    }

    private Motion MoveTo(float y, Ease ease) =>
        Animate.Offset(this).To(Widget.AnchoredPosition with { Y = y }, MoveInDuration, ease);

    private void OnCurrencyChanged()
    {
        if (!IsActiveAndEnabled || gems is null)
            return;

        counting?.Stop();
        counting = StartRoutine(Count(previousCurrency, gems.CurrentValue));
        shownCurrency = previousCurrency = gems.CurrentValue;
    }

    // Real time, so that gems spent in a paused run are seen to go.
    private IEnumerator<Wait> Count(int start, int end)
    {
        var frames = start == end ? 0 : MathX.RoundToInt(ValueChangeAnimationLength * Time.FramesPerSecond);
        for (var frame = 0; frame < frames; frame++)
        {
            SetCurrencyText((int)Math.Floor(double.Lerp(start, end, (double)frame / frames)));
            yield return Wait.Frame;
        }

        SetCurrencyText(end);
    }
}

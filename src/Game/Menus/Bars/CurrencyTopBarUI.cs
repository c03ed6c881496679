using Game.Collections.Garage;
using Game.Foundation.Settings;
using Game.Menus.Bursts;
using Game.Menus.Pages;
using Game.Outside.Store;
using Game.Screens.Meta.Store;
using Nolu.Currency;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;

namespace Game.Menus.Bars;

/// <summary>
/// The gem counter. It counts to each new balance, from the one that a counter last showed, and leads to the store. Gems
/// that fly to it are held back until they land, and it counts them up as they do. A reward popup has one of its own,
/// which it flies in from above and out again.
/// </summary>
public sealed partial class CurrencyTopBarUI : GameBehaviorUI, ICurrencyCounter
{
    private const float ValueChangeAnimationLength = 0.5f;

    // Gems land one after another, each a little later than the last, and the count follows them closely.
    private const float LandingAnimationLength = 0.1f;
    private const float MoveInDuration = 0.25f;
    private const float MoveOutDelay = 1;

    // The latest to come into view last: a popup's own over the top bar's.
    private static readonly List<CurrencyTopBarUI> inView = [];

    // Shared by every counter: one that comes into view counts on from what another has shown, so that gems counted
    // up in a popup are not counted again by the page beneath it. One in view counts on from its own. None has shown
    // anything before the first comes into view, which shows the balance as it is.
    private static int? shownCurrency;

    private readonly bool canOpenPage;
    private MediumCurrency? gems;
    private Routine? counting;
    private int previousCurrency;
    private int showing;
    private int held;

    /// <summary>The counter that gems fly to: the one that came into view last.</summary>
    public static CurrencyTopBarUI? InView => inView.Count > 0 ? inView[^1] : null;

    public Node Landing => GemIcon.Node;

    public bool IsInView => IsActiveAndEnabled;

    private bool LeadsToStore => canOpenPage && UI.GetPage(PageID.Store) is not null;

    private float AboveScreen => Widget.Height + Screen.Height / 2;

    /// <summary>What the counter is to show: the balance, less the gems still on their way to it.</summary>
    private int Target => (gems?.CurrentValue ?? 0) - held;

    /// <summary>Makes the next refresh count up through a reward that has been granted already.</summary>
    public void SetPreviousAmount(int amount) =>
        shownCurrency = previousCurrency = CurrencyService.Instance.Medium.CurrentValue - amount;

    public void Hold(int amount)
    {
        held += amount;
        OnCurrencyChanged();
    }

    public void Land(int amount)
    {
        held = Math.Max(held - amount, 0);
        CountTo(Target, LandingAnimationLength);
    }
    /// <summary>What the counter reads.</summary>
    public string Text => currencyText.Text.ToString();

    public void SetCurrencyText(int value)
    {
        showing = value;
        currencyText.Text = GameSettings.Instance.formattingSettings.FormatCurrency(value);
    }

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
        inView.Remove(this);
        inView.Add(this);
        previousCurrency = shownCurrency ??= Target;
        SetCurrencyText(previousCurrency);
        OnCurrencyChanged();
    }

    protected override void OnDisabled()
    {
        Localizer.Changed -= OnCurrencyChanged;
        inView.Remove(this);
    }

    protected override void OnDestroyed()
    {
        inView.Remove(this);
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
        if (gems is not null && Target != previousCurrency)
            CountTo(Target, ValueChangeAnimationLength);
        else if (IsActiveAndEnabled)
            SetCurrencyText(showing);
    }

    /// <summary>Counts from what it shows now; the latest figure that it counts to is what a counter has shown.</summary>
    private void CountTo(int end, float seconds)
    {
        if (!IsActiveAndEnabled)
            return;

        counting?.Stop();
        counting = StartRoutine(Count(showing, end, seconds));
        shownCurrency = previousCurrency = end;
    }

    // Real time, so that gems spent in a paused run are seen to go.
    private IEnumerator<Wait> Count(int start, int end, float seconds)
    {
        var frames = start == end ? 0 : Math.Max(MathX.RoundToInt(seconds * Time.FramesPerSecond), 1);
        for (var frame = 0; frame < frames; frame++)
        {
            SetCurrencyText((int)Math.Floor(double.Lerp(start, end, (double)frame / frames)));
            yield return Wait.Frame;
        }

        SetCurrencyText(end);
    }
}

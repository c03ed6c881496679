using Game.Foundation.Behaviours;
using Game.Foundation.Theming;
using Game.Foundation.Timekeeping;
using Game.Menus;
using Game.Menus.Pages;
using Game.Runs;
using Game.SpecialEvents;
using Nolu.Currency;
using Nolu.Utilities;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Tickets;

/// <summary>
/// The tickets held out of the most that refill by themselves, with the time to the next while short of it. It leads
/// to the special events, and hides while they are locked.
/// </summary>
public sealed class RaceTicketsUI : GameBehaviorUI, IHookEvents
{
    public const string STRING_FORMAT = "{0}/{1}";
    private const float TickSeconds = 1;
    public const float PillHeight = 46;

    /// <summary>The room of the next-refill line under the pill.</summary>
    public const float RefillHeight = 28;
    private const float IconSize = 30;

    private readonly Label ticketText;
    private readonly Label nextRefill;
    private readonly Image ticketIcon;
    private bool isNextRefillVisible;
    private float untilTick;

    /// <param name="canOpenPage">Whether a click leads to the special events; a popup's own counter only counts.</param>
    public RaceTicketsUI(bool canOpenPage = true)
    {
        var pill = new Box(Palette.Ink, Box.Round).Edge(Palette.Edge).Height(PillHeight).With(
            Kit.Row(Space.Tiny / 2,
                    ticketIcon = Kit.Icon(Icons.Ticket, Palette.Progress, IconSize),
                    ticketText = Kit.Number(size: 26).Aligned(TextAlign.Right))
                .Padding(left: Space.Small, right: Space.Small));
        // The line goes under the pill, where it is clear of the home page's multiplier that stands left of it.
        this.With(Kit.Column(0,
            canOpenPage ? new KitButton(pill, RedirectToSpecialEventsPage).Right() : pill.Right(),
            nextRefill = Kit.Small().Colored(Palette.Quiet).Aligned(TextAlign.Right).Height(RefillHeight).Right().Hidden()));
    }

    public string Shown => ticketText.Shown;

    /// <summary>Where flying tickets land.</summary>
    public Image Icon => ticketIcon;

    /// <summary>The next-refill line, or the empty text when it is hidden.</summary>
    public string NextRefillShown => isNextRefillVisible ? nextRefill.Shown : "";

    private static EventTicketCurrency Tickets => CurrencyService.Instance.EventTickets;

    private static SpecialEventServiceSettings Settings => SpecialEventServiceSettings.Instance;

    // Menus shown without a run behind them have no refills, and show no counter.
    private static TicketRefillHandler? Refill =>
        GameplayController.HasInstance ? GameplayController.Instance.TicketRefillHandler : null;

    private static bool IsMaxed => Refill?.IsMaxed ?? true;

    private static bool IsAvailable => SpecialEventService.HasInstance && Refill is not null;

    public void HookListeners()
    {
        Tickets.OnChangeCallback += OnTicketsChanged;
        Localizer.Changed += UpdateTime;
    }

    public void UnhookListeners()
    {
        Tickets.OnChangeCallback -= OnTicketsChanged;
        Localizer.Changed -= UpdateTime;
    }

    /// <summary>Shows the counter, unless the special events are still locked.</summary>
    public void Open()
    {
        if (!IsAvailable || !SpecialEventService.Instance.IsUnlocked)
        {
            this.Hide();
            return;
        }

        this.Show();
        UpdateText();
        UpdateTime();
    }

    public void UpdateTickets()
    {
        if (IsActiveAndEnabled && IsAvailable)
            UpdateText();
    }

    public void UpdateText() => ticketText.Text = string.Format(Localizer.Culture, STRING_FORMAT, Tickets.CurrentValue, Settings.MaxTickets);

    public void UpdateTime()
    {
        var show = !IsMaxed;
        if (show != isNextRefillVisible)
            SetNextRefillVisible(show);

        if (!show || Refill is not { } refill)
            return;

        nextRefill.Text = Terms.TicketNextRefill.With(
            Settings.TicketTimerRefillAmount, refill.TimeUntilNextRefill.ToLocalizedText());
    }

    public void SetNextRefillVisible(bool show)
    {
        isNextRefillVisible = show;
        nextRefill.Show(show);
    }

    public void SetTicketColor() => ticketIcon.Color = Themes.UITheme.GetColor(ThemeColorType.PickupGlowColor);

    /// <summary>The events page shows the event opened last, else the race; with no event running, the trials.</summary>
    public void RedirectToSpecialEventsPage()
    {
        var service = SpecialEventService.Instance;
        if (UI.CurrentPage?.ID == PageID.SpecialEvents)
            return;

        if (service.LastOpenedEventPageUI is not { } shown || !service.ActiveEvents.Contains(shown))
            service.SetLastOpenedEventUIType(service.NonPursuitEvent ?? service.PursuitEvent);

        UI.GoToPage(service.LastOpenedEventPageUI is null ? PageID.Trials : PageID.SpecialEvents);
    }

    protected override void HandleInitialize()
    {
        HookListeners();
        SetNextRefillVisible(!IsMaxed);
        SetTicketColor();
    }

    protected override void OnEnabled()
    {
        if (IsInitialized)
            Open();
    }

    protected override void OnDestroyed()
    {
        if (IsInitialized)
            UnhookListeners();
    }

    // Real time: the clock to the next ticket runs in a pause too.
    protected override void OnUpdate()
    {
        if (!IsAvailable)
            return;

        untilTick -= Time.RealDelta;
        if (untilTick > 0)
            return;

        untilTick = TickSeconds;
        UpdateTime();
    }

    private void OnTicketsChanged()
    {
        UpdateTickets();
        UpdateTime();
    }
}

using Game.Foundation.Behaviours;
using Game.Foundation.Theming;
using Game.Foundation.Timekeeping;
using Game.Menus;
using Game.Menus.Bursts;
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
/// to the special events, and hides while they are locked. Tickets that fly to it are held back until they land.
/// </summary>
public sealed class RaceTicketsUI : GameBehaviorUI, IHookEvents, ICurrencyCounter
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

    // The latest to come into view last: a popup's own over the top bar's.
    private static readonly List<RaceTicketsUI> inView = [];

    private bool isNextRefillVisible;
    private int held;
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

    /// <summary>The counter that tickets fly to: the one that came into view last.</summary>
    public static RaceTicketsUI? InView => inView.Count > 0 ? inView[^1] : null;

    public Node Landing => ticketIcon.Node;

    public bool IsInView => IsActiveAndEnabled;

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

    public void UpdateText() =>
        ticketText.Text = string.Format(Localizer.Culture, STRING_FORMAT, Tickets.CurrentValue - held, Settings.MaxTickets);

    public void Hold(int amount)
    {
        held += amount;
        UpdateTickets();
    }

    public void Land(int amount)
    {
        held = Math.Max(held - amount, 0);
        UpdateTickets();
    }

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
        inView.Remove(this);
        inView.Add(this);
        if (IsInitialized)
            Open();
    }

    protected override void OnDisabled() => inView.Remove(this);

    protected override void OnDestroyed()
    {
        inView.Remove(this);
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

/*
 * Shows how long the last opened event still runs. While enabled, the label listens to the clock's
 * second tick, and UpdateTime works the text out afresh from the event's end date each time, so no
 * countdown is stored that could drift.
 */
using Game.Foundation.Timekeeping;
using Game.SpecialEvents;
using Nolu.Clock;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>The time left in the event whose page is open, counted down every second while it shows.</summary>
public sealed class NextEventTimerUI : UIComponent
{
    private const string NoTime = "---";

    private readonly Label text = Kit.Caption().Colored(Palette.Text).Aligned(TextAlign.Right);
    private bool listens;

    public NextEventTimerUI() => this.With(text.Fill());

    public string Shown => text.Shown;

    public void UpdateTime()
    {
        // With no event, MinValue stands in as a negative span, so it takes the same NoTime branch
        // as an event already past its end.
        var remaining = SpecialEventService.Instance.LastOpenedEventPageUI is { } shown
            ? shown.EndDate - CurrentTime.Local
            : TimeSpan.MinValue;
        text.Text = Terms.EventEndsIn.With(remaining < TimeSpan.Zero ? NoTime : remaining.ToLocalizedText());
    }

    protected override void OnEnabled()
    {
        if (!SpecialEventService.Instance.CompletedFTUEEvent)
        {
            Node.SetActive(false);
            return;
        }

        UpdateTime();
        // The flag keeps a repeated enable from subscribing twice, which would leave one handler
        // behind after OnDisabled.
        if (!listens)
            TimeService.onSecondChanged += UpdateTime;
        listens = true;
    }

    protected override void OnDisabled()
    {
        if (listens)
            TimeService.onSecondChanged -= UpdateTime;
        listens = false;
    }
}

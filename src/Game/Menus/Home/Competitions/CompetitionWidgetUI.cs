using Game.Events.Competitions;
using Game.Foundation.Timekeeping;
using Game.Menus.Home.Widgets;
using Nolu.Utilities;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;

namespace Game.Menus.Home.Competitions;

/// <summary>
/// A competition's tile: its symbol over the time it still runs, in the colours of its state, with a dot while an
/// offered competition has not been looked at. Offline it shows that instead of the time.
/// </summary>
public class CompetitionWidgetUI : HomeWidgetUIBase
{
    private static readonly Color AvailableTheme = Palette.Action;
    private static readonly Color ActiveTheme = Palette.Progress;
    private static readonly Color OfflineTheme = Palette.Quiet;

    private readonly Term offlineTerm = Terms.CompetitionOffline;
    private readonly Image offlineImage;
    private BaseCompetitionAsset? competition;
    private bool isOnline;
    private long minutesShown = -1;

    public CompetitionWidgetUI(Sprite icon)
        : base(icon, "", AvailableTheme)
    {
        // A new language writes the time anew in its words.
        Button.Label.Localized += () => minutesShown = -1;
        Button.With(offlineImage = Kit.Icon(Icons.Cloud, OfflineTheme, 28).Floating().At(0, 1).Offset(Space.Small, -Space.Small).Hidden());
    }

    /// <summary>The competition whose time the tile counts down.</summary>
    protected BaseCompetitionAsset? Competition => competition;

    public bool IsOfflineShown => offlineImage.Node.ActiveSelf;

    public string TimerShown => Button.Label.Shown;

    public Color ThemeShown => Button.Icon.Color;

    public void SetCompetition(BaseCompetitionAsset? asset) => competition = asset;

    public void SetOfflineState(bool online)
    {
        isOnline = online;
        StopAllFeedbacks();
        offlineImage.Show(!online);
        Button.Icon.Show(online);
        ResetFeedback.Play();
        if (!online)
            Button.Icon.Color = OfflineTheme;
        HideDotAlert();
        minutesShown = -1;
        Button.Label.Text = offlineTerm;
    }

    public virtual void SetAvailableState(bool viewed)
    {
        SetOfflineState(true);
        Button.Icon.Color = AvailableTheme;
        ActiveFeedback.Play();
        if (viewed)
            HideDotAlert();
        else
            ShowDotAlert();
        UpdateTimer();
    }

    public virtual void SetActiveState()
    {
        SetOfflineState(true);
        Button.Icon.Color = ActiveTheme;
        HideDotAlert();
        UpdateTimer();
    }

    public override void RefreshWidget()
    {
    }

    protected override void OnRunStarted()
    {
    }

    protected override void OnUpdate() => UpdateTimer();

    private void UpdateTimer()
    {
        if (competition is not { State: CompetitionState.Available or CompetitionState.Active } || !isOnline)
        {
            minutesShown = -1;
            return;
        }

        // The text shows whole minutes at most, so it is written only when they change.
        var left = competition.GetTimeLeftInCompetition();
        var minutes = (long)Math.Floor(left.TotalMinutes);
        if (minutes == minutesShown)
            return;

        minutesShown = minutes;
        Button.Label.Text = (left < TimeSpan.Zero ? TimeSpan.Zero : left).ToDaysAndHoursOrHoursAndMinutes();
    }
}

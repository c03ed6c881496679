/*
 * Builds the name, timer and bracket tiles from the banner data and keeps the timer running while
 * the tournament is open. Initialization fills the active box and, unless the tournament has
 * ended, hooks the timer to the second tick until the banner is destroyed. The page later calls
 * for the end screen, which swaps that box for one holding just the name.
 */
using Game.Foundation.Timekeeping;
using Game.Menus;
using Nolu.Clock;
using Nolu.Utilities;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.Tournaments;

/// <summary>The head of a tournament's page: its name, the time left or that it has ended, and its brackets.</summary>
public sealed class TournamentPageBannerUI : GameBehaviorUI<TournamentPageBannerData>
{
    private const string NoTime = "---";
    private const float InfoRoom = 64;

    private readonly Column activeBox;
    private readonly Column inactiveBox;
    private readonly Label timerText;
    private readonly Label tournamentNameText;
    private readonly Label rewardTitleText;
    private readonly Row tierRow;
    private readonly List<TournamentPageRewardTierUI> rewardTiers = [];
    private DateTime endTime;

    public TournamentPageBannerUI() => this.With(Kit.Panel(
        activeBox = Kit.Column(Space.Small,
            // Clear of the information button in the corner, on both sides so that the name stays in the middle.
            tournamentNameText = Kit.Title().Padding(InfoRoom, 0).FillWidth(),
            Kit.Row(Space.Tiny, Kit.Icon(Icons.Timer, Palette.Quiet, 32), timerText = Kit.Lead()),
            tierRow = Kit.Row(Space.Small)),
        inactiveBox = Kit.Column(Space.Small, rewardTitleText = Kit.Title())).FillWidth());

    public string TimerShown => timerText.Shown;

    public string NameShown => tournamentNameText.Shown;

    /// <summary>
    /// Both boxes are checked because they start out visible together, before initialization hides
    /// one.
    /// </summary>
    public bool ShowsEndScreen => inactiveBox.Node.ActiveSelf && !activeBox.Node.ActiveSelf;

    public IReadOnlyList<TournamentPageRewardTierUI> Tiers => rewardTiers;

    protected override void HandleInitialize()
    {
        var data = Data;
        // Walks a copy of the children, since destroying them can change the list being walked.
        // The tiles are made anew each time, so views held from an earlier initialization are
        // stale.
        foreach (var old in tierRow.Node.Children.ToArray())
            old.Destroy();
        rewardTiers.Clear();
        tournamentNameText.Text = rewardTitleText.Text = data.tournamentName;
        endTime = data.endTime;
        foreach (var tier in data.rewardTiersData)
        {
            var view = new TournamentPageRewardTierUI().Grow();
            tierRow.With(view);
            view.Initialize(tier);
            rewardTiers.Add(view);
        }

        activeBox.Show();
        inactiveBox.Hide();
        // An ended tournament returns before the hook below, or the next tick would write a time
        // over the ended text.
        if (data.ended)
        {
            timerText.Text = Terms.TournamentEnded;
            return;
        }

        timerText.SetText(NoTime);
        // Removing first keeps a single hook when the banner is initialized again; removing one
        // that is not there does nothing.
        TimeService.onSecondChanged -= UpdateTime;
        TimeService.onSecondChanged += UpdateTime;
        UpdateTime();
    }

    /// <summary>Gives the page's room to the final place.</summary>
    public void ShowEndScreenBanner()
    {
        activeBox.Hide();
        inactiveBox.Show();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The tick event outlives the banner, and a hook left on it would keep the banner in
        // memory and write to a destroyed label.
        TimeService.onSecondChanged -= UpdateTime;
    }

    /// <summary>
    /// The end time is compared with the local clock, so it must be a local time too: an end at
    /// 18:00 read at 15:30 leaves two and a half hours.
    /// </summary>
    private void UpdateTime() => timerText.Text = (endTime - CurrentTime.Local).ToDaysAndHoursOrHoursAndMinutes();
}

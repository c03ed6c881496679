using Game.Events.Competitions;
using Game.Foundation.Timekeeping;
using Game.Menus.Popups;
using Nolu.Clock;
using Nolu.Rewards;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>
/// What the standings pages of the showdowns share: the showdown's name and time left, what each place pays, and a
/// button to its information. The kinds add their header and their rows.
/// </summary>
public abstract class ShowdownPagePopUpUI : PopupUI
{
    /// <summary>The places of a showdown: the player and four opponents.</summary>
    public const int Places = 5;

    private readonly Label titleText;
    private readonly Label timeLeftText;
    private readonly ShowdownRewardTier[] rewardTiers = [.. Enumerable.Range(0, Places).Select(_ => new ShowdownRewardTier())];
    private DateTime competitionEndTime;

    protected ShowdownPagePopUpUI(Node header, Node rows) => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        // The information stands left of the name, across from the close button.
        Kit.Row(Space.Small,
            Kit.IconButton(Icons.Info, OnPressInfo),
            titleText = Kit.Heading().Grow(),
            new Spacer(Space.Target)),
        Kit.Row(Space.Tiny, Kit.Icon(Icons.Timer, Palette.Quiet, 32), timeLeftText = Kit.Lead()),
        header,
        ShowdownLook.RewardStrip(rewardTiers),
        Kit.Divider(Terms.ShowdownStandings),
        rows);

    public string TimeLeftShown => timeLeftText.Shown;

    public IReadOnlyList<ShowdownRewardTier> RewardTiers => rewardTiers;

    protected BaseCompetitionCompetitionAsset? Competition { get; private set; }

    /// <summary>The showdown that the page shows.</summary>
    protected abstract BaseCompetitionCompetitionAsset? FindCompetition();

    protected abstract RewardDefinition[] GetRewardsForPlace(int place);

    /// <summary>Writes the header and fills the rows.</summary>
    protected abstract void ShowStandings();

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        Competition = FindCompetition();
        if (Competition?.SaveState is not { } saved)
            return;

        titleText.Text = Competition.displayName;
        competitionEndTime = saved.endTime;
        UpdateTime();
        for (var place = 1; place <= rewardTiers.Length; place++)
            rewardTiers[place - 1].Initialize(GetRewardsForPlace(place));
        ShowStandings();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        TimeService.onSecondChanged -= UpdateTime;
        TimeService.onSecondChanged += UpdateTime;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        TimeService.onSecondChanged -= UpdateTime;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        TimeService.onSecondChanged -= UpdateTime;
    }

    private void UpdateTime()
    {
        if (Competition is not null)
            timeLeftText.Text = (competitionEndTime - CurrentTime.Local).ToDaysAndHoursOrHoursAndMinutes();
    }

    private void OnPressInfo() => Competition?.ShowCompetitionInfoPopUp(overlay: true);
}

/*
 * Lays out the tournament's page as a banner with an information button, the result, the board and
 * the buttons at the foot. The result, the glow and the rewards button start hidden, and
 * initialization and the button handlers in the other half of the class switch them.
 */
namespace Game.Screens.Meta.Competitions.Tournaments;

public sealed partial class TournamentPagePopUpUI
{
    /// <summary>
    /// The constructor is private, so outside code gets a page through this template.
    /// </summary>
    public static readonly Template<TournamentPagePopUpUI> Template = new("Tournament", () => new());

    private readonly TournamentPageBannerUI bannerUI = new();
    private readonly TournamentPageRewardEndUI endRewardsUI = new();
    private readonly ScrollView leaderboardPage;
    private readonly Column leaderboardRows;
    private readonly TextButton closeButton;
    private readonly TextButton seeRewardsButton;
    private readonly Box seeMoreGlow;

    /// <summary>
    /// As built, only the close button shows, which is also how the page stays when initialization
    /// finds no tournament, so it can still be closed.
    /// </summary>
    private TournamentPagePopUpUI() => Content = new Stack(
        Kit.Backdrop(),
        Kit.Column(Space.Small,
                Kit.Row(Space.Small,
                    bannerUI.Grow(),
                    Kit.IconButton(Icons.Info, HandleOnInfoButtonClicked)).Along(Align.Start),
                endRewardsUI.Hidden(),
                leaderboardPage = Kit.BackdropList(new ScrollView(Axis.Vertical,
                    leaderboardRows = Kit.Column(Space.Tiny).Padding(0, Space.Small).FillWidth())).Grow(),
                new Stack(
                    seeMoreGlow = new Box(Palette.Action.WithAlpha(0.25f), Corner.Button).Fill(-Space.Tiny).Hidden(),
                    Kit.Buttons(
                        seeRewardsButton = Kit.PrimaryButton(Terms.TournamentSeeRewards, OnClickContinue).Hidden(),
                        closeButton = Kit.Button(Terms.Close, OnPressClose))))
            .Fill(Space.Margin, Space.TopBar, Space.Margin, Space.Margin));
}

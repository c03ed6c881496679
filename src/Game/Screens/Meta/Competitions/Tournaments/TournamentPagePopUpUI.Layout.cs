using Game.Screens.Meta.Leagues;

namespace Game.Screens.Meta.Competitions.Tournaments;

public sealed partial class TournamentPagePopUpUI
{
    public static readonly Template<TournamentPagePopUpUI> Template = new("Tournament", () => new());

    private readonly TournamentPageBannerUI bannerUI = new();
    private readonly TournamentPageRewardEndUI endRewardsUI = new();
    private readonly LeagueLeaderboardPageUI leaderboardPage = new();
    private readonly TextButton closeButton;
    private readonly TextButton seeRewardsButton;
    private readonly Box seeMoreGlow;

    private TournamentPagePopUpUI() => Content = new Stack(
        Kit.Backdrop(),
        Kit.Column(Space.Small,
                // The information sits in the banner's corner, so that the banner spans the board below it.
                new Stack(
                    bannerUI.FillWidth(),
                    Kit.IconButton(Icons.Info, HandleOnInfoButtonClicked).TopRight(Space.Small, Space.Small)).FillWidth(),
                endRewardsUI.Hidden(),
                leaderboardPage.Grow(),
                new Stack(
                    seeMoreGlow = new Box(Palette.Action.WithAlpha(0.25f), Corner.Button).Fill(-Space.Tiny).Hidden(),
                    Kit.Buttons(
                        seeRewardsButton = Kit.PrimaryButton(Terms.TournamentSeeRewards, OnClickContinue).Hidden(),
                        closeButton = Kit.Button(Terms.Close, OnPressClose))))
            .Fill(Space.Margin, Space.TopBar, Space.Margin, Space.Margin));
}

/*
 * Drives the season page through the real UI: which tab it opens on, claiming rewards by click,
 * and tokens filling the banner. Every test starts from a fresh returning player, moves with
 * GoToPage and lets the host run so that animations can settle before anything is read. The page
 * and the season service are looked up again at each use, which keeps them valid after the
 * relaunch in the claim test.
 */
using Game.Events.Seasons;
using Game.Menus.Pages;
using Game.Screens.Meta.Seasons;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens;

public sealed class SeasonPageTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    private static SeasonService Seasons => SeasonService.Instance;

    private static SeasonPageUI Page => UI.Instance.GetPage<SeasonPageUI>()!;

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, SeasonMissionUI.TabName.Missions)]
    [InlineData(true, SeasonMissionUI.TabName.Rewards)]
    public void The_page_opens_on_the_tab_that_it_is_asked_for(bool openRewardTab, SeasonMissionUI.TabName tab)
    {
        // The missions tab is reached by passing no context at all, which makes it the page's
        // default.
        UI.Instance.GoToPage(PageID.Seasons, openRewardTab ? new SeasonPageDataContext(openRewardTab) : null);
        game.Host.Run(0.5);

        Assert.Equal((tab, openRewardTab), (Page.MissionUI.ActiveTab, Page.MissionUI.RewardTab.IsOpen));
    }

    [Fact]
    public void A_reached_reward_is_claimed_by_a_click_once_and_one_not_reached_gives_nothing()
    {
        // 30 tokens pass the first tier at 25 and fall short of the second at 50.
        CurrencyService.Instance.Season.Gain(30, "test");
        UI.Instance.GoToPage(PageID.Seasons, new SeasonPageDataContext(openRewardTab: true));
        game.Host.Run(1);
        var rows = Page.MissionUI.RewardTab.RewardGroups;
        // Read after the page has opened and before the first click, so the difference is what the
        // clicks paid.
        var gems = Gems;

        // The first tier's free reward is gems; the second is not reached.
        game.Host.Click(rows[0].FreeRewardHolder);
        game.Host.Run(0.5);
        // The same holder again, now claimed, and then the tier not reached: neither may add to
        // the gems.
        game.Host.Click(rows[0].FreeRewardHolder);
        game.Host.Click(rows[1].FreeRewardHolder);
        game.Host.Run(0.5);

        Assert.Equal(
            (gems + (int)Seasons.FreeRewardTrack.steps[0].amount, 1, false),
            (Gems, Seasons.GetUnclaimedRewardCount(), rows[0].FreeRewardHolder.IsClaimable));

        // A crash right after the claim keeps it.
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal(
            (gems + (int)Seasons.FreeRewardTrack.steps[0].amount, true),
            (Gems, Seasons.FreeRewardTrack.ClaimedReward(Seasons.FreeRewardTrack.steps[0])));
    }

    [Fact]
    public void Tokens_fly_into_the_banner_and_fill_it_tier_by_tier_up_to_the_track()
    {
        UI.Instance.GoToPage(PageID.Seasons);
        game.Host.Run(1);
        var banner = Page.MissionUI.BannerUI!;

        // The tokens are credited first, then the same 60 are handed to the season with the point
        // they fly from.
        CurrencyService.Instance.Season.Gain(60, "test");
        Seasons.GainSeasonToken(new Vector2(360, 200), 60);
        game.Host.Run(0.5);
        // Shows that the banner really is in motion, as otherwise the wait below would end at once
        // and prove nothing.
        Assert.True(banner.IsAnimating);
        game.Host.RunUntil(() => !banner.IsAnimating, 10, "the banner to fill");

        // 60 tokens pass the tiers at 25 and 50, and are 10 of the 25 towards the third.
        Assert.Equal(("3", 0.4f), (banner.TierShown, banner.ShownFill));
    }
}

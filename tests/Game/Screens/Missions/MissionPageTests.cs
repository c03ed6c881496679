/*
 * Tests the page that holds the missions: the starter rounds of a new player, and the daily and
 * weekly sections of a returning one. Progress is set directly on the mission objects, then the
 * tests claim, reroll or let time pass through the page and compare its rows with MissionSystem.
 * Some relaunch the game to prove that the result was saved. Missions and Page are looked up at
 * each use, so after a relaunch they give the new game's objects, while locals taken earlier still
 * hold the old ones.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Goals.Missions;
using Game.Menus.Home;
using Game.Menus.Look;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Screens.Meta.Missions;
using Game.Screens.Meta.Seasons;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Missions;

public sealed class MissionPageTests
{
    private static MissionSystem Missions => MissionSystem.Instance;

    private static SeasonPageUI Page => UI.Instance.GetPage<SeasonPageUI>()!;

    [Fact]
    public void A_claimed_starter_round_shows_its_bike_then_the_next_round_and_a_relaunch_keeps_it()
    {
        using var game = HeadlessGame.NewPlayer();
        game.RideTheTutorialAndComeHome();
        // Completes the whole round without riding it, as the claim needs each of its missions at
        // its target.
        Missions.ActiveStarterMissions!.ForEach(mission => mission.StepCounter = mission.Target);

        game.Host.Click(UI.Instance.GetPage<HomePageUI>()!.MissionBox);
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Page && Page.ShowsStarterSection);
        Assert.Equal(Terms.MissionUnlocks.Format(VehicleService.Instance.VehicleCollection.Get(VehicleID.Derby).Name),
            Page.StarterSection.Section.UnlockHeader!.Description);

        game.Click(Terms.Claim);
        game.Host.RunUntil(() => SceneManager.Find<MissionRewardPopupUI>() is { IsOpen: true });
        // The bike and the next round are granted by the claim itself, while the popup is still
        // open; only the rows on the page wait.
        Assert.True(VehicleService.Instance.VehicleCollection.IsUnlocked(VehicleID.Derby));
        Assert.Equal(1, Missions.GetStarterMissionIndex().current);
        // The rows stay as claimed under the popup; the next round waits until it closes.
        Assert.All(VisibleRows(), row => Assert.True(row.MissionData!.isClaimed));

        game.Click(Terms.Continue);
        game.Host.RunUntil(() => !PopupController.IsAnyPopupOpen);
        game.Host.Run(0.5);
        var next = Missions.ActiveStarterMissions!.Select(mission => mission.GetDescription()).ToList();
        Assert.Equal(next, VisibleRows().Select(row => row.MissionData!.title));
        // The index counts from 0, so a current value of 1 reads as round 2.
        Assert.Equal(Terms.MissionStarterRound.Format(2, Missions.GetStarterMissionIndex().max), Page.StarterSection.Section.SubHeader);

        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        Assert.Equal(1, Missions.GetStarterMissionIndex().current);
        Assert.True(VehicleService.Instance.VehicleCollection.IsUnlocked(VehicleID.Derby));
    }

    [Theory]
    [InlineData(false, "Missions")]
    [InlineData(true, "Season")]
    public void The_page_is_named_as_its_tab_is_missions_while_the_starter_rounds_last_and_season_after_them(bool returning, string title)
    {
        using var game = returning ? HeadlessGame.Returning() : HeadlessGame.NewPlayer();
        // A new player has to finish the tutorial before the home page and its tabs can be used.
        if (!returning)
            game.RideTheTutorialAndComeHome();

        game.Host.Click(UI.Instance.MenuTabBar.GetTabBar(PageID.Seasons)!);
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Page && !UI.Instance.IsAnimating);
        Assert.Equal(title, Page.TitleShown);
    }

    [Fact]
    public void Daily_missions_are_claimed_doubled_for_an_advert_and_a_relaunch_keeps_the_claims()
    {
        using var game = HeadlessGame.Returning();
        var daily = Missions.ActiveDailyMissions!;
        // Only the first mission is completed, so one claim takes away the claim area and the
        // single notification.
        daily[0].StepCounter = daily[0].Target;
        var reward = daily[0].Data.GetReward(MissionCategory.Daily)!;
        var before = Balance(reward.ID);

        game.Host.Click(UI.Instance.MenuTabBar.GetTabBar(PageID.Seasons)!);
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Page && Page.MissionUI.MissionTab.Node.ActiveInHierarchy);
        Assert.Equal(1, Page.Notifications);
        var section = Page.MissionUI.MissionTab.DailySection;
        Assert.True(section.IsClaimAreaShown);

        game.Click(Terms.MissionClaimDouble);
        game.Host.Run(1);
        // Space sees the advert through to its reward, where Escape would leave it.
        game.Host.Press(Key.Space);
        game.Host.RunUntil(() => daily[0].Claimed, 15);
        // Doubled means twice the reward in all: with 10 held and a reward of 5, the balance must
        // be 20.
        Assert.Equal(before + (2 * reward.amount), Balance(reward.ID));
        Assert.False(section.IsClaimAreaShown);
        Assert.Equal(0, Page.Notifications);

        // Progress that is only half done must survive the relaunch too, not just the claim.
        daily[1].StepCounter = daily[1].Target / 2;
        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        Assert.True(Missions.ActiveDailyMissions![0].Claimed);
        Assert.Equal(daily[1].Target / 2, Missions.ActiveDailyMissions[1].StepCounter);
    }

    [Fact]
    public void A_section_whose_last_claim_takes_its_buttons_closes_up_evenly_over_a_second()
    {
        using var game = HeadlessGame.Returning();
        var weekly = Missions.ActiveWeeklyMissions!;
        weekly[0].StepCounter = weekly[0].Target;
        game.Host.Click(UI.Instance.MenuTabBar.GetTabBar(PageID.Seasons)!);
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Page && Page.MissionUI.MissionTab.Node.ActiveInHierarchy);
        var section = Page.MissionUI.MissionTab.WeeklySection;
        // Lets the section settle, so that the height noted next is its full one.
        game.Host.Run(1);
        var before = section.Widget.Height;

        game.Host.Click(section.ClaimButton);
        Assert.False(section.IsClaimAreaShown);
        // Measured at half the duration, and again a full duration later, by when the section has
        // surely stopped.
        game.Host.Run(MissionSectionUI.ResizeDuration / 2);
        var halfway = section.Widget.Height;
        game.Host.Run(MissionSectionUI.ResizeDuration);
        var after = section.Widget.Height;

        Assert.InRange(before - after, Space.Target, float.PositiveInfinity);
        // An even pace puts the section midway at half time, give or take 5% of the way: closing
        // from 400 to 300, it must stand between 345 and 355.
        Assert.Equal((before + after) / 2, halfway, 0.05f * (before - after));
        Assert.False(section.IsResizing);
    }

    [Fact]
    public void A_reroll_watched_to_its_end_replaces_the_mission_and_one_closed_early_keeps_it()
    {
        using var game = HeadlessGame.Returning();
        game.Host.Click(UI.Instance.MenuTabBar.GetTabBar(PageID.Seasons)!);
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Page && Page.MissionUI.MissionTab.Node.ActiveInHierarchy);
        // The row stays the same widget through a reroll and only its data changes, so it can be
        // kept and read again at the end.
        var row = Page.MissionUI.MissionTab.DailySection.Elements[0];
        var first = Missions.ActiveDailyMissions![0];

        // Closed early: Escape leaves the advert.
        game.Host.Run(0.5);
        game.Host.Click(row.RefreshButton);
        game.Click(Terms.MissionSkip);
        game.Host.Run(1);
        game.Host.Press(Key.Escape);
        game.Host.Run(1);
        // The mission is the very same object and the button is still offered, so the second try
        // below starts from the same state.
        Assert.Same(first, Missions.ActiveDailyMissions[0]);
        Assert.True(row.RefreshButton.Node.ActiveInHierarchy);

        game.Host.Click(row.RefreshButton);
        game.Click(Terms.MissionSkip);
        game.Host.Run(1);
        game.Host.Press(Key.Space);
        game.Host.RunUntil(() => Missions.ActiveDailyMissions[0] != first, 15);
        Assert.Equal(Missions.ActiveDailyMissions[0].GetDescription(), row.MissionData!.title);
    }

    [Fact]
    public void At_midnight_the_open_tab_shows_the_new_daily_missions_and_their_new_countdown()
    {
        using var game = HeadlessGame.Returning();
        game.Host.Click(UI.Instance.MenuTabBar.GetTabBar(PageID.Seasons)!);
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Page && Page.MissionUI.MissionTab.Node.ActiveInHierarchy);
        // Noted before the day changes, to be compared with what replaces them.
        var (old, due) = (Missions.ActiveDailyMissions![0], Missions.DailyMissionRefreshTime);
        var section = Page.MissionUI.MissionTab.DailySection;
        // The countdown is written as the tab opens, not a second later.
        Assert.Equal("11h 59m", section.SubHeader);
        game.Host.Run(1.5);
        Assert.Equal("11h 59m", section.SubHeader);

        // The countdown stood just under twelve hours, so sleeping for twelve ends shortly after
        // the refresh. The frames run next let the open tab take up the new missions.
        game.Host.Sleep(TimeSpan.FromHours(12));
        game.Host.Run(2.5);
        Assert.NotSame(old, Missions.ActiveDailyMissions[0]);
        // The next refresh is due one day after the last due time, not a day after the game
        // noticed.
        Assert.Equal(due.AddDays(1), Missions.DailyMissionRefreshTime);
        Assert.Equal(Missions.ActiveDailyMissions[0].GetDescription(), section.Elements[0].MissionData!.title);
        Assert.Equal("23h 59m", section.SubHeader);
    }

    /// <summary>
    /// The balance of the currency that a reward pays in. Any ID other than the season currency is
    /// read as the medium one.
    /// </summary>
    private static int Balance(string rewardID) => rewardID switch
    {
        Game.Collections.Prizes.RewardNames.SeasonCurrency => CurrencyService.Instance.Season.CurrentValue,
        _ => CurrencyService.Instance.Medium.CurrentValue,
    };

    /// <summary>
    /// Goes by the row's own switch, so a hidden parent does not make its rows drop out.
    /// </summary>
    private static IEnumerable<MissionElementUI> VisibleRows() =>
        Page.StarterSection.Section.Elements.Where(row => row.Node.ActiveSelf);
}

/*
 * Drives mission sections inside a headless game and checks what their rows show and which
 * callbacks they raise. Each test starts its own game, has Section build a section under the scene
 * root, opens it with data from Row, and feeds later states through UpdateMissionElements or a
 * second Open. The game has to be started first, because Section adds its canvas to the running
 * scene. Texts and ActiveBursts read the result back from what is active in the hierarchy.
 */
using Game.Collections.Prizes;
using Game.Menus;
using Game.Menus.Look;
using Game.Menus.Pages;
using Game.Screens.Meta.Leagues;
using Game.Screens.Meta.Missions;
using Nolu.Clock;
using Nolu.Rewards;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Missions;

public sealed class MissionWidgetTests
{
    /// <summary>
    /// The rows stand for a running, a complete and a claimed mission. Progress past the target is
    /// shown capped, so 12 of 10 and 14 of 10 both read 10/10, and a claimed row shows its overlay
    /// in place of the complete text.
    /// </summary>
    public static TheoryData<float, float, bool, string, bool, bool, bool> Rows => new()
    {
        // progress, target, claimed: count shown, refresh shown, complete shown, claimed overlay shown
        { 3, 10, false, "3/10", true, false, false },
        { 12, 10, false, "10/10", false, true, false },
        { 14, 10, true, "10/10", false, false, true },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_offers_its_reroll_only_while_it_runs(
        float progress, float target, bool claimed, string count, bool refresh, bool complete, bool claimedShown)
    {
        using var game = HeadlessGame.Returning();
        var section = Section(rows: 1);
        section.Open(new MissionSectionUIData { missionElements = [Row(progress, target, claimed)] });
        game.Host.Run(0.1);

        var row = section.Elements[0];
        // The count is taken as the first active text with a slash in it, and First throws if the
        // row shows none.
        Assert.Equal(count, Texts(row).First(text => text.Contains('/')));
        Assert.Equal(refresh, row.RefreshButton.Node.ActiveInHierarchy);
        Assert.Equal(complete, Texts(row).Contains(Terms.MissionReady.Text));
        Assert.Equal(claimedShown, Texts(row).Contains(Terms.MissionClaimed.Text));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void A_claimed_rows_tick_and_word_keep_clear_of_its_reward(string language)
    {
        using var game = HeadlessGame.Returning();
        // Set before the section is built, so that the row is laid out with the word of that
        // language, whose width decides whether it reaches the reward.
        Localizer.SetLanguage(language == "de" ? Language.German : Language.English);
        var section = Section(rows: 1);
        section.Open(new MissionSectionUIData { missionElements = [Row(10, 10, claimed: true)] });
        game.Host.Run(0.1);

        var row = section.Elements[0];
        var tick = row.Node.GetAllInChildren<Image>().Single(image => image.Sprite?.Name == Icons.Check.Name);
        var word = row.Node.GetAllInChildren<Label>().Single(label => label.Shown == Terms.MissionClaimed.Text);
        var reward = row.RewardHolder.Widget.CanvasRect;
        Assert.All((Component[])[tick, word], mark => Assert.False(mark.Widget.CanvasRect.Overlaps(reward)));
    }

    [Fact]
    public void A_row_that_becomes_claimed_bursts_its_gems_once()
    {
        using var game = HeadlessGame.Returning();
        var section = Section(rows: 1);
        section.Open(new MissionSectionUIData { missionElements = [Row(10, 10, claimed: false)] });
        // Counted after the opening, so that bursts already active do not enter the difference and
        // only the step from unclaimed to claimed can add one.
        var before = ActiveBursts();
        section.UpdateMissionElements([Row(10, 10, claimed: true)]);
        var afterClaim = ActiveBursts();
        // The same claimed state a second time is no change and must not burst again. No time runs
        // between the counts, so a burst that ended cannot hide a new one.
        section.UpdateMissionElements([Row(10, 10, claimed: true)]);

        Assert.Equal(before + 1, afterClaim);
        Assert.Equal(afterClaim, ActiveBursts());
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 14)]
    public void A_claimed_row_flies_its_trophies_to_the_tracker_twice_as_many_when_doubled(bool doubled, int flying)
    {
        using var game = HeadlessGame.Returning();
        UI.Instance.GoToPage(PageID.Seasons);
        game.Host.Run(1);
        var section = Section(rows: 1);
        var trophies = new RewardDefinition(new(RewardNames.LeagueCurrency), 7);
        section.Open(new MissionSectionUIData { missionElements = [Row(10, 10, claimed: false, trophies)] });
        var claimed = Row(10, 10, claimed: true, trophies);
        // The doubling travels in the claimed data, not in the reward, which stays at 7 trophies:
        // 7 fly without it and 2 × 7 = 14 with it.
        claimed.doubleClaim = doubled;
        section.UpdateMissionElements([claimed]);

        Assert.Equal(flying, LeagueTrackerUI.SpawnedInstance!.Spawned);
    }

    [Fact]
    public void The_reroll_asks_to_keep_or_skip_and_a_skipped_advert_that_fails_hands_back_false()
    {
        // With adverts unavailable the skip further down cannot end in a watched advert, which is
        // the case where OnRefresh has to be handed false.
        using var game = HeadlessGame.Returning(new() { Settings = new() { TimeServer = "", Adverts = AdvertMode.Unavailable } });
        var section = Section(rows: 1);
        var results = new List<bool>();
        var data = Row(1, 10, claimed: false);
        data.OnRefresh = (_, watched) => results.Add(watched);
        section.Open(new MissionSectionUIData { missionElements = [data] });

        game.Host.Run(0.3);
        game.Host.Click(section.Elements[0].RefreshButton);
        Assert.True(section.Elements[0].IsRerollOffered);
        // Keeping only closes the offer. That it calls nothing back is shown at the end, where the
        // results hold a single entry, the one from the skip.
        game.Click(Terms.MissionKeep);
        Assert.False(section.Elements[0].IsRerollOffered);

        game.Click(section.Elements[0].RefreshButton);
        game.Click(Terms.MissionSkip);
        game.Host.Run(1);
        Assert.Equal([false], results);
        // The failed advert must not use up the reroll, so the button has to be there for another
        // try.
        Assert.True(section.Elements[0].RefreshButton.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_section_shows_its_round_and_refresh_only_with_a_refresh_callback()
    {
        using var game = HeadlessGame.Returning();
        var section = Section(rows: 3);
        // Without OnSectionRefresh both parts stay hidden, even when every mission is reported as
        // claimed.
        section.Open(new MissionSectionUIData { missionElements = [Row(1, 3, false)] });
        section.UpdateBottomButtons(haveClaimable: false, allClaimed: true);
        Assert.Equal((false, false), (section.IsRoundShown, section.IsRefreshShown));

        // With the callback the section opens on the round, and once all is claimed the refresh
        // takes its place, so the two are not shown together.
        section.Open(new MissionSectionUIData { missionElements = [Row(1, 3, false)], OnSectionRefresh = () => { } });
        Assert.Equal((true, false), (section.IsRoundShown, section.IsRefreshShown));
        section.UpdateBottomButtons(haveClaimable: false, allClaimed: true);
        Assert.Equal((false, true), (section.IsRoundShown, section.IsRefreshShown));
        // Three rows were built but the data holds one mission, so the two spare rows have to be
        // inactive.
        Assert.Equal(1, section.Elements.Count(row => row.Node.ActiveSelf));
    }

    [Fact]
    public void A_section_past_its_refresh_time_calls_due_at_every_tick_until_it_is_reopened()
    {
        using var game = HeadlessGame.Returning();
        var section = Section(rows: 1);
        var due = 0;
        section.Open(new MissionSectionUIData
        {
            missionElements = [Row(1, 3, false)],
            OnSectionDue = () => due++,
            refreshTime = CurrentTime.Local.AddSeconds(1.5),
        });

        // The section falls due after 1.5 s, which leaves 2.7 s of this run. Ticks a second apart
        // fit into that two or three times, depending on where the first one falls, hence the
        // range.
        game.Host.Run(4.2);
        Assert.InRange(due, 2, 3);
        // The new data has neither a due callback nor a refresh time, so the old callback must
        // stay silent from here on.
        section.Open(new MissionSectionUIData { missionElements = [Row(1, 3, false)] });
        var afterReopen = due;
        game.Host.Run(2);
        Assert.Equal(afterReopen, due);
    }

    private static MissionSectionUI Section(int rows)
    {
        var section = new MissionSectionUI(Terms.MissionsTitleDaily, rows);
        SceneManager.Root.AddChild(new UICanvas(CanvasOrder.Popups, section.Top(Space.TopBar).FillWidth(Space.Margin)));
        section.Initialize();
        return section;
    }

    /// <summary>
    /// Without a reward the row pays 25 of the medium currency. The refresh callback does nothing,
    /// and a test that wants its result replaces it before opening the section.
    /// </summary>
    private static MissionElementUIData Row(float progress, float target, bool claimed, RewardDefinition? reward = null) => new()
    {
        title = "Ride",
        progress = new(progress, target),
        reward = reward ?? new RewardDefinition(new(RewardNames.MediumCurrency), 25),
        OnRefresh = (_, _) => { },
        isClaimed = claimed,
    };

    /// <summary>
    /// Counts over the whole scene and not for one row, so a caller has to compare two counts.
    /// </summary>
    private static int ActiveBursts() =>
        SceneManager.FindAll<Game.Menus.Bursts.GemParticle>().Count(burst => burst.Node.ActiveInHierarchy);

    /// <summary>
    /// Leaves out labels that are inactive in the hierarchy, so a text that exists but is hidden
    /// counts as not shown.
    /// </summary>
    private static List<string> Texts(Component row) => [.. row.Node.GetAllInChildren<Label>()
        .Where(label => label.Node.ActiveInHierarchy).Select(label => label.Shown)];
}

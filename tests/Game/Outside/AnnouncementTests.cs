/*
 * Checks which announcements a returning player is offered, and that an answer holds. The number
 * of endless runs played opens them, so `Played` sets it on the save before the tests look at the
 * service's queue and states. A state goes from `NEW` through being seen to `ANSWERED`, and the
 * tests follow it through the home page's tile, the popup and a relaunch.
 */
using Game.Foundation.Save;
using Game.Outside.Announcements;
using Game.Screens.Meta.Announcements;
using Nolu.Currency;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Outside;

public sealed class AnnouncementTests
{
    private static AnnouncementService Service => AnnouncementService.Instance;

    /// <summary>
    /// An announcement without a stored state counts as answered here, so only those that the
    /// service has entered in its state are listed.
    /// </summary>
    private static IEnumerable<string> Queued => Service.Settings.announcements
        .Where(each => Service.State.announcementState.GetValueOrDefault(each.id, AnnouncementState.ANSWERED) != AnnouncementState.ANSWERED)
        .Select(each => each.id);

    [Fact]
    public void One_member_of_a_random_group_is_offered_for_the_life_of_the_save_and_refreshing_queues_nothing_twice()
    {
        using var game = Played(runs: 3);
        var group = Service.Settings.randomAnnouncementGroups.Single().announcements.Select(each => each.id).ToArray();
        // `Assert.Single` with a condition demands exactly one match: neither none nor two members
        // of the group may be open.
        Assert.Single(group, id => Service.State.HaveNotAnsweredAnnouncement(id));

        var kept = group.Single(id => Service.State.HaveNotAnsweredAnnouncement(id));
        Service.RefreshAnnouncementState();
        Service.RefreshAnnouncementState();
        Assert.Contains(kept, Queued);
        // The pick has to come back from the save. A fresh draw at launch could land on another
        // member, or open a second one.
        game.Relaunch();
        game.RunToMainScene();
        Assert.True(Service.State.HaveNotAnsweredAnnouncement(kept));
        Assert.Single(group, id => Service.State.HaveNotAnsweredAnnouncement(id));
    }

    [Fact]
    public void The_survey_pays_once_opens_its_page_and_is_never_offered_again()
    {
        using var game = Played(runs: 5);
        var survey = Service.Settings.announcements.Single(each => each.survey is not null);
        // Marks whatever stands first as seen until the survey is at the front, so that the tile
        // opens the survey and not another announcement.
        while (Service.HaveAnnouncementToShow() && Service.GetNextAnnouncementToShow() != survey)
            Service.SeenCurrentAnnouncementInQueue();
        // The gems are counted only now, so the difference below is the survey's reward alone.
        var gems = CurrencyService.Instance.Medium.CurrentValue;

        game.Click(Terms.AnnouncementTile);
        var button = SceneManager.Find<SurveyButtonUI>()!;
        game.Host.Run(0.5);
        game.Host.Click(button.Button);

        // A second click of the same press, before the popup has begun to close.
        button.Button.OnPointerClick(new PointerEvent());
        game.Host.Run(1);

        Assert.Equal(gems + survey.survey!.reward, CurrencyService.Instance.Medium.CurrentValue);
        // The list has to hold this one link, so the second click may not have opened the page
        // again.
        Assert.Equal([new Uri(survey.survey.link)], game.Host.OpenedLinks);
        Assert.Equal(AnnouncementState.ANSWERED, Service.State.announcementState[survey.id]);
        // One second after the click, the reward and the answer must already be in the save, or
        // the kill would lose one of them and the survey could pay twice.
        game.Host.Kill();
        game.Relaunch();
        Assert.Equal(gems + survey.survey.reward, CurrencyService.Instance.Medium.CurrentValue);
        Assert.Equal(AnnouncementState.ANSWERED, Service.State.announcementState[survey.id]);
    }

    [Fact]
    public void The_tile_shows_a_dot_until_its_news_is_opened_and_stays_until_it_is_answered()
    {
        using var game = Played(runs: 3);
        var news = Service.State.announcementState.Values.Count(state => state == AnnouncementState.NEW);
        Assert.True(news > 0);

        game.Click(Terms.AnnouncementTile);
        game.Host.Run(0.5);
        // Opening the popup takes exactly one announcement out of `NEW`: the one it shows.
        Assert.Equal(news - 1, Service.State.announcementState.Values.Count(state => state == AnnouncementState.NEW));
        SceneManager.Find<AnnouncementPopupUI>()!.Close();
        // Closing is not answering, so the announcement is still there to show.
        Assert.True(Service.HaveAnnouncementToShow());

        game.Click(Terms.AnnouncementTile);
        game.Click(Terms.AnnouncementGotIt);
        game.Host.Run(1);
        Assert.Null(SceneManager.Find<AnnouncementPopupUI>());
    }

    [Fact]
    public void Nothing_is_offered_before_the_general_conditions_hold()
    {
        using var game = HeadlessGame.Returning();
        Assert.False(Service.HaveAnnouncementToShow());
        // No reading means that the tile isn't on the page at all, rather than being there and
        // empty.
        Assert.Null(HeadlessGame.ControlReading(Terms.AnnouncementTile));
    }

    /// <summary>
    /// Writes the count of endless runs straight into the state while the launch is prepared, which
    /// saves riding them.
    /// </summary>
    private static HeadlessGame Played(int runs)
    {
        var game = HeadlessGame.Returning(prepare: () => GameDataHandler.Instance.State.endlessPlayed = runs);
        return game;
    }
}

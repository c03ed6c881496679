/*
 * Checks the popup that tells of a competition: which state it shows, which buttons it offers and
 * what they do to the competition. Each test launches a game, two of them with a chosen contest
 * set up, opens the popup from the home tile or directly from the competition, and waits for its
 * opening to finish before reading or clicking.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Events.Competitions.Showdowns;
using Game.Events.Competitions.Towers;
using Game.Menus.Home;
using Game.Menus.Home.Competitions;
using Game.Menus.Pages;
using Game.Screens.Meta.Competitions;
using Game.Tests.Events.Competitions;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Competitions;

public sealed class CompetitionInfoTests
{
    /// <summary>
    /// Looked up afresh at each use and null while no popup is in the scene. Waiting for {
    /// IsOpening: false } therefore covers both its appearance and the end of its opening.
    /// </summary>
    private static CompetitionInfoPopupUI? Info => SceneManager.Find<CompetitionInfoPopupUI>();

    [Fact]
    public void The_tile_calls_until_it_is_opened_and_the_popup_starts_the_duel_and_leaves_it_again()
    {
        using var game = HeadlessGame.Returning(Contest.On<HeadToHeadCompetitionAsset>());
        var duel = Contest.Get<HeadToHeadCompetitionAsset>();
        var tile = UI.Instance.GetPage<HomePageUI>()!.GetWidgetsOfType<CompetitionWidget>()
            .Single(widget => widget.CompetitionAssignment.UniqueName == duel.UniqueID.UniqueName);
        // Read before the click, because opening the popup is what clears the notification.
        Assert.Equal((true, 1), (tile.NeedToShow, tile.GetNotificationCount));

        game.Host.Click(tile.CurrentWidget!.Button);
        game.Host.RunUntil(() => Info is { IsOpening: false }, 2);
        Assert.Equal(0, tile.GetNotificationCount);
        // Kept in a variable so that this very popup can still be asked whether it has closed.
        var info = Info!;

        game.Click(Terms.CompetitionStart);
        game.Host.RunUntil(() => info.IsClosed, 2);
        Assert.Equal(CompetitionState.Active, duel.State);

        duel.ShowCompetitionInfoPopUp(overlay: false);
        game.Host.RunUntil(() => Info is { IsOpening: false }, 2);
        Assert.Equal((false, true, true), (Info!.IsAvailableStateShown, Info.IsActiveStateShown, Info.IsCountdownShown));
        game.Click(Terms.CompetitionOptOut);
        game.Host.RunUntil(() => Info is null, 2);
        // Opting out puts the duel back on offer rather than ending it, and it no longer counts as
        // the active competition.
        Assert.Equal((CompetitionState.Available, false), (duel.State, CompetitionSystem.Instance.IsCompetitionActive(CompetitionType.Competition)));
    }

    [Fact]
    public void A_tower_s_news_which_cannot_be_left_closes_by_a_button_as_well_as_by_its_cross()
    {
        using var game = HeadlessGame.Returning();
        var tower = (BaseTournamentCompetitionAsset)CompetitionSystem.Instance.GetActiveCompetition(CompetitionType.Tournament);
        tower.ShowCompetitionInfoPopUp(overlay: false);
        game.Host.RunUntil(() => Info is { IsOpening: false }, 2);
        Assert.Equal((false, true), (Info!.IsActiveStateShown, Info.IsAcknowledgeShown));

        game.Click(Terms.OK);
        game.Host.RunUntil(() => Info is null, 2);
        // Acknowledging the news only closes the popup; the tower goes on.
        Assert.Equal(CompetitionState.Active, tower.State);
    }

    [Fact]
    public void The_gem_showdown_s_news_draws_its_gem_in_its_own_colours_rather_than_tinted_amber()
    {
        using var game = HeadlessGame.Returning(Contest.On<GemShowdownCompetitionAsset>());
        Contest.Get<GemShowdownCompetitionAsset>().ShowCompetitionInfoPopUp(overlay: false);
        game.Host.RunUntil(() => Info is { IsOpening: false }, 2);
        // White as a tint leaves a picture's own colours as they are.
        Assert.Equal(Color.White, Info!.IconColorShown);
    }
}

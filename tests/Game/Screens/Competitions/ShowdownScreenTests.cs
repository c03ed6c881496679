/*
 * Follows the showdown competitions through their screens: the information popup, the matchmaking
 * page, the place on the play button, the standings, the result page and the row of run icons.
 * Some tests click their way there from the information popup, others begin with a started
 * competition and write its score or its count of played runs directly. Pages open and close over
 * simulated frames, so the tests wait with RunUntil before they look for a page or act on it.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Menus.Home;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Runs;
using Game.Screens.Meta.Competitions;
using Game.Screens.Meta.Competitions.Showdowns;
using Game.Tests.Events.Competitions;
using Nolu.Currency;
using Skarvo.Platform.Localization;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Competitions;

public sealed class ShowdownScreenTests
{
    private static HomePageUI Home => UI.Instance.GetPage<HomePageUI>()!;

    [Fact]
    public void Starting_from_the_information_searches_four_riders_and_then_the_play_button_shows_the_place()
    {
        using var game = HeadlessGame.Returning(Contest.On<FlagShowdownCompetitionAsset>());
        var flags = Contest.Get<FlagShowdownCompetitionAsset>();
        var closed = 0;
        // Counted rather than flagged, so that a second raise of the event for the same page would
        // fail the test.
        flags.OnMatchmakingClosed += () => closed++;
        flags.ShowCompetitionInfoPopUp(overlay: false);
        game.Host.RunUntil(() => SceneManager.Find<FlagShowdownCompetitionInfoPopupUI>() is { IsOpening: false }, 2);
        var info = SceneManager.Find<FlagShowdownCompetitionInfoPopupUI>()!;
        Assert.Equal((true, false), (info.IsAvailableStateShown, info.IsCountdownShown));
        Assert.Contains($"{flags.GetPotentialCompetitionPointTarget()}", info.TargetShown);

        game.Click(Terms.CompetitionStart);
        game.Host.RunUntil(() => SceneManager.Find<FlagShowdownMatchmakingPageUI>() is not null, 2);
        var page = SceneManager.Find<FlagShowdownMatchmakingPageUI>()!;
        // The rows are kept in a local because they are read once more after the page has closed.
        var rows = page.OpponentContainer.PlayerInfoUIs;
        Assert.Equal((5, true), (rows.Count, rows[0].Row.isPlayer));
        Assert.All(flags.Opponents, row => Assert.Equal(0, row.score));

        game.Host.RunUntil(() => page.IsClosed, 10);
        // The player's row comes first and is not searched for, so it alone stays false in front
        // of the four opponents.
        Assert.Equal([false, true, true, true, true], rows.Select(row => row.HasLoadedIn));
        Assert.Equal((1, CompetitionState.Active), (closed, flags.State));
        // The place takes the room of the play icon, so exactly one of the two may show.
        Assert.Equal((true, false), (Home.FlagShowdownPlacement.IsVisible, Home.IsPlayIconShown));
    }

    [Fact]
    public void A_place_hidden_while_the_match_making_page_is_open_comes_back_as_the_page_closes()
    {
        using var game = HeadlessGame.Returning(Contest.On<FlagShowdownCompetitionAsset>());
        Contest.Get<FlagShowdownCompetitionAsset>().ShowCompetitionInfoPopUp(overlay: false);
        game.Click(Terms.CompetitionStart);
        game.Host.RunUntil(() => SceneManager.Find<FlagShowdownMatchmakingPageUI>() is not null, 2);
        var place = Home.FlagShowdownPlacement;
        place.SetStateWithOnlineCheck(false);
        Assert.False(place.IsVisible);

        game.Host.RunUntil(() => SceneManager.Find<FlagShowdownMatchmakingPageUI>() is null, 10);
        // IsVisible is the state of the place itself, while ActiveInHierarchy also needs its
        // parents to be active. Checking both catches a place that is switched on under a parent
        // that is still hidden.
        Assert.Equal((true, true, false), (place.IsVisible, place.Node.ActiveInHierarchy, Home.IsPlayIconShown));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void The_place_on_the_play_button_leaves_its_word_clear_in_either_language(string language)
    {
        using var game = Contest.Started<FlagShowdownCompetitionAsset>(out _);
        game.Host.RunUntil(() => SceneManager.Find<FlagShowdownMatchmakingPageUI>() is null, 10);
        Localizer.SetLanguage(Localizer.Languages.Single(known => known.Code == language));
        game.Host.Run(0.5);
        var word = Home.PlayButton.Label;

        Assert.True(Home.FlagShowdownPlacement.IsVisible);
        // The right edge of the place must stay left of where the word begins. The word's
        // rectangle is relative to its label, so it is transformed by the label's node before the
        // two are compared.
        Assert.True(Home.FlagShowdownPlacement.Widget.CanvasRect.Max.X < word.TextRect.Transformed(word.Node.LocalToWorld).X);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_result_pays_the_place_on_its_one_button_and_ends_the_cycle(int place)
    {
        using var game = Contest.Started<ScoreShowdownCompetitionAsset>(out var showdown);
        game.Host.RunUntil(() => SceneManager.Find<GenericTrackerShowdownMatchmakingPageUI>() is null, 10);
        // Writes the cycle as fully played instead of riding its runs, so that TryEndCycle can
        // return true.
        showdown.AdditionalSaveData.updateCount = showdown.runsNeededPerCycle;
        var rewards = showdown.GetRewardsForPlace(place);
        // The expected button follows from the rewards: a place with any reward offers Claim, and
        // a place with none offers only the button that closes the page.
        var pays = rewards.Length > 0;
        // A million beats all four opponents and gives place 1, while 0 falls behind them all and
        // gives place 5. The rank is asserted below, so a change in the opponents' scores would
        // show there.
        showdown.CurrentScore = place == 1 ? 1_000_000 : 0;

        Assert.True(showdown.TryEndCycle());
        game.Host.RunUntil(() => SceneManager.Find<GenericTrackerShowdownEndPageUI>() is { IsOpening: false }, 3);
        var end = SceneManager.Find<GenericTrackerShowdownEndPageUI>()!;
        Assert.Equal((pays, !pays), (end.IsClaimShown, end.IsCloseShown));
        Assert.Equal(place, end.OpponentContainer.PlayerInfoUIs.Single(row => row.Row.isPlayer).Row.rank);
        var ranks = end.OpponentContainer.PlayerInfoUIs.Select(row => row.Row.rank);
        Assert.Equal([1, 2, 3, 4, 5], ranks);

        var gems = CurrencyService.Instance.Medium.CurrentValue;
        game.Click(pays ? Terms.Claim : Terms.Continue);
        game.Host.RunUntil(() => end.IsClosed, 2);
        // Only the gem rewards are summed. A place without rewards sums to 0, so the same
        // assertion checks that Continue leaves the gems as they were.
        var paid = rewards.Where(reward => reward.ID == "MediumCurrencyReward").Sum(reward => reward.amount);
        Assert.Equal(gems + paid, CurrencyService.Instance.Medium.CurrentValue);
        Assert.NotEqual(CompetitionState.Active, showdown.State);
    }

    [Theory]
    [InlineData(1, "2 runs left")]
    [InlineData(2, "1 run left")]
    public void The_standings_count_the_runs_left(int played, string shown)
    {
        using var game = Contest.Started<ScoreShowdownCompetitionAsset>(out var showdown);
        // The cycle has three runs: one played leaves 2, and two played leave 1, which must switch
        // to the singular wording.
        showdown.AdditionalSaveData.updateCount = played;
        PopupController.Instance.ShowPopup(GenericTrackerShowdownPagePopUpUI.For(showdown.UniqueID));
        game.Host.RunUntil(() => SceneManager.Find<GenericTrackerShowdownPagePopUpUI>() is not null, 2);

        Assert.Equal(shown, SceneManager.Find<GenericTrackerShowdownPagePopUpUI>()!.RunsLeftShown);
    }

    [Fact]
    public void The_run_icons_light_the_runs_left_and_the_last_one_blinks()
    {
        using var game = HeadlessGame.Returning();
        var icons = Home.ShowdownPlayCount;
        icons.RunsPerCycle = 5;
        icons.InitializeWithAnimation(3);

        // With three of five runs left, the first three icons are lit and the third, being the
        // last lit one, blinks. With none left there is no last one, so nothing blinks.
        Assert.Equal([1f, 1, 1, 0, 0], icons.Icons.Select(icon => icon.Alpha));
        Assert.Equal([false, false, true, false, false], icons.Icons.Select(icon => icon.IsBlinking));
        icons.InitializeWithAnimation(0);
        Assert.DoesNotContain(icons.Icons, icon => icon.IsBlinking);
    }

    [Fact]
    public void The_run_icons_are_as_many_as_the_runs_of_the_showdown_s_cycle_and_one_goes_out_with_each_run()
    {
        using var game = Contest.Started<GemShowdownCompetitionAsset>(out var showdown);
        game.RunToHomePage();
        Assert.Equal((3, 3), (showdown.runsNeededPerCycle, showdown.RunsLeft));
        Assert.Equal([1f, 1, 1], Home.ShowdownPlayCount.Icons.Select(icon => icon.Alpha));

        game.StartEndlessRun();
        HeadlessGame.Earn(100, pickups: 50);
        // A run that is quit still counts as played, taking the runs left from 3 to 2 and putting
        // out the last icon. The icons are read once the game is back on the home page.
        GameplayController.Instance.QuitCurrentMode();
        game.RunToNextMode();
        game.RunToHomePage();
        Assert.Equal([1f, 1, 0], Home.ShowdownPlayCount.Icons.Select(icon => icon.Alpha));
    }
}

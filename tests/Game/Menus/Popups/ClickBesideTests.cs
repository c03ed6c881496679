/*
 * Runs one test for each row of a table of arranged screens and checks whether clicks on the
 * background close the popup shown there. Each row launches its own game from the Shot of that
 * name, lets it settle, and picks the popup whose background can be reached. Up to two clicks
 * follow, and the popup must then have begun to close, or still be open, as the row says. A new
 * popup screen is covered by adding a row whose name matches a Shot.
 */
using Game.Menus.Messages;
using Game.Menus.Popups;
using Game.Menus.Settings;
using Game.Screens.Meta.Announcements;
using Game.Screens.Meta.BonusChests;
using Game.Screens.Meta.CardPacks;
using Game.Screens.Meta.Competitions;
using Game.Screens.Meta.Competitions.HeadToHead;
using Game.Screens.Meta.Competitions.Showdowns;
using Game.Screens.Meta.CrossPromotion;
using Game.Screens.Meta.DailyLogin;
using Game.Screens.Meta.Leagues;
using Game.Screens.Meta.Missions;
using Game.Screens.Meta.Saves;
using Game.Screens.Meta.Seasons;
using Game.Screens.Meta.Store;
using Game.Screens.Meta.Tickets;
using Game.Screens.Meta.Unlocks;
using Game.Screens.Run.Endings;
using Game.Screens.Run.LevelEnd;
using Game.Screens.Run.Levels;
using Game.Screens.Run.Pausing;
using Game.Screens.Run.Races;
using Game.Screens.Run.Revives;
using Game.Screens.Run.Scoring;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Screens;

namespace Game.Tests.Menus.Popups;

/// <summary>
/// Two clicks beside a popup, as a rider's hand or a released hold gives them. Only the popups whose rules say so close,
/// or, for those that count a tap anywhere as a skip, hurry on and close; every other one stays open.
/// </summary>
public sealed class ClickBesideTests
{
    /// <summary>
    /// Seconds of game run after each click, so that the second click meets a popup that has
    /// already reacted to the first.
    /// </summary>
    private const double ClicksApart = 0.3;
    /// <summary>
    /// The longest wait for a popup that should close, counted from the end of the clicks. It
    /// leaves room for those that first hurry through a sequence.
    /// </summary>
    private const double ClosingTime = 1.5;
    /// <summary>
    /// A popup that should stay is watched for this long after the clicks, 0.3 + 0.3 + 0.5 = 1.1
    /// seconds from the first one, so that a late close is noticed too.
    /// </summary>
    private const double StillOpenAfter = 0.5;

    /// <summary>
    /// Each row holds a screen name, the exact type of its popup, and whether clicks beside it
    /// close it. The answer belongs to the screen and not to the type: BonusChestRewardSequenceUI
    /// closes as "bonus-chest-best" but stays as "bonus-chest".
    /// </summary>
    public static TheoryData<string, Type, bool> Popups => new()
    {
        { "pause", typeof(PausePopupUI), true },
        { "settings", typeof(SettingsPopupUI), true },
        { "settings-languages", typeof(LanguagesPopupUI), true },
        { "get-more-gems", typeof(GetMoreGemsPopupUI), true },
        { "ticket-refill", typeof(EventTicketRefillPopup), true },
        { "mission-reward-bike", typeof(MissionRewardPopupUI), true },
        { "run-gem-multiplier", typeof(CurrencyMultiplierPopupUI), true },
        { "duel-match-up", typeof(HeadToHeadCompetitionMatchmakingPopup), true },
        { "bonus-chest-best", typeof(BonusChestRewardSequenceUI), true },

        { "run-end", typeof(RunEndPopup), false },
        { "run-end-won", typeof(RunEndPopup), false },
        { "revive", typeof(RevivePopupUI), false },
        { "revive-last-chance", typeof(ExitComfirmationPopUp), false },
        { "level-first-finish", typeof(LevelCompletePopup), false },
        { "race-results", typeof(RaceResultsPopup), false },
        { "match-making-race", typeof(MatchMakingPopup), false },
        { "bonus-chest", typeof(BonusChestRewardSequenceUI), false },
        { "card-pack-purchase", typeof(CardPackPuchasePopup), false },
        { "card-pack-loot-rates", typeof(CardPackLootRatesPopupUI), false },
        { "card-pack-opened", typeof(CardPackOpeningPopupUI), false },
        { "unlock-choice", typeof(WheelUnlockPopupUI), false },
        { "message-question", typeof(MessagePopupUI), false },
        { "credits", typeof(CreditsPopupUI), false },
        { "announcement-news", typeof(AnnouncementPopupUI), false },
        { "cross-promotion", typeof(CrossPromoPopupUI), false },
        { "daily-login", typeof(DailyLoginPopupUI), false },
        { "league-celebration", typeof(NewLeagueCelebrationPopupUI), false },
        { "league-info", typeof(GenericPopupUI), false },
        { "season-announcement", typeof(SeasonAnnouncementPopupUI), false },
        { "season-end", typeof(SeasonEndRewardClaimPopUpUI), false },
        { "competition-info", typeof(CompetitionInfoPopupUI), false },
        { "flag-showdown-match-making", typeof(FlagShowdownMatchmakingPageUI), false },
        { "flag-showdown-standings", typeof(FlagShowdownPagePopUpUI), false },
        { "score-showdown-result", typeof(GenericTrackerShowdownEndPageUI), false },
        { "duel-victory", typeof(HeadToHeadCompetitionVictoryPopup), false },
        { "levels-offer", typeof(LevelsUnlockIapPopupUI), false },
        { "multiplier", typeof(ScoreMultiplierUnlockPopupUI), false },
        { "multiplier-off", typeof(ScoreMultiplierUpdatePopupUI), false },
        { "save-slots", typeof(UI_SaveSlots), false },
    };

    [Theory]
    [MemberData(nameof(Popups))]
    public void A_click_beside_a_popup_closes_it_only_where_its_rules_say_so(string screen, Type kind, bool closes)
    {
        // Single fails the test when a name in the table matches no shot or more than one.
        var shot = Shot.All().Single(shot => shot.Name == screen);
        using var game = shot.Launch();
        shot.Arrange(game);
        game.Host.Run(shot.Settle);
        // Several popups may be present at once. One without a background fill, or whose fill is
        // fully covered, cannot be clicked beside, and exactly one has to remain.
        var popup = SceneManager.FindAll<PopupUI>()
            .Single(popup => popup.BackgroundFill is { } fill && HitTest.ReachablePoint(fill.Widget) is not null);
        // Compares the exact type, so a row that names a base class would fail.
        Assert.IsType(kind, popup);

        // Stops after the first click if that was enough, because the fill of a closing popup may
        // no longer be there to click.
        for (var click = 0; click < 2 && IsOpen(popup); click++)
        {
            game.Host.Click(popup.BackgroundFill!);
            game.Host.Run(ClicksApart);
        }

        // A popup that should close is waited for and fails by name when time runs out. For one
        // that should stay there is no event to wait for, so a fixed time has to pass.
        if (closes)
            game.Host.RunUntil(() => !IsOpen(popup), ClosingTime, $"{kind.Name} to close");
        else
            game.Host.Run(StillOpenAfter);
        Assert.Equal(closes, !IsOpen(popup));
    }

    /// <summary>
    /// A popup that has begun to close no longer counts as open, even while it is still in view.
    /// Exists comes first, so that a destroyed popup is not asked for its state.
    /// </summary>
    private static bool IsOpen(PopupUI popup) => popup.Exists() && popup is { IsClosing: false, IsClosed: false };
}

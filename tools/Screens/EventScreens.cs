using Game.Collections.Prizes;
using Game.Menus.Pages;
using Game.Screens.Meta.Trials;
using Game.SpecialEvents;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The special events: their banners on the trials page, and the page of each.</summary>
internal sealed class EventScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("trials-events", _ =>
        {
            UI.Instance.GoToPage(PageID.Trials);
            var page = UI.Instance.GetPage<TrialsPageUI>()!;
            page.Node.GetInChildren<ScrollView>()!.ScrollTo(page.Banners[1]);
        }),
        new("trials-pursuit", game =>
        {
            Reach(game, Service.PursuitEvent!, claimed: 1, progress: 2);
            UI.Instance.GoToPage(PageID.Trials);
            var page = UI.Instance.GetPage<TrialsPageUI>()!;
            page.Node.GetInChildren<ScrollView>()!.ScrollTo(page.Banners[2]);
        }),
        new("events-race", _ => Open(Service.NonPursuitEvent!)) { Launch = InRaceWeek, Settle = 1 },
        new("events-elimination", _ => Open(Service.NonPursuitEvent!)) { Settle = 1 },
        new("events-race-progress", game =>
        {
            Reach(game, Service.NonPursuitEvent!, claimed: 3, progress: 3);
            Open(Service.NonPursuitEvent!);
        }) { Settle = 1 },
        new("events-race-complete", _ =>
        {
            // Every step counts as claimed, so that no roll of a part covers the page.
            var track = Service.NonPursuitEvent!.RewardTrack;
            track.HandleProgress(track.MaxProgression);
            track.MarkAllRewardAsClaimed();
            track.MarkProgressAsSeen();
            track.HasSeenRewardTrack = true;
            Open(Service.NonPursuitEvent!);
        }) { Settle = 1 },
        new("events-race-shard", _ =>
        {
            // No track of today gives shards; a step that does shows the part's card.
            var step = Service.NonPursuitEvent!.RewardTrack.GetStep(1);
            (step.rewardID, step.amount, step.extraData) = (new(RewardNames.Shard), 12, "40011");
            Open(Service.NonPursuitEvent!);
        }) { Settle = 1 },
        new("events-pursuit", _ => Open(Service.PursuitEvent!)) { Settle = 1 },
        new("events-locked", _ => Open(Service.NonPursuitEvent!)) { Launch = AfterTheTutorial, Settle = 1 },
        new("events-offline", _ => Open(Service.NonPursuitEvent!)) { Launch = Offline, Settle = 1 },
    ];

    private static SpecialEventService Service => SpecialEventService.Instance;

    private static void Open(ISpecialEvent shown)
    {
        Service.SetLastOpenedEventUIType(shown);
        UI.Instance.GoToPage(PageID.SpecialEvents);
    }

    /// <summary>
    /// Moves the event's track to a step's points and claims the steps before it, as shown already. Frames then pass,
    /// as they would before the player opened the page, so that these claims and what they give are not taken for the
    /// cost of opening it: the last frame before the opening counts towards it.
    /// </summary>
    private static void Reach(HeadlessGame game, ISpecialEvent shown, int claimed, int progress)
    {
        var track = shown.RewardTrack;
        track.HandleProgress(track.GetStep(Math.Min(progress, track.Count) - 1).required);
        foreach (var step in track.UnclaimedSteps.Take(claimed).ToList())
            track.ClaimReward(step);
        track.MarkProgressAsSeen();
        track.HasSeenRewardTrack = true;
        game.Host.Tick(2);
    }

    private static HeadlessGame InRaceWeek()
    {
        var game = HeadlessGame.Returning(new HeadlessOptions { UtcNow = RaceScreens.RaceWeek });
        game.Host.RunUntil(() => !Game.Menus.Overlays.ScreenFade.Instance.IsAnimating);
        return game;
    }

    private static HeadlessGame AfterTheTutorial()
    {
        var game = HeadlessGame.NewPlayer();
        game.RideTheTutorialAndComeHome();
        game.Host.RunUntil(() => !Game.Menus.Popups.PopupController.IsAnyPopupOpen
            && !Game.Menus.Overlays.ScreenFade.Instance.IsAnimating);
        return game;
    }

    private static HeadlessGame Offline()
    {
        var game = HeadlessGame.Returning(new HeadlessOptions
        {
            Settings = new() { TimeServer = "", TrustDeviceClock = false },
        });
        game.Host.RunUntil(() => !Game.Menus.Overlays.ScreenFade.Instance.IsAnimating);
        return game;
    }
}

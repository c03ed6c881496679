using Game;
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Goals.MetaFeatures;
using Game.Goals.Missions;
using Game.Menus;
using Game.Menus.Look;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Screens.Meta.Missions;
using Nolu.Rewards;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>
/// The missions' rows and sections, the Seasons page with the starter missions (in the first round and once the races
/// are open) and with the missions tab, the popup of a starter round's reward, a trial and a statistic that the starter
/// rounds keep locked, and the in-run notice of a completed mission.
/// </summary>
internal sealed class MissionScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("home-first-day", _ => { }) { Launch = AfterTheTutorial },
        new("trials-locked", _ => UI.Instance.GoToPage(PageID.Trials)) { Launch = AfterTheTutorial },
        new("statistics-locked", _ => UI.Instance.GoToPage(PageID.Stats)) { Launch = AfterTheTutorial, Settle = 1 },
        new("mission-complete", game =>
        {
            game.StartEndlessRun();
            var mission = MissionSystem.Instance.ActiveDailyMissions![0];
            mission.StepCounter = mission.Target;
        }) { Settle = 0.8f },
        new("season-starter", _ =>
        {
            var first = MissionSystem.Instance.ActiveStarterMissions![0];
            first.StepCounter = first.Target;
            UI.Instance.GoToPage(PageID.Seasons);
        }) { Launch = AfterTheTutorial },
        new("season-starter-races", game =>
        {
            // The round whose claim opens the races also brings the tickets to the top of every page.
            var missions = MissionSystem.Instance;
            var races = MetaFeature.GetFeatureData(MetaFeatureType.Races)!.unlockRound;
            for (var round = missions.GetStarterMissionIndex().current; round < races; round++)
            {
                missions.ActiveStarterMissions!.ForEach(mission => mission.StepCounter = mission.Target);
                missions.TryClaimAllCompletedMission(MissionCategory.Starter, doubleReward: false);
                for (var tries = 0; tries < 10 && (tries == 0 || PopupController.IsAnyPopupOpen); tries++)
                {
                    game.Host.Run(0.5);
                    game.Host.Press(Key.Escape);
                }
            }

            UI.Instance.GoToPage(PageID.Seasons);
        }) { Launch = AfterTheTutorial, Settle = 1 },
        new("season-missions-claimable", _ =>
        {
            MissionSystem.Instance.ActiveDailyMissions!.ForEach(mission => mission.StepCounter = mission.Target);
            UI.Instance.GoToPage(PageID.Seasons);
        }) { Settle = 1 },
        new("mission-reward-bike", _ => MissionRewardPopupUI.Show(new(VehicleID.Derby, null), () => { })),
        new("mission-reward-feature", _ => MissionRewardPopupUI.Show(
            new(null, MetaFeature.GetFeatureData(MetaFeatureType.DailyRewards)), () => { })),
        new("mission-rows", _ => Sample(RowSampler())) { IsSampler = true },
        new("mission-section-claim", _ => Sample(ClaimSampler())) { IsSampler = true },
    ];

    private static void Sample(MissionSectionUI section) => SceneManager.Root.AddChild(
        new UICanvas(CanvasOrder.Popups, Kit.Backdrop(), section.Top(Space.TopBar).FillWidth(Space.Margin)));

    /// <summary>A row in each state, under a countdown, with the round at the foot.</summary>
    private static MissionSectionUI RowSampler()
    {
        var states = new MissionSectionUI(Terms.MissionsTitleDaily, rows: 4);
        states.Initialize();

        var longest = Longest.IsOn;
        var text = longest
            ? "Fliege insgesamt 120 Sekunden lang kopfüber durch die Luft"
            : Ask(Terms.MissionPerfectLandings, 10);
        states.Open(new MissionSectionUIData
        {
            missionElements =
            [
                Row(text, 3, 10, Gems(longest ? Longest.Figure : 25), refresh: true),
                // Counted past its target, which the row shows as reached.
                Row(Ask(Terms.MissionOpenCardPack, 2), 3, 2, Gems(50)),
                Row(Ask(Terms.MissionPlayRuns, 5), 5, 5, Gems(40), claimed: true),
                Row(Ask(Terms.MissionCollectTrophies, 300), 0, 300,
                    new RewardDefinition(new(RewardNames.LeagueCurrency), 30)),
            ],
            OnSectionRefresh = () => { },
            OnSectionDue = () => { },
            refreshTime = Nolu.Clock.CurrentTime.Local.AddHours(5),
            round = 2,
        });
        return states;
    }

    /// <summary>The claim and double-claim buttons, under what the round unlocks.</summary>
    private static MissionSectionUI ClaimSampler()
    {
        var claimable = new MissionSectionUI(Terms.MissionsTitleStarter, rows: 1, withUnlockHeader: true);
        claimable.Initialize();
        claimable.Open(new MissionSectionUIData
        {
            missionElements = [Row(Ask(Terms.MissionFlyUpsideDown, 10), 10, 10, Gems(100))],
            OnClaimSection = () => { },
            OnWatchedDoubleRewardAd = _ => { },
            subHeader = Terms.MissionStarterRound.With(2, MissionSystem.Instance.GetStarterMissionIndex().max),
            haveClaimable = true,
        });
        claimable.UnlockHeader?.ShowFeature(Icons.Heart, Terms.TabTrials);
        return claimable;
    }

    /// <summary>A new player who has ridden the tutorial and come home, in the first starter round.</summary>
    private static HeadlessGame AfterTheTutorial()
    {
        var game = HeadlessGame.NewPlayer();
        game.RideTheTutorialAndComeHome();
        game.Host.RunUntil(() => !PopupController.IsAnyPopupOpen && !ScreenFade.Instance.IsAnimating);
        return game;
    }

    /// <summary>A mission's text with its target, as the game fills it in.</summary>
    private static string Ask(Term term, int target) =>
        term.Text.Replace("[valueX]", target.ToString(Localizer.Culture), StringComparison.Ordinal);

    private static RewardDefinition Gems(int amount) => new(new(RewardNames.MediumCurrency), amount);

    private static MissionElementUIData Row(
        string title, float progress, float target, RewardDefinition reward, bool refresh = false, bool claimed = false) =>
        new()
        {
            title = title,
            progress = new(progress, target),
            icon = Icons.Flip,
            reward = reward,
            OnRefresh = refresh ? (_, _) => { }
            : null,
            isClaimed = claimed,
        };
}

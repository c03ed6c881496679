using Game.Collections.Prizes;
using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Goals.Challenges;
using Game.Goals.Missions;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Screens.Run.Completions;
using Nolu.Rewards;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The challenge box at home and in the revive offer, and the banner of a challenge met in a run.</summary>
internal sealed class ChallengeScreens : IScreenSet
{
    /// <summary>The boosters unlock once this many challenges are done.</summary>
    public const int BoosterUnlock = 3;

    // The challenge whose text runs longest; the shots on the longest save show it.
    private const int LongestText = 16;

    public IEnumerable<Shot> Shots =>
    [
        AtHome("home-challenge", challenge => challenge.SaveData.stepValue = challenge.StepGoal / 2),
        AtHome("home-challenge-claim", challenge =>
        {
            challenge.FlagAsCompleted();
            Challenges.CompleteChallenge(challenge);
        }),
        new("home-challenges-done", _ => UI.Instance.ShowLastPage())
        {
            Launch = () => Launch(() => Completed(GameSettings.Challenges.maxChallengeCount)),
        },
        new("home-mission-claim", _ =>
        {
            // The second daily mission is done, and the box shows it beside the claim button, not the first to do.
            var done = MissionSystem.Instance.ActiveDailyMissions![1];
            done.StepCounter = done.Target;
            UI.Instance.ShowLastPage();
        })
        {
            Launch = () => Launch(() => Completed(GameSettings.Challenges.maxChallengeCount)),
        },
        new("run-challenge-done", game =>
        {
            game.StartEndlessRun();
            HeadlessGame.Earn(Current.StepGoal, pickups: Current.StepGoal);
            game.Host.RunUntil(() => SceneManager.Find<ChallengeCompletePopupUI>() is not null);
        }) { Launch = () => Launch(() => Completed(Longest.IsOn ? LongestText : 0)) },
        new("revive-challenge", game =>
        {
            FeatureSet.Boosters = false;
            game.StartEndlessRun();
            new RewardDefinition(RewardNames.LivesCurrency, 3).GetRewards("Screens", "Screens");
            HeadlessGame.Earn(Current.StepGoal * 3 / 4);
            game.Host.Run(10);
            game.CrashIntoOffer();
        }) { Launch = () => Launch(() => Completed(18)), Settle = 1.6f },
    ];

    private static ChallengeSystem Challenges => ChallengeSystem.Instance;

    private static BaseChallenge Current => Challenges.DefaultChallengeSlot.Challenge!;

    private static Shot AtHome(string name, Action<BaseChallenge> arrange) => new(name, _ =>
    {
        Challenges.SetNewChallengeSeen();
        arrange(Current);
        UI.Instance.ShowLastPage();
    })
    {
        Launch = () => Launch(() => Completed(Longest.IsOn ? LongestText : 4)),
    };

    /// <summary>A returning player's game, on a save that <paramref name="prepare"/> changes first.</summary>
    public static HeadlessGame Launch(Action prepare)
    {
        var game = HeadlessGame.Returning(prepare: prepare);
        game.Host.RunUntil(() => !ScreenFade.Instance.IsAnimating);
        return game;
    }

    /// <summary>The numbered challenges up to this count, claimed.</summary>
    public static void Completed(int count)
    {
        var fixedSequence = GameSettings.Challenges.availableChallengeAssets
            .Where(asset => asset.orderType == ChallengeOrderType.Fixed)
            .OrderBy(asset => asset.challengeOrder)
            .ToList();
        for (var index = 0; index < count; index++)
        {
            GameDataHandler.Instance.CompletedChallenges.Add(new ChallengeSaveData
            {
                challengeAssetID = fixedSequence[Math.Min(index, fixedSequence.Count - 1)].id,
                didClaimReward = true,
                index = index,
            });
        }
    }
}

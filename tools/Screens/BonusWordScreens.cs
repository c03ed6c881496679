using Game;
using Game.Collections.Prizes;
using Game.Foundation.Save;
using Game.Foundation.Theming;
using Game.Goals.BonusWords;
using Game.Menus.Pages;
using Game.Runs;
using Game.Screens.Meta.BonusChests;
using Game.Tracks.Pickups;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The bonus word over a run as a letter flies in, and the chests of a completed word.</summary>
internal sealed class BonusWordScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("run-bonus-letter", game =>
        {
            SetWord(collected: 3);
            game.StartEndlessRun();
            game.Host.Run(2.5);
            var handler = Gameplay.BonusWordsHandler;
            handler.CheckCompletionWithLetterCollected(handler.GetNextLetter(), Gameplay.BikeHandler.Position);

            // The next letter, as it stands on the track ahead.
            var letter = SceneManager.Root.AddChild(PickupSettings.BonusLetter.Build());
            letter.Node.Position = Gameplay.BikeHandler.Position + new Vector2(7, 2.5f);
            letter.SetContext(handler.GetNextLetter().ToString());
            letter.ApplyTheme(ActiveTheme.Current);
            letter.StartHover(0);
        }) { Settle = 0.5f },
        new("home-bonus-word", _ =>
        {
            SetWord(collected: 3);
            UI.Instance.ShowLastPage();
        }) { Settle = 0.5f },
        new("home-bonus-word-done", _ =>
        {
            SetWord(collected: BonusWordsHandler.Properties.bonusWordsData.Max(word => word.Length));
            UI.Instance.ShowLastPage();
        }) { Settle = 0.5f },
        new("bonus-chest", OpenChests),
        new("bonus-chest-best", game =>
        {
            OpenChests(game);
            game.Click(Terms.BonusChestOpen);
            game.Host.RunUntil(() => Popup is { IsWaitingForTap: true }, 10);
        }) { Settle = 0.3f },
        new("bonus-chest-opened", game =>
        {
            OpenWithoutBest(game);
            game.Host.Run(1);
        }) { Settle = 0.1f },
        new("bonus-chest-gems", game =>
        {
            OpenWithoutBest(game, only: RewardNames.MediumCurrency);
            game.Host.Run(1.6);
        }) { Settle = 0.05f },
        new("bonus-chest-tickets", game =>
        {
            OpenWithoutBest(game, only: RewardNames.TicketCurrency);
            game.Host.Run(1.2);
        }) { Settle = 0.05f },
        new("bonus-chest-advert", game =>
        {
            OpenWithoutBest(game);
            game.Host.RunUntil(() => Popup is { CurrentChest.RvClaimButton.IsActiveAndEnabled: true }, 10);
        }) { Settle = 0.6f },
    ];

    private static GameplayController Gameplay => GameplayController.Instance;

    private static BonusChestRewardSequenceUI? Popup => SceneManager.Find<BonusChestRewardSequenceUI>();

    /// <summary>The longest word of the list, so that the row is at its widest.</summary>
    private static void SetWord(int collected)
    {
        var word = BonusWordsHandler.Properties.bonusWordsData.MaxBy(word => word.Length)!;
        var progress = GameDataHandler.Instance.BonusWordProgress;
        progress.NewWord(word);
        for (var i = 0; i < collected; i++)
            progress.CheckCompletionWithLetterCollected(word[i]);
    }

    /// <summary>
    /// Opens the free chest, which then gives what it rolled, never the best: the next one is offered. Given a reward's
    /// name, the chest rolls that reward alone.
    /// </summary>
    private static void OpenWithoutBest(HeadlessGame game, string? only = null)
    {
        BonusRewardManager.Instance.State.firstTimeRewardRigged = true;
        foreach (var entry in BonusRewardManager.Instance.Settings.chestRewards[0].rewards
                     .Where(entry => entry.bestReward || (only is not null && !Holds(entry, only))))
            entry.weight = 0;
        OpenChests(game);
        game.Click(Terms.BonusChestOpen);

        static bool Holds(BonusReward entry, string id) => entry.rewards is [{ } reward] && reward.ID == id;
    }

    /// <summary>Completes the word, and ends a run, whose end opens the chests.</summary>
    private static void OpenChests(HeadlessGame game)
    {
        game.StartEndlessRun();
        SetWord(collected: BonusWordsHandler.Properties.bonusWordsData.Max(word => word.Length));
        Gameplay.QuitCurrentMode();
        game.Host.RunUntil(() => Popup is not null, 20);
    }
}

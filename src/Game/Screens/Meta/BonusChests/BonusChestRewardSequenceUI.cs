using Game.Foundation.Theming;
using Game.Goals.BonusWords;
using Game.Menus.Bars;
using Game.Menus.Popups;
using Game.Outside.Adverts;
using Game.Runs;
using Game.Screens.Meta.Tickets;
using Nolu.Analytics;
using Nolu.Utilities;
using SkarvoAnalytics;

namespace Game.Screens.Meta.BonusChests;

/// <summary>
/// The chests of a completed bonus word, one at a time. The first opens for free and claims the word, which starts
/// the next one; each further chest is offered for an advert until the best reward is won or no chest is left. A
/// click, Space or Enter skips an opening. Closing at any time keeps all that was opened.
/// </summary>
public sealed partial class BonusChestRewardSequenceUI : PopupUI
{
    private BonusChestHandlerUI? currentChest;
    private bool isChestOpened;
    private bool isWaitingForTap;
    private Routine? tapWait;

    public BonusChestHandlerUI? CurrentChest => currentChest;

    /// <summary>The gem counter, to which the gems of a chest fly.</summary>
    public CurrencyTopBarUI Currencies => currencies;

    /// <summary>The ticket counter under the gems, to which the tickets of a chest fly.</summary>
    public RaceTicketsUI RaceTickets => raceTickets;

    /// <summary>The letters as the popup spells them.</summary>
    public string Word => string.Concat(letterList.Where(slot => slot.Node.ActiveSelf).Select(slot => slot.Letter));

    /// <summary>Whether it waits for a tap before it closes, as it does after the best reward.</summary>
    public bool IsWaitingForTap => isWaitingForTap;

    private static BonusRewardManager Manager => BonusRewardManager.Instance;

    private static BonusWordsHandler Handler => GameplayController.Instance.BonusWordsHandler;

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        currencies.Initialize();
        currencies.Show();
        raceTickets.Initialize();
        raceTickets.Open();
        foreach (var chest in bonusChestHandlers)
            chest.Initialize();
        Manager.StartRewardSequence();
        UpdateState();
        BonusRewardsAnalytics.OnBonusChestOffered(Manager.CurrentChestLevel, Manager.CurrentBestReward);
        GenerateWord(Handler.CurrentWord);
        tapToSkip.TapToContinueTapped += OnTapped;
    }

    protected override void OnPressClose() => ClosePopUp();

    private void UpdateState()
    {
        if (currentChest is not null)
        {
            currentChest.OnOpenSequenceFinished -= OpenChestFinished;
            currentChest.ClaimButton.Clicked -= ClaimReward;
        }

        var level = Manager.CurrentChestLevel;
        for (var i = 0; i < bonusChestHandlers.Length; i++)
            bonusChestHandlers[i].Shown(i == level);

        currentChest = bonusChestHandlers[level];
        isChestOpened = false;
        currentChest.OnOpenSequenceFinished += OpenChestFinished;
        currentChest.ClaimButton.Shown(level == 0);
        currentChest.RvClaimButton.Shown(level > 0);
        currentChest.TriggerEntryAnimation(Manager.GetCurrentChestBestRewardChance(), Manager.CurrentBestReward);
        currentChest.RvClaimButton.Initialize(WatchAdAndTryOpen);
        currentChest.ClaimButton.Clicked += ClaimReward;
    }

    private void ClaimReward()
    {
        // A press that comes while the chest opens would roll and grant it again.
        if (isChestOpened || IsClosing || IsClosed)
            return;

        isChestOpened = true;
        var level = Manager.CurrentChestLevel;

        // Before the grant, which saves: a word whose chest was paid must not offer it again after a relaunch.
        if (level == 0)
        {
            Handler.SetRewardClaimed();
            Handler.SelectNewWord();
        }

        var reward = Manager.OpenChest();
        currentChest!.StartOpenSequence(reward);
        BonusRewardsAnalytics.OnBonusChestClaimed(level, Manager.CurrentBestReward);
        tapText.Text = Terms.ClickToSkip;
        WaitForTap();
    }

    private void WatchAdAndTryOpen()
    {
        if (isChestOpened)
            return;

        var button = currentChest!.RvClaimButton;
        var placement = Manager.CurrentChestLevel == 1 ? Placements.BonusRV1 : Placements.BonusRV2;
        GameAdUtility.OpenAd(new OpenAdData(
            placement,
            button.Widget.Centre,
            OnReward: ClaimReward,
            OnError: _ => button.PlayErrorFeedbacks()));
    }

    private void OnTapped()
    {
        if (currentChest is { IsOpening: true })
        {
            currentChest.SkipOpenSequence();
            return;
        }

        if (isWaitingForTap)
            OnTapToContinuePressed();
    }

    private void OpenChestFinished()
    {
        if (Manager.HasChestLeft())
        {
            tapToSkip.PlayDisappearFeedback();
            BonusRewardsAnalytics.OnBonusChestOffered(Manager.CurrentChestLevel, Manager.CurrentBestReward);
            Manager.ContinueSequence();
            UpdateState();
        }
        else if (currentChest?.BonusReward is not { bestReward: true })
            ClosePopUp();
        else
        {
            isWaitingForTap = true;
            tapText.Text = Terms.BonusChestContinue;
            WaitForTap();
        }
    }

    private void WaitForTap()
    {
        tapWait?.Stop();
        tapToSkip.PlayAppearFeedback();
        tapWait = tapToSkip.StartWaitingForInput();
    }

    private void OnTapToContinuePressed()
    {
        isWaitingForTap = false;
        ClosePopUp();
    }

    private void ClosePopUp()
    {
        currentChest?.OnOpenSequenceFinished -= OpenChestFinished;
        tapToSkip.TapToContinueTapped -= OnTapped;
        tapWait?.Stop();
        Manager.EndSequence();
        StartClose();
    }

    /// <summary>Spells the word in the slots; every slot from the word's length on is hidden.</summary>
    private void GenerateWord(string word)
    {
        for (var i = 0; i < letterList.Length; i++)
        {
            var slot = letterList[i];
            if (i >= word.Length)
            {
                slot.HideAll();
                continue;
            }

            slot.Node.SetActive(true);
            slot.SetCharacter(word[i]);
            slot.ApplyTheme(ActiveTheme.Current);
            slot.SetClaimed(false);
        }
    }
}

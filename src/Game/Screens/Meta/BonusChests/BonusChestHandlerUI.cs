/*
 * Runs one chest from its entrance to the end of its opening. TriggerEntryAnimation pops the chest
 * in and previews the best reward; StartOpenSequence then takes a reward that the popup has
 * already got from the manager and starts one of two routines, chosen by its bestReward flag. Each
 * routine fills rewardSocket, plays its own feedback, waits for that to end and raises
 * OnOpenSequenceFinished. The popup wires the presses of both buttons; this class only builds,
 * shows and hides them.
 */
using Game.Collections.CardPacks;
using Game.Collections.Prizes;
using Game.Collections.Shards;
using Game.Goals.BonusWords;
using Game.Menus;
using Game.Screens.Meta.Adverts;
using Game.Screens.Meta.Cards;
using Nolu.Audio;
using Nolu.Utilities;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.BonusChests;

/// <summary>
/// One chest of the ladder: it shows what its best reward is and how likely, opens with what it rolled, and tells
/// its popup when the opening has played out. An opening can be skipped to its end.
/// </summary>
public sealed class BonusChestHandlerUI : GameBehaviorUI
{
    private const float ChestSize = 180;
    private const float SocketHeight = 300;
    private const float CardScale = 0.8f;
    private const float ViewScale = 2;

    // A reward's view fills the room that it is given, and a row gives none: without its own, only its caption shows.
    private const float ViewWidth = 110;
    private const float ViewHeight = 130;
    private const float GainSize = 44;

    private readonly Image chestImage;
    private readonly Stack rewardSocket;
    private readonly Stack bestRewardVisuals;
    private readonly Label packRewardVisuals;
    private readonly Label chanceText;
    private readonly Label laterText;
    private readonly FeedbackPlayer appearFeedback;
    private readonly FeedbackPlayer defaultOpenFeedback;
    private readonly FeedbackPlayer bestPriceOpenFeedback;
    /// <summary>
    /// Holds the views made by TrySpawnBonusReward. Shard cards are put in the socket without being
    /// listed here.
    /// </summary>
    private readonly List<Component> spawnedRewards = [];
    private Routine? openSequence;

    /// <summary>
    /// The level counts from zero and the caption from one: level 0 of 3 chests passes 1 and 3 to
    /// the text.
    /// </summary>
    public BonusChestHandlerUI(int level, int chestCount, Sprite chestVisuals)
    {
        this.FillWidth().With(Kit.Column(Space.Small,
            Kit.Caption(Terms.BonusChestLevel.With(level + 1, chestCount)).Aligned(TextAlign.Centre),
            new Stack(
                    chestImage = new Image(chestVisuals) { PreserveAspect = true }.Size(ChestSize).Centre(),
                    rewardSocket = new Stack().Fill())
                .Height(SocketHeight).FillWidth(),
            bestRewardVisuals = new Stack().Height(0).FillWidth(),
            packRewardVisuals = Kit.Lead(Terms.BonusChestPackLook).Aligned(TextAlign.Centre),
            chanceText = Kit.Body().Colored(Palette.Action).Aligned(TextAlign.Centre),
            laterText = Kit.Note(Terms.BonusChestBackupLater).Aligned(TextAlign.Centre).Hidden(),
            ClaimButton = Kit.ClaimButton(Terms.BonusChestOpen).MainAction(),
            RvClaimButton = new RVButton(Terms.BonusChestOpenAnother)).FillWidth());
        appearFeedback = new FeedbackPlayer(this, Motions.PopIn(chestImage));
        var shake = Animate.Rotation(chestImage.Node).Shake(10, Motions.Slow);
        // The last pause counts as part of the feedback, so the end of the opening is held until
        // 0.6 seconds past the particle delay. The delay is read once, when the chest is built.
        defaultOpenFeedback = new FeedbackPlayer(this, shake
            .Then(Motions.FadeOut(chestImage, Motions.Quick))
            .Then(Motions.PopIn(rewardSocket))
            .Then(Motion.Pause(Settings.particleDelay + 0.6f)));
        bestPriceOpenFeedback = new FeedbackPlayer(this, shake.Then(Motions.Punch(chestImage, 1.4f))
            .With(Motions.Sound(AudioSampleID.UI_BonusReward))
            .Then(Motions.FadeOut(chestImage, Motions.Quick))
            .Then(Motions.PopIn(rewardSocket))
            .Then(Motion.Pause(0.6f)));
    }

    private static BonusRewardSettings Settings => BonusRewardManager.Instance.Settings;

    /// <summary>Raised once the opening has played out, or been skipped.</summary>
    public event Action? OnOpenSequenceFinished;

    public TextButton ClaimButton { get; }

    public RVButton RvClaimButton { get; }

    public BonusReward? BonusReward { get; private set; }

    /// <summary>
    /// False before the first opening, while the routine is still null, and again once it has run
    /// out.
    /// </summary>
    public bool IsOpening => openSequence is { IsRunning: true };

    /// <summary>What the chance reads.</summary>
    public string ChanceText => chanceText.Text.ToString();

    public bool ShowsBestRewardCard => bestRewardVisuals.Node.ActiveSelf;

    /// <summary>The card of the best reward on offer; none while the chest offers none.</summary>
    public MetaCardUI? BestRewardCard =>
        ShowsBestRewardCard ? bestRewardVisuals.Node.GetAllInChildren<MetaCardUI>().FirstOrDefault() : null;

    public IReadOnlyList<Component> SpawnedRewards => spawnedRewards;

    public void TriggerEntryAnimation(int chance, ShardID bestReward)
    {
        appearFeedback.Play();
        chanceText.Text = Terms.BonusChestChance.With(chance);
        // The preview of an earlier call is destroyed first, or two cards would share the holder.
        Clear(bestRewardVisuals);
        var hasCard = bestReward != ShardID.Invalid;
        bestRewardVisuals.Shown(hasCard);
        packRewardVisuals.Shown(!hasCard);
        // The holder is built with no height, so it takes up no room until a card comes; then it
        // gets the card's height times 0.8, to match the scale that PreviewCard gives the card.
        if (hasCard)
            PreviewCard(bestRewardVisuals.Height(MetaCardUI.PackCardHeight * CardScale), bestReward);
    }

    public void StartOpenSequence(BonusReward reward)
    {
        // Stored before the routine starts, since both routines read it without a null check. It
        // stays set afterwards, and the popup looks at its bestReward flag to decide how to
        // finish.
        BonusReward = reward;
        ClaimButton.Hide();
        RvClaimButton.Hide();
        openSequence = StartRoutine(reward.bestReward ? HandleBestReward() : HandleDefaultReward());
    }

    /// <summary>Plays the opening to its end at once.</summary>
    public void SkipOpenSequence()
    {
        if (!IsOpening)
            return;

        // Only the feedbacks are ended, not the routine. The routine is waiting on one of them, so
        // it wakes, raises OnOpenSequenceFinished and ends just as it does without a skip.
        // Stopping the routine instead would leave the popup waiting for that event.
        appearFeedback.SkipToEnd();
        defaultOpenFeedback.SkipToEnd();
        bestPriceOpenFeedback.SkipToEnd();
    }

    protected override void HandleInitialize()
    {
    }

    private IEnumerator<Wait> HandleBestReward()
    {
        chanceText.Text = Terms.BonusChestBestReward;
        packRewardVisuals.Hide();
        bestRewardVisuals.Hide();
        Clear(rewardSocket);
        // Takes the first reward that names a shard, or Invalid when none does. For a gem reward
        // followed by a shard reward with the extra data "12", ShardOf gives Invalid and then 12,
        // so 12 is used. Without a shard the rewards appear as ordinary views, together with the
        // note in laterText.
        var shard = BonusReward!.rewards.Select(ShardOf).FirstOrDefault(id => id != ShardID.Invalid, ShardID.Invalid);
        if (shard != ShardID.Invalid)
            ShardCard(rewardSocket, shard, BonusReward.rewards[0].amount);
        else
        {
            SpawnViews(BonusReward.rewards);
            laterText.Show();
        }

        bestPriceOpenFeedback.Play();
        yield return Wait.Frame;
        yield return bestPriceOpenFeedback.WhilePlaying();
        OnOpenSequenceFinished?.Invoke();
    }

    private IEnumerator<Wait> HandleDefaultReward()
    {
        // Empties only the list; the views themselves are destroyed with the socket's other
        // children on the next line.
        spawnedRewards.Clear();
        Clear(rewardSocket);
        defaultOpenFeedback.Play();
        SpawnViews(BonusReward!.rewards);
        yield return Wait.Frame;
        yield return defaultOpenFeedback.WhilePlaying();
        OnOpenSequenceFinished?.Invoke();
    }

    private void SpawnViews(IEnumerable<Nolu.Rewards.RewardDefinition> rewards)
    {
        var row = Kit.Row(Space.Medium).Centre();
        rewardSocket.With(row);
        foreach (var definition in rewards)
        {
            // A pack is shown as the first card it awarded, which is why the reward has to be
            // granted before the opening starts. If the list is empty the pattern does not match,
            // and the pack goes on to the ordinary view below.
            if (definition.IsCardPackReward()
                && CardPackService.Instance.LastNoSequenceCardsAwarded is [var card, ..])
            {
                ShardCard(row, card.shardID, card.rewardAmount);
                continue;
            }

            // A reward for which no view can be made is left out of the row, and no particles fly
            // for it.
            if (definition.TrySpawnBonusReward(row.Node) is not { } view)
                continue;

            // The view is laid out at 110 by 130 and drawn at twice that, 220 by 260, which stays
            // within the socket's height of 300.
            view.Size(ViewWidth, ViewHeight).Node.LocalScale = new Vector2(ViewScale);
            spawnedRewards.Add(view);
            // One for each gem or ticket, which the popup's counters hold back from now until they land.
            if (definition.IsGemReward())
                UI.GemSpawner.Spawn(view.Widget.Centre, definition.amount, definition.amount, Settings.particleDelay);
            else if (definition.IsTicketReward())
                UI.TicketsParticleSpawner.Spawn(view.Widget.Centre, definition.amount, definition.amount, Settings.particleDelay);
        }
    }

    private static void Clear(Component holder)
    {
        // Goes through a copy of the children, because destroying a child can change the list
        // being walked.
        foreach (var child in holder.Node.Children.ToList())
            child.Destroy();
    }

    /// <summary>
    /// A shard reward carries its ID as a number in extraData. Other kinds of reward, and text that
    /// does not parse, give Invalid, which callers treat as no shard.
    /// </summary>
    private static ShardID ShardOf(Nolu.Rewards.RewardDefinition definition) =>
        definition.IsShardReward() && int.TryParse(definition.extraData, out var id) ? (ShardID)id : ShardID.Invalid;

    /// <summary>The prize in its colours, though the player does not own it yet, with what it would add to.</summary>
    private static void PreviewCard(Component parent, ShardID id)
    {
        var card = Scaled(MetaCardUI.ForPack());
        parent.With(card);
        card.InitializeForBonus(id);
    }

    /// <summary>The prize as the grant has left it, with the shards just won beside it.</summary>
    private static void ShardCard(Component parent, ShardID id, int amount)
    {
        var card = MetaCardUI.ForPack();
        // The scale goes on the whole column and not on the card alone, so the number shrinks with
        // it: a size of 44 is drawn at about 35.
        var won = Kit.Column(0, card, Kit.Number($"+{amount}", GainSize).Colored(Palette.Gem)).Centre();
        won.Node.LocalScale = new Vector2(CardScale);
        parent.With(won);
        card.InitializeForBonus(id);
    }

    private static MetaCardUI Scaled(MetaCardUI card)
    {
        card.Centre().Node.LocalScale = new Vector2(CardScale);
        return card;
    }
}

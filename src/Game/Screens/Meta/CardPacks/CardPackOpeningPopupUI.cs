using Game.Collections.CardPacks;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Menus.Popups;
using Game.Screens.Meta.Cards;
using Nolu.Audio;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Meta.CardPacks;

/// <summary>
/// Shows the waiting packs one at a time: the pack flies in, the player opens it or all of them, the cards fill their
/// bars, and the claim hands them to the service. Then the next pack comes, or the popup closes. A click, Space or
/// Enter skips what is playing; closing without a claim leaves the cards waiting in the save.
/// </summary>
public sealed partial class CardPackOpeningPopupUI : PopupUI
{
    private readonly List<Card> cardsToClaim = [];
    private readonly List<MetaCardUI> cardUIs = [];
    private bool openButtonsShown;

    /// <summary>Raised with the cards of a claim, which the service then pays and forgets.</summary>
    public event Action<IReadOnlyList<Card>>? OnCardPackClaimed;

    public CardPackOpeningState OpeningState { get; private set; }

    /// <summary>Starts at 1 and grows with each pack opened by itself.</summary>
    public int PacksOpenedCounter { get; private set; } = 1;

    /// <summary>The packs that were waiting as the popup opened.</summary>
    public int PacksToOpenAmount { get; private set; }

    public IReadOnlyList<MetaCardUI> CardUIs => cardUIs;

    /// <summary>What the counter reads; empty while it is hidden.</summary>
    public string CounterText => counterText.Node.ActiveSelf ? counterText.Text.ToString() : "";

    /// <summary>Whether the pack on show has its lid on, as a pack has until it is opened.</summary>
    public bool IsPackClosed => packTop.Widget.Alpha >= 1 && packTop.Widget.AnchoredPosition == Vector2.Zero;

    private static CardPackService Service => CardPackService.Instance;

    private static CardPackServiceSettings Settings => Service.Settings;

    /// <summary>The one dispatcher of the states.</summary>
    public void CheckState()
    {
        switch (OpeningState)
        {
            case CardPackOpeningState.Inactive:
                RevealCardPack();
                break;
            case CardPackOpeningState.Revealing or CardPackOpeningState.WaitingToOpen:
                SkipReveal();
                break;
            case CardPackOpeningState.OpenSingle:
                OpenPackSingle();
                break;
            case CardPackOpeningState.OpenMultiple:
                OpenPackMultiple();
                break;
            case CardPackOpeningState.Opening:
                SkipOpenPack();
                break;
        }
    }

    public void SetPackOpenedCounter(bool active)
    {
        counterText.Shown(active);
        if (active)
            counterText.Text = $"{PacksOpenedCounter}/{PacksToOpenAmount}";
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        HideAll();
        PacksToOpenAmount = Service.UnclaimedPacksCount;
        OpeningState = CardPackOpeningState.Inactive;
        CheckState();
    }

    /// <summary>A click beside the buttons skips what is playing, as the skip button does.</summary>
    protected override void OnPressBackground()
    {
        if (OpeningState is CardPackOpeningState.Revealing or CardPackOpeningState.Opening)
            CheckState();
    }

    private void HideAll()
    {
        foreach (var button in new Component[] { openPackButton, openAllButton, skipRevealButton, skipOpeningButton, claimButton })
            button.Shown(false);
        counterText.Shown(false);
        HideOverview();
    }

    private void HideOverview()
    {
        overviewFeedback.Stop();
        rewardOverviewText.Widget.Alpha = 0;
    }

    private void RevealCardPack()
    {
        OpeningState = CardPackOpeningState.Revealing;
        openButtonsShown = false;
        if (Service.TryGetNextCardPackAsset(out var asset))
            SetPackImages(asset.cardPack.visualSettings);

        // The last pack's opening took its lid off; the next one arrives whole.
        (packTop.Widget.AnchoredPosition, packTop.Widget.Alpha) = (Vector2.Zero, 1);
        packGroup.Shown(true);
        skipRevealButton.Shown(true);
        var legendary = Service.GetUnclaimedCard()?.rarity == VehicleCategory.Legendary;
        activeMotion = legendary ? appearLegendary : appear;
        activeMotion.Play();
        StartRoutine(Reveal(activeMotion.TotalDuration));
    }

    private IEnumerator<Wait> Reveal(float length)
    {
        yield return Wait.Frame;
        for (var elapsed = 0f; elapsed < length; elapsed += Time.Delta)
        {
            if (!openButtonsShown && elapsed / length * 100 >= Settings.showOpenButtonsAtRevealAnimPercentage)
                ShowOpenButtons();
            yield return Wait.Frame;
        }

        OpeningState = CardPackOpeningState.WaitingToOpen;
        CheckState();
    }

    private void SkipReveal()
    {
        OpeningState = CardPackOpeningState.WaitingToOpen;
        StopAllRoutines();
        activeMotion?.SkipToEnd();
        incentive.Play();
        ShowOpenButtons();
    }

    private void ShowOpenButtons()
    {
        openButtonsShown = true;
        skipRevealButton.Shown(false);
        openPackButton.Shown(true);
        openAllButton.Shown(Service.HasMultipleUnclaimedPacks);
        SetPackOpenedCounter(PacksToOpenAmount > 1);
    }

    private void OnPressOpen()
    {
        OpeningState = CardPackOpeningState.OpenSingle;
        CheckState();
    }

    private void OnPressOpenAll()
    {
        OpeningState = CardPackOpeningState.OpenMultiple;
        CheckState();
    }

    private void OpenPackSingle()
    {
        BeginOpening();
        PacksOpenedCounter++;
        if (Service.GetUnclaimedCard() is { } card)
            cardsToClaim.Add(card);
        StartRoutine(Opening());
    }

    private void OpenPackMultiple()
    {
        BeginOpening();
        cardsToClaim.AddRange(Service.GetUnclaimedCards() ?? []);
        StartRoutine(Opening());
    }

    private void BeginOpening()
    {
        OpeningState = CardPackOpeningState.Opening;
        StopAllRoutines();
        Settings.openCardPackAudioId.Play();
        openPackButton.Shown(false);
        openAllButton.Shown(false);
    }

    private IEnumerator<Wait> Opening()
    {
        skipOpeningButton.Shown(true);
        SetPackOpenedCounter(false);
        incentive.Stop();
        incentive.Reset();
        SpawnCards();

        // A card of no rarity of its own, which no pack should give, opens as several cards do rather than not at all.
        var (motion, colour) = cardsToClaim.Count > 1
            ? (openAll, Settings.baseBackdropColour)
            : cardsToClaim[0].rarity switch
            {
                VehicleCategory.Common => (openCommon, Settings.commonBackdropColour),
                VehicleCategory.Rare => (openRare, Settings.rareBackdropColour),
                VehicleCategory.Epic => (openEpic, Settings.epicBackdropColour),
                VehicleCategory.Legendary => (openLegendary, Settings.legendaryBackdropColour),
                _ => (openAll, Settings.baseBackdropColour),
            };
        activeMotion = motion;
        motion.Play();
        FadeIntoColour(colour, Settings.backdropColourTransitionDuration);
        yield return Wait.Frame;
        yield return motion.WhilePlaying();
        yield return Wait.While(() => cardUIs.Count > 0 && cardUIs[0].IsAnimating);

        overviewFeedback.Play();
        skipOpeningButton.Shown(false);
        claimButton.Shown(true);
    }

    private void SkipOpenPack()
    {
        OpeningState = CardPackOpeningState.Opened;
        skipOpeningButton.Shown(false);
        activeMotion?.SkipToEnd();
        foreach (var card in cardUIs)
            card.SkipAnimation();
        StopAllRoutines();
        backdropFade?.SkipToEnd();
        overviewFeedback.Play();
        claimButton.Shown(true);
    }

    private void SpawnCards()
    {
        cardGrid.Alpha(0);
        var consolidated = CardPackService.GetConsolidatedCards(cardsToClaim);
        for (var index = 0; index < consolidated.Count; index++)
        {
            var card = MetaCardUI.ForPack();
            cardGrid.With(card);
            card.Initialize(consolidated[index].shardID, consolidated[index].rewardAmount, playAudio: index == 0);
            cardUIs.Add(card);
        }

        FitCards(consolidated.Count);
    }

    /// <summary>Up to three cards in a row at full size; more in rows of up to five, made smaller to fit.</summary>
    private void FitCards(int count)
    {
        var columns = count <= 3 ? Math.Max(count, 1) : count <= 8 ? 4 : 5;
        var rows = (count + columns - 1) / columns;
        cardGrid.Columns = columns;
        var width = columns * MetaCardUI.PackCardWidth + (columns - 1) * CardGap;
        var height = rows * MetaCardUI.PackCardHeight + (rows - 1) * CardGap;
        cardGrid.Size(width, height);
        cardGrid.Node.LocalScale = new Vector2(MathF.Min(1, MathF.Min(CardsWidth / width, PackHeight / height)));
    }

    private void OnPressClaim()
    {
        if (claimButton.Widget.PointerMode == PointerMode.PassThrough || cardsToClaim.Count == 0)
            return;

        AudioSampleID.UI_CardPackClaim.Play();
        OnCardPackClaimed?.Invoke([.. cardsToClaim]);
        cardsToClaim.Clear();

        // The last cards go with the popup as it closes; those of a pack that follows make way for it at once.
        if (!Service.HasUnclaimedPacks)
        {
            StartClose();
            return;
        }

        HideOverview();
        claimButton.Shown(false);
        foreach (var card in cardUIs)
            card.Node.Destroy();
        cardUIs.Clear();
        RevealCardPack();
    }

    /// <summary>The shards fly out of the opened pack from under its lifted lid, each into the card of its part.</summary>
    private void SendShardsToCards()
    {
        var from = packTop.Widget.Centre;
        foreach (var card in cardUIs)
        {
            card.Receive(card.Data is { } data
                ? ShardSystem.Instance.PlayShardsFeedback(from, data.ID, data.CurrentCardRewardValue, card.Node)
                : null);
        }
    }

    private void SetPackImages(CardPackVisualSettings visual)
    {
        (patternBase.Color, stageLight.Color) =
            (Pattern(visual.packOpeningBackgroundColour), Light(visual.packOpeningBackgroundColour));
        packBase.Sprite = visual.basePackImage;
        packTop.Sprite = visual.basePackTopImage;
        packBottom.Sprite = visual.basePackBottomImage;
    }

    /// <summary>Tints the pattern and the pack's light with a colour over the time given.</summary>
    private void FadeIntoColour(Color target, float duration)
    {
        backdropFade?.Stop();
        backdropFade = new(this, Animate.ColorOf(patternBase).To(Pattern(target), duration)
            .With(Animate.ColorOf(stageLight).To(Light(target), duration)));
        backdropFade.Play();
    }
}

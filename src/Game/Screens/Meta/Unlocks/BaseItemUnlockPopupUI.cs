using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.Popups;
using Game.Outside.Adverts;
using Nolu.Ads;
using Nolu.Audio;
using SkarvoAnalytics;

namespace Game.Screens.Meta.Unlocks;

/// <summary>
/// Reveals a part that a roll produced: the category wheel spins and stops on the part's rarity, or is snapped there
/// for a showcase, and then the part appears. The player claims it, or where that is offered watches an advert for
/// another draw; the opener reads which from <see cref="HasClaimed"/> once the popup has closed.
/// </summary>
public abstract partial class BaseItemUnlockPopupUI<TVisual, TData, TEnum> : PopupUI, IItemUnlockPopup<TData>
    where TVisual : Component
    where TData : class, IVehiclePart<TEnum>
    where TEnum : struct, Enum
{
    private const string RerollPlacement = "reroll";

    private TData? itemData;
    private VehicleCategory[] categories = [];
    private Routine? revealRoutine;
    private bool isClosing;

    /// <summary>Raised as the popup closes, whatever the player chose.</summary>
    public event Action? OnItemUnlocked;

    /// <summary>True when the player took the part, or had no other choice; false after a paid reroll.</summary>
    public bool HasClaimed { get; private set; }

    /// <summary>Whether this popup may offer a reroll at all.</summary>
    public bool AllowReroll { get; init; } = true;

    /// <summary>When set, no reroll is offered.</summary>
    public bool UseRollAnimation { get; init; }

    public float ShowUnlockedItemTime { get; init; } = 2.5f;

    public float ShowShowcaseItemTime { get; init; } = 2.5f;

    public float InitialSpinTime { get; init; } = 2.3f;

    public AudioSampleID SlotMachineSFX { get; init; } = AudioSampleID.UI_SlotMachine;

    /// <summary>Whether a reveal runs, during which presses are ignored.</summary>
    public bool IsRevealing => revealRoutine is { IsRunning: true };

    /// <summary>
    /// Whether the reroll is on offer once the part is shown. A part that is owned already, as after a showcase or a
    /// roll that cannot be declined, is not, since an advert watched for it would buy nothing.
    /// </summary>
    public bool CanReroll =>
        Collection.HasMultipleRollable
        && AllowReroll
        && !UseRollAnimation
        && !Collection.IsUnlocked(Item.DatabaseID)
        && ShouldShowReroll();

    /// <summary>The part on show.</summary>
    public TData Item => itemData ?? throw new InvalidOperationException("The unlock popup shows no part yet.");

    public TextSlotWheelUI SlotWheel => slotWheel;

    /// <summary>The time of the shake that runs through the wheel's last few slots.</summary>
    public float ShakeTime => shakeFeedback.TotalDuration;

    protected static VehicleService VehicleService => VehicleService.Instance;

    /// <summary>The collection of the popup's kind of part.</summary>
    protected abstract BaseVehiclePartCollection<TEnum, TData> Collection { get; }

    /// <summary>Shows the part after a spin of the wheel.</summary>
    public void InitializeAnimated(TData data)
    {
        itemData = data;
        SetUp();
        revealRoutine = StartRoutine(AnimatedReveal());
    }

    /// <summary>Shows the part at once, as a showcase.</summary>
    public void Initialize(TData data)
    {
        itemData = data;
        SetUp();
        revealRoutine = StartRoutine(InstantReveal());
    }

    public void OnPressClaim()
    {
        if (IsRevealing || isClosing)
            return;

        HasClaimed = true;
        StartRoutine(Closing());
    }

    public void OnPressReroll()
    {
        if (IsRevealing || isClosing)
            return;

        GameAdUtility.OpenAd(
            new OpenAdData(RerollPlacement, rerollButton.Widget.Centre, OnRerollRewarded, OnRerollError));
    }

    /// <summary>The category of the part on show, on which the wheel stops.</summary>
    public VehicleCategory GetCategory() => Item.Category;

    /// <summary>The wheel's options: the rollable categories, from the part's own round to the one before it.</summary>
    public SlotWheelText[] GenerateEntries(VehicleCategory firstShouldBe) =>
        [.. CircleLinq.RotateUntil(categories, category => category == firstShouldBe).Select(c => new SlotWheelText(c))];

    /// <summary>Whether this kind of part, or this part, allows a reroll.</summary>
    protected virtual bool ShouldShowReroll() => true;

    /// <summary>Writes the part's name on the prize entry and shows the part.</summary>
    protected abstract void PrepareUnlockedItem(SlotWheelEntryUI prizeEntry);

    /// <summary>Esc is a claim, never a way out: a roll that closes unclaimed is drawn again, free.</summary>
    protected override void OnPressClose() => OnPressClaim();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UnhookListeners();
    }

    private void SetUp()
    {
        rerollOptionsResetFeedback.Play();
        rerollButton.Initialize(OnPressReroll);
        itemContainer.Node.SetActive(false);
        HookListeners();
        slotWheel.SceneSetup();
        categories = [.. VehicleService.VehicleCollection.RollableCategories];
        slotWheel.SetupSpin(GenerateEntries(GetCategory()));
        rerollButton.Node.SetActive(CanReroll);
    }

    private void HookListeners()
    {
        UnhookListeners();
        slotWheel.SpinFinaleStart += Shake;
    }

    private void UnhookListeners() => slotWheel.SpinFinaleStart -= Shake;

    private void Shake() => shakeFeedback.Play();

    private IEnumerator<Wait> AnimatedReveal()
    {
        ShowClaimButton(false);
        SlotMachineSFX.Play();
        if (slotWheel.StartSpin(InitialSpinTime, ShakeTime) is { } spin)
            yield return Wait.For(spin);

        shakeFeedback.SkipToEnd();
        slotWheel.HideSeparators();
        yield return Wait.For(Unlock());
        yield return Wait.Seconds(ShowUnlockedItemTime);

        ShowClaimButton(true);
        if (CanReroll)
            AdsAnalytics.LogDesignAdCosmeticRerollShown(Collection.AnalyticsTag, Item.DatabaseID);
        else
            HasClaimed = true;

        yield return rerollOptionsFeedback.PlayAndWait();
        revealRoutine = null;
    }

    private IEnumerator<Wait> InstantReveal()
    {
        hiddenItem.Node.SetActive(false);
        slotWheel.SnapToResult();
        slotWheel.HideSeparators();
        yield return Wait.Frame;

        yield return Wait.For(Unlock());
        yield return Wait.Seconds(ShowShowcaseItemTime);

        HasClaimed = true;
        yield return rerollOptionsFeedback.PlayAndWait();
        revealRoutine = null;
    }

    private IEnumerator<Wait> Unlock()
    {
        hiddenItem.Node.SetActive(false);
        itemContainer.Node.SetActive(true);
        var prizeEntry = slotWheel.PrizeEntry ?? slotWheel.Items[0];
        PrepareUnlockedItem(prizeEntry);
        revealParticle.Play();
        yield return prizeEntry.ShowNameFeedback.WhilePlaying();
    }

    private void OnRerollRewarded()
    {
        // An advert that pays after the player has claimed changes nothing.
        if (isClosing)
            return;

        AdsAnalytics.LogDesignAdCosmeticRerollUsed(Collection.AnalyticsTag, Item.DatabaseID);
        HasClaimed = false;
        StartRoutine(Closing());
    }

    private void OnRerollError(RewardedAdResult result) => rerollButton.PlayErrorFeedbacks();

    /// <summary>Runs once: the result that it reports is the one that the player chose first.</summary>
    private IEnumerator<Wait> Closing()
    {
        isClosing = true;
        yield return closeFeedback.PlayAndWait();
        OnItemUnlocked?.Invoke();
        StartClose();
    }

    private void ShowClaimButton(bool shown)
    {
        claimButton.Interactable = shown;
        claimButton.Widget.Alpha = shown ? 1 : 0;
    }
}

using System.Text.RegularExpressions;
using Game.Foundation.Maths;
using Game.Menus;
using Game.Outside.Adverts;
using Game.Screens.Meta.Adverts;
using Nolu.Ads;
using Nolu.Utilities;
using Skarvo.Platform.Localization;

namespace Game.Screens.Run.Slots;

/// <summary>
/// An arrow that sweeps over a bar of multipliers, and the button that stops it for an advert. The owner pays out.
/// </summary>
public sealed partial class MultiplierSlotUI : GameBehaviorUI
{
    private const float EdgePadding = 20;
    private const float BarHeight = 72;
    private const float ArrowSize = 44;
    private const float PointingDown = -90;

    // A stopped arrow keeps this far from the edges of its slot, so that all of it stands over the slot's box.
    private const float ArrowClearance = (ArrowSize / 2) + MultiplierSlotEntryUI.Seam;

    private readonly List<MultiplierSlotEntryUI> slots = [];

    // From the bar's left end: where each slot begins, and at the last the bar's right end.
    private readonly List<float> slotEdges = [];
    private readonly MultiplierSlotPointerData pointerData = new();
    private readonly Widget slotHolder;
    private readonly Widget arrowHolder;
    private readonly RVButton rvRewardUI;
    private readonly MultiplierSlotUITextUpdater textUpdater;
    private LinearInterpolator interpolator = new(1);
    private Routine? arrowRoutine;
    private Action<bool>? onWatchedAd;
    private string placement = "";
    private float pointerPosition;
    private int litSlot;

    /// <param name="term">The button's text, with a place for the reward.</param>
    public MultiplierSlotUI(MultiplierSlotSettings settings, Term term)
    {
        Settings = settings;
        arrowHolder = Kit.Icon(Icons.Play, size: ArrowSize).CentreX().Widget;
        arrowHolder.Node.LocalRotation = PointingDown;
        slotHolder = new Stack().Height(BarHeight).Widget;
        rvRewardUI = new RVButton();
        textUpdater = rvRewardUI.Button.WithIcon(null).Label.Node.Add(
            new MultiplierSlotUITextUpdater(rvRewardUI.Button.Label, term));
        // The lit slot swells towards the arrow, which stands clear of it.
        this.With(new Column(Space.Large, new Column(Space.Tiny, arrowHolder, slotHolder), rvRewardUI));
    }

    /// <summary>Raised after each step of the arrow, and when the slot is initialised.</summary>
    public event Action<MultiplierSlotPointerData>? onPointerUpdate;

    public event Action? onClickWatchAd;

    public MultiplierSlotSettings Settings { get; private set; }

    /// <summary>The icon after the button's text.</summary>
    public string PrefixString { get; private set; } = "";

    /// <summary>The icon before the button's text.</summary>
    public string SuffixString { get; private set; } = "";

    /// <summary>What the advert's button says.</summary>
    public string ButtonShown => rvRewardUI.Button.Label.Shown;

    /// <summary>The arrow over the bar.</summary>
    public Widget Arrow => arrowHolder;

    public float MaxMultiplier => pointerData.maxRewardMultiplier;

    public float MinMultiplier => pointerData.minRewardMultiplier;

    /// <summary>Where the arrow points, from the bar's left end; the bar's ends hold it.</summary>
    private float ArrowPlace =>
        (EdgePadding / 2) + ((slotHolder.Width - EdgePadding) * MathX.Clamp01(pointerData.pointerProgress));

    /// <summary>Only before the first initialisation, which builds the bar.</summary>
    public void SetCustomSettings(MultiplierSlotSettings customSettings) => Settings = customSettings;

    /// <param name="onWatchAd">Told whether the advert paid. If not, the button can be pressed again.</param>
    public void Initialize(int initialReward, string adPlacement, Action<bool> onWatchAd, string prefix, string suffix)
    {
        (placement, onWatchedAd) = (adPlacement, onWatchAd);
        (PrefixString, SuffixString) = (InButtonInk(prefix), InButtonInk(suffix));
        if (!IsInitialized)
            Initialize();

        pointerData.originalReward = initialReward;
        ShowPointer();
    }

    [GeneratedRegex("<sprite[^>]*>")]
    private static partial Regex SpriteTag { get; }

    /// <summary>It goes on from where it stopped, towards the right.</summary>
    public Routine StartArrowMovement()
    {
        arrowRoutine?.Stop();
        return arrowRoutine = StartRoutine(MoveArrow());
    }

    /// <summary>Stops the arrow wholly over the slot that it counts, so that it never rests on a line between two.</summary>
    public MultiplierSlotPointerData StopArrow()
    {
        arrowRoutine?.Stop();
        var (start, end) = (slotEdges[litSlot] + ArrowClearance, slotEdges[litSlot + 1] - ArrowClearance);
        var standing = start <= end ? Math.Clamp(ArrowPlace, start, end) : (start + end) / 2;
        arrowHolder.SetOffset(Axis.Horizontal, standing - (slotHolder.Width / 2));
        return pointerData;
    }

    public float GetSlotMultiplier() => Settings.GetSlotMultiplier(Settings.GetSlotIndex(pointerPosition));

    public void EnableInteraction() => rvRewardUI.EnableInteraction();

    public void DisableInteraction() => rvRewardUI.DisableInteraction();

    protected override void HandleInitialize()
    {
        var count = Settings.slotLayout.Count;
        var (innerWidth, left) = ((slotHolder.Width - EdgePadding) / count, 0f);
        for (var i = 0; i < count; i++)
        {
            var width = innerWidth + (i == 0 || i == count - 1 ? EdgePadding / 2 : 0);
            slots.Add(new MultiplierSlotEntryUI(Settings.GetSlot(i)).Width(width).Left(left));
            slotEdges.Add(left);
            left += width;
        }

        slotEdges.Add(left);

        slotHolder.With(slots);
        slots[litSlot].Light(true);

        float[] multipliers = [.. Enumerable.Range(0, count).Select(Settings.GetSlotMultiplier)];
        interpolator = new LinearInterpolator(multipliers);
        (pointerData.minRewardMultiplier, pointerData.maxRewardMultiplier) = (multipliers.Min(), multipliers.Max());
        rvRewardUI.Initialize(OnPressRVButton);
        textUpdater.Initialize(this);
    }

    private IEnumerator<Wait> MoveArrow()
    {
        var speed = Settings.arrowSpeed;
        while (true)
        {
            yield return Wait.Frame;
            pointerPosition += Time.Delta * speed;
            if (pointerPosition is < 0 or > 1)
                (pointerPosition, speed) = (MathX.Clamp01(pointerPosition), -speed);

            ShowPointer();
        }
    }

    private void ShowPointer()
    {
        var place = Settings.EvaluateArrowCurve(pointerPosition);
        pointerData.pointerProgress = place;
        arrowHolder.SetOffset(Axis.Horizontal, ArrowPlace - (slotHolder.Width / 2));
        if (Settings.GetSlotIndex(pointerPosition) is var slot && slot != litSlot)
        {
            slots[litSlot].Light(false);
            slots[litSlot = slot].Light(true);
        }

        pointerData.slotMultiplier = GetSlotMultiplier();
        pointerData.rewardLinearInterpolated = interpolator.Evaluate(place) * pointerData.originalReward;
        onPointerUpdate?.Invoke(pointerData);
    }

    private void OnPressRVButton()
    {
        onClickWatchAd?.Invoke();
        StopArrow();
        GameAdUtility.OpenAd(
            new OpenAdData(placement, rvRewardUI.Widget.Centre, OnReward, OnError, () => onWatchedAd?.Invoke(false)));
    }

    // The button goes only now, so that it is still there after a request that is never answered.
    private void OnReward()
    {
        rvRewardUI.Hide();
        onWatchedAd?.Invoke(true);
    }

    private void OnError(RewardedAdResult result)
    {
        rvRewardUI.PlayErrorFeedbacks();
        onWatchedAd?.Invoke(false);
    }

    // Icons of their own colour, the crown's amber above all, would not read on the amber button: they take its ink.
    private static string InButtonInk(string icons) => SpriteTag.Replace(icons.Trim(), tag =>
        tag.Value.Contains(" tint", StringComparison.Ordinal) || tag.Value.Contains("color=", StringComparison.Ordinal)
            ? tag.Value
            : tag.Value.Insert(tag.Value.Length - 1, " tint"));
}

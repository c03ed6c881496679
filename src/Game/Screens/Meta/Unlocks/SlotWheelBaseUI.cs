using Game.Menus;
using Nolu.Utilities;
using Skarvo.Platform.Inputs;

namespace Game.Screens.Meta.Unlocks;

/// <summary>
/// A strip of slots that slides along the vertical axis and seems endless: a slot that leaves the band at one end
/// comes back at the other. A spin travels a fixed number of slots along a speed curve, may be hurried by tapping, and
/// always ends in the arrangement that a snap gives at once, with the first slot, the prize entry, carrying the result.
/// </summary>
/// <remarks>
/// A spin ends once it has travelled its steps, so each speed curve must reach exactly 1 at time 1; the end's
/// arrangement depends on the padding, the step counts and the direction.
/// </remarks>
public abstract class SlotWheelBaseUI<TContent, TElement> : GameBehaviorUI
    where TElement : BaseSlotWheelElementUI
{
    private readonly List<TElement> items = [];
    private TContent[]? possibleContents;
    private int visibleCount;
    private float popOutPoint;
    private float popInOffset;
    private float wheelCenter;
    private float itemHeight = 100;
    private TElement? prizeEntry;

    /// <param name="wheelTransform">Gets the slots.</param>
    /// <param name="itemTemplate">Its vertical place is the wheel's centre, and its height a slot's.</param>
    protected SlotWheelBaseUI(Widget wheelTransform, ITemplate<TElement> itemTemplate)
    {
        WheelTransform = wheelTransform;
        ItemTemplate = itemTemplate;
    }

    public event Action? SpinStart;

    /// <summary>Raised when the fast part of a spin is over and its last few slots begin.</summary>
    public event Action? SpinFinaleStart;

    public Widget WheelTransform { get; }

    public ITemplate<TElement> ItemTemplate { get; }

    /// <summary>The slots on each side of the centre one.</summary>
    public int Padding { get; init; } = 1;

    /// <summary>The speed curves, from normalised time to the share of the steps travelled; each spin picks one.</summary>
    public ScaledCurve[] SpeedOverTime { get; init; } = [];

    public int FastSpinStepCount { get; init; } = 61;

    public int FinalStepCount { get; init; } = 3;

    /// <summary>How much faster time runs once the player hurries the spin.</summary>
    public float HurryUpFactor { get; init; } = 10;

    /// <summary>The frames with a touch that hurry the spin.</summary>
    public int HurryTapsThreshold { get; init; } = 3;

    /// <summary>After this much of a spin, one tap hurries it.</summary>
    public float HurrySingleTapDelay { get; init; } = 0.5f;

    /// <summary>Whether the slots travel down; otherwise up.</summary>
    public bool TopToBottom { get; init; } = true;

    public IReadOnlyList<TElement> Items => items;

    public bool IsSceneSetup { get; private set; }

    public bool IsSpinning => SpinRoutine is { IsRunning: true };

    /// <summary>The slot that carries the result: always the first one made.</summary>
    public TElement? PrizeEntry => prizeEntry;

    /// <summary>Counts the slots that wrapped, round the number of slots.</summary>
    public int CurrentFocusPoint { get; private set; }

    public float WheelCenter => wheelCenter;

    public float ItemHeight => itemHeight;

    public float PopOutPoint => popOutPoint;

    public float PopInOffset => popInOffset;

    private Routine? SpinRoutine { get; set; }

    private float Direction => TopToBottom ? 1 : -1;

    /// <summary>Makes the slots. Only the first call does anything.</summary>
    public void SceneSetup()
    {
        if (IsSceneSetup)
            return;

        var template = ItemTemplate.Spawn(WheelTransform.Node);
        wheelCenter = template.Rect.AnchoredPosition.Y;
        itemHeight = template.Rect.SizeDelta.Y;
        template.Node.SetActive(false);

        visibleCount = 2 * Padding + 1;
        popOutPoint = wheelCenter - Direction * (itemHeight * Padding + itemHeight * 0.5f);
        popInOffset = Direction * itemHeight * visibleCount;

        // The first slot lies lowest, the last highest.
        for (var i = 0; i < visibleCount; i++)
        {
            var item = ItemTemplate.Spawn(WheelTransform.Node);
            item.Rect.AnchoredPosition = new Vector2(0, CalcOffset(i - Padding));
            items.Add(item);
            item.Node.SetActive(true);
            item.Initialize();
        }

        IsSceneSetup = true;
    }

    /// <summary>Must come before a spin or a snap.</summary>
    public void SetupSpin(TContent[] options)
    {
        SceneSetup();
        possibleContents = options;
        ResetWheel();
    }

    /// <summary>Gives every slot its option again; the slots stay where they are.</summary>
    public void ResetWheel()
    {
        for (var i = 0; i < items.Count; i++)
            SetItem(i);
        CurrentFocusPoint = 1;
    }

    /// <summary>Spreads one of the speed curves over the two times.</summary>
    /// <returns>What to wait on for the end; none while a spin runs already, which goes on.</returns>
    public Routine? StartSpin(float spinSeconds, float finalTime)
    {
        if (IsSpinning)
            return null;

        if (possibleContents is null)
            throw new InvalidOperationException("call SetupSpin first");

        prizeEntry = items[0];
        return SpinRoutine = StartRoutine(Spin(spinSeconds, finalTime));
    }

    /// <summary>Stops a spin, and puts the wheel where a spin ends.</summary>
    public void SnapToResult()
    {
        SpinRoutine?.Stop();
        SpinRoutine = null;
        if (possibleContents is null)
            throw new InvalidOperationException("call SetupSpin first");

        prizeEntry = items[0];
        RotateByFraction(CurrentFocusPoint);
        SettleOnSlots();
    }

    /// <summary>Shows option <paramref name="index"/>, round the number of options, on slot <paramref name="index"/>.</summary>
    public void SetItem(int index)
    {
        if (possibleContents is { Length: > 0 } options)
            SetItem(items[index], options[index % options.Length]);
    }

    /// <summary>Moves every slot by so many slot heights along the direction of travel, wrapping those that leave.</summary>
    public void RotateByFraction(float fraction)
    {
        // One slot at a time, so that none wraps twice in one move.
        for (; fraction > 1; fraction--)
            RotateByFraction(1);

        foreach (var item in items)
        {
            var position = item.Rect.AnchoredPosition;
            position.Y -= fraction * Direction * itemHeight;
            if (TopToBottom ? position.Y < popOutPoint : position.Y > popOutPoint)
            {
                position.Y += popInOffset;
                CurrentFocusPoint = (CurrentFocusPoint + (TopToBottom ? 1 : items.Count - 1)) % items.Count;
            }

            item.Rect.AnchoredPosition = position;
        }
    }

    public float CalcOffset(float wheelPos) => wheelCenter + itemHeight * wheelPos;

    public abstract void SetItem(TElement element, TContent option);

    protected override void HandleInitialize()
    {
    }

    private IEnumerator<Wait> Spin(float spinSeconds, float finalTime)
    {
        SpinState spin = new(this, spinSeconds + finalTime);
        SpinStart?.Invoke();
        yield return Wait.For(RotateTo(spin, FastSpinStepCount));

        SpinFinaleStart?.Invoke();
        yield return Wait.For(RotateTo(spin, spin.TotalStepCount));

        SettleOnSlots();
        SpinRoutine = null;
    }

    private IEnumerator<Wait> RotateTo(SpinState spin, int spinStepCount)
    {
        spin.TapCount = 0;
        while (spin.Shifted < spinStepCount)
        {
            HandleHurryUp(spin);
            spin.Time += Time.Delta * spin.SpeedFactor;
            var t = spin.TotalTime == 0 || spin.Time / spin.TotalTime < 0 ? 0 : Math.Min(spin.Time / spin.TotalTime, 1);

            // At the end of its time a spin has travelled all its steps, whatever the curve says.
            var target = t >= 1 ? spin.TotalStepCount : spin.Curve.Evaluate(t) * spin.TotalStepCount;
            var step = target - spin.Shifted;
            spin.Shifted = target;
            RotateByFraction(step);
            yield return Wait.Frame;
        }
    }

    private void HandleHurryUp(SpinState spin)
    {
        // A finger that stays down counts in every frame.
        if (!Touch.IsDown && !Input.WasReleased(Key.Mouse))
            return;

        spin.TapCount++;
        if (spin.TapCount >= HurryTapsThreshold || spin.Time > HurrySingleTapDelay)
            spin.SpeedFactor = HurryUpFactor;
    }

    /// <summary>Takes the slots to the exact places that their travel has brought them near.</summary>
    private void SettleOnSlots()
    {
        foreach (var item in items)
        {
            var place = MathF.Round((item.Rect.AnchoredPosition.Y - wheelCenter) / itemHeight);
            item.Rect.SetOffset(Axis.Vertical, CalcOffset(place));
        }
    }

    private sealed class SpinState(SlotWheelBaseUI<TContent, TElement> wheel, float totalTime)
    {
        public ScaledCurve Curve { get; } = wheel.SpeedOverTime.GetRandom();

        public int TotalStepCount { get; } = wheel.FastSpinStepCount + wheel.FinalStepCount;

        public float TotalTime { get; } = totalTime;

        public float SpeedFactor { get; set; } = 1;

        public float Shifted { get; set; }

        public int TapCount { get; set; }

        public float Time { get; set; }
    }
}

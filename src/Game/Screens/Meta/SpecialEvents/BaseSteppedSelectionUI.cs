using Game.Menus;
using Game.Menus.Displays;
using Game.SpecialEvents;
using Nolu.Utilities;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>
/// A sideways row of equally wide cards of an event, of which one at a time can be brought to the middle: at once,
/// once the layout has been made, or in an eased move. The card nearest the middle can be found, and stepped from.
/// </summary>
public abstract class BaseSteppedSelectionUI<TElement> : GameBehaviorUI<ISpecialEvent>
    where TElement : BaseSteppedSelectionEntryUI
{
    private readonly List<TElement> entries = [];
    private Routine? moveToRoutine;
    private bool didRecalculateLayout;

    protected BaseSteppedSelectionUI(ScrollView scrollRect, float templateWidth)
    {
        ScrollRect = scrollRect;
        TemplateWidth = templateWidth;
    }

    public IReadOnlyList<TElement> Entries => entries;

    public TElement? CurrentSelection { get; private set; }

    public bool IsMoving => moveToRoutine is { IsRunning: true };

    /// <summary>The seconds that a move of the focus takes.</summary>
    public float SelectionFocusTime { get; init; } = Motions.Slow;

    public Ease SelectionMoveCurve { get; init; } = Ease.OutCubic;

    public float TemplateWidth { get; }

    protected ScrollView ScrollRect { get; }

    protected Widget Content => ScrollRect.Content;

    /// <summary>Half the view's width, in whole units: where a card's middle stands when it is in focus.</summary>
    protected float HalfPageWidth => MathF.Floor(ScrollRect.Viewport.Width * 0.5f);

    /// <summary>The content's position that puts the card in the middle of the view.</summary>
    public float GetElementPosition(TElement element) => HalfPageWidth - element.Widget.RectIn(Content).Center.X;

    /// <summary>The card nearest the middle; of two as near, the first.</summary>
    public TElement? GetClosestElementToCenter()
    {
        TElement? best = null;
        var bestDistance = float.MaxValue;
        foreach (var entry in entries)
        {
            var distance = MathF.Abs(GetElementPosition(entry) - Content.AnchoredPosition.X);
            if (distance < bestDistance)
                (best, bestDistance) = (entry, distance);
        }

        return best;
    }

    /// <summary>The card's place in the row; 0 for a card that is not in it.</summary>
    public int GetElementID(TElement? element) => element is null ? 0 : Math.Max(0, entries.IndexOf(element));

    /// <summary>
    /// The card that many steps from the one nearest the middle, kept within the row; none while that nearest card
    /// is locked.
    /// </summary>
    public TElement? GetClosestWithOffset(int appendOffset)
    {
        if (entries.Count == 0)
            return null;

        var index = Math.Clamp(GetElementID(GetClosestElementToCenter()), 0, entries.Count - 1);
        if (!entries[index].IsUnlocked)
            return null;

        return entries[Math.Clamp(index + appendOffset, 0, entries.Count - 1)];
    }

    /// <summary>Eases the card into the middle, and selects it when it gets there.</summary>
    public void MoveFocusTo(TElement target)
    {
        if (!Node.ActiveInHierarchy)
            return;

        StopMoveFocus();
        moveToRoutine = StartRoutine(MoveTo(target));
    }

    /// <summary>Stops a move where it is, without selecting.</summary>
    public void StopMoveFocus()
    {
        moveToRoutine?.Stop();
        moveToRoutine = null;
    }

    public void SetSelection(TElement element)
    {
        CurrentSelection = element;
        UpdateState();
    }

    /// <summary>Puts the card in the middle at once; before the first layout, a frame later.</summary>
    public void SnapTo(TElement target)
    {
        if (!didRecalculateLayout)
        {
            StartRoutine(SnapAfterLayout(target));
            return;
        }

        Content.SetOffset(Axis.Horizontal, GetElementPosition(target));
        CurrentSelection = target;
        UpdateState();
    }

    /// <summary>Refreshes every card.</summary>
    public abstract void UpdateState();

    protected override void HandleInitialize()
    {
        GenerateEntries();
        if (entries.Count > 0)
        {
            CurrentSelection = entries[0];
            UpdateState();
        }
    }

    /// <summary>Builds the cards afresh and lets the content take their width.</summary>
    protected virtual void GenerateEntries()
    {
        ClearEntries();
        Content.Width(GenerateEntries(0));
    }

    protected void ClearEntries()
    {
        entries.Clear();
        Content.Node.DestroyChildren();
    }

    protected void AddEntry(TElement entry) => entries.Add(entry);

    /// <summary>Builds the cards under the content.</summary>
    /// <returns>The content's width.</returns>
    protected abstract float GenerateEntries(float width);

    private IEnumerator<Wait> MoveTo(TElement target)
    {
        var (startX, endX) = (Content.AnchoredPosition.X, GetElementPosition(target));
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.RealDelta / SelectionFocusTime;
            var t = Math.Clamp(SelectionMoveCurve.Apply(Math.Min(progress, 1)), 0, 1);
            Content.SetOffset(Axis.Horizontal, startX + (t * (endX - startX)));
            yield return Wait.Frame;
        }

        moveToRoutine = null;
        SetSelection(target);
    }

    private IEnumerator<Wait> SnapAfterLayout(TElement target)
    {
        yield return Wait.Frame;
        didRecalculateLayout = true;
        SnapTo(target);
    }
}

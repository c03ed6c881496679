using Game.Collections.CardPacks;
using Game.Menus;

namespace Game.Screens.Meta.Collection;

/// <summary>
/// The scrolling list of one garage tab. It builds its cells once, culls them as the list scrolls and glides to a
/// cell on request.
/// </summary>
public abstract class BaseCollectionContentUI : GameBehaviorUI
{
    private const float TopSnapSize = 50;

    private Routine? scrollRoutine;

    protected BaseCollectionContentUI()
    {
        ContentRect = new Stack();
        // The cells run on up under the showcase, into which they fade; at the foot they pass under the tab bar.
        ScrollRect = Kit.BackdropList(new CollectionPageScrollRect(ContentRect), fadesFoot: false);
        this.Fill().With(Kit.RoomToGlow(ScrollRect).Fill());
    }

    public event Action? OnRandomStateChanged;

    public event Action? OnCollectionStateUpdated;

    /// <summary>Whether the collection picks one of the owned parts for each run.</summary>
    public abstract bool IsRandomized { get; }

    /// <summary>Whether what the cells show can be read yet: the themes' progress lives with the running game.</summary>
    public virtual bool CanBuild => true;

    /// <summary>The count on the tab.</summary>
    public abstract int Notifications { get; }

    public CollectionPageScrollRect ScrollRect { get; }

    /// <summary>How far the list is scrolled down; 0 at the top.</summary>
    public float ContentPosition
    {
        get => ContentRect.Widget.AnchoredPosition.Y;
        set
        {
            ContentRect.Widget.SetOffset(Axis.Vertical, value);
            OnScrollRectValueChanged();
        }
    }

    /// <summary>Whether a glide to a cell is under way.</summary>
    public bool IsScrolling => scrollRoutine is { IsRunning: true };

    public float ScrollStartOffset { get; set; } = 50;

    public float ScrollSpeed { get; set; } = 10;

    public Ease ScrollCurve { get; set; } = Ease.OutCubic;

    public CollectionRandomEntryUI? RandomEntry { get; protected set; }

    /// <summary>The free advert pack at the head of the list, for the lists that have one.</summary>
    public CollectionCardPackBannerUI? Banner { get; private set; }

    /// <summary>The kind of advert pack that the list offers at its head; none for no banner.</summary>
    protected virtual AdCardPackType? BannerPackType => null;

    protected Stack ContentRect { get; }

    /// <summary>The room that the banner takes at the head of the list.</summary>
    protected float TopPagePadding => Banner is null ? 0 : CollectionCardPackBannerUI.BannerHeight + SpacingBetweenElements;

    protected float BottomPagePadding => Space.TabBar + Space.Margin;

    protected float SpacingBetweenElements => Space.Small;

    protected float ViewportHeight => ScrollRect.Widget.Height;

    /// <summary>The width that the cells are laid out in: the list's, less the room at its sides for their glow.</summary>
    protected float ViewportWidth => ContentRect.Widget.Width;

    public virtual void Open(CollectionPageContextUI? context)
    {
        Banner?.Open();
        ScrollRect.Scrolled -= OnScrolled;
        ScrollRect.Scrolled += OnScrolled;
        OnScrollRectValueChanged();
        UpdateStates(skipVisuals: false);
    }

    public void Close()
    {
        ScrollRect.Scrolled -= OnScrolled;
        Banner?.Close();
    }

    public virtual void SelectRandom()
    {
        OnCollectionStateUpdated?.Invoke();
        ScrollTo(RandomEntry, animate: true, fromContent: true);
    }

    public void OnChangedRandomState() => OnRandomStateChanged?.Invoke();

    public abstract void UpdateStates(bool skipVisuals);

    /// <summary>
    /// Where the list stands to show a cell near the middle of the view, kept within its ends and clear of the banner.
    /// </summary>
    /// <param name="parentY">The local y of the grid that holds the cell, which is negative below the list's top.</param>
    public float DestinationOf(BaseCollectionEntryUI entry, float parentY)
    {
        var destination = entry.Height / 2 - entry.Widget.AnchoredPosition.Y - ViewportHeight / 2 - parentY;
        if (destination < TopSnapSize)
            destination = 0;

        // The list stops to either side of its banner and not on it, where only a sliver of the banner, or the glow of
        // its button, would show above the cells.
        if (destination > 0 && destination < TopPagePadding)
            destination = destination < TopPagePadding / 2 ? 0 : TopPagePadding;
        return Math.Clamp(destination, 0, MathF.Max(0, ContentRect.Widget.Height - ViewportHeight));
    }

    /// <param name="fromContent">Glide from where the list is; otherwise come back from a little beyond.</param>
    public void ScrollTo(BaseCollectionEntryUI? entry, bool animate, bool fromContent)
    {
        if (entry is null)
            return;

        UpdateLayoutNow();
        var end = DestinationOf(entry, Widget.Of(entry.Node.Parent!).AnchoredPosition.Y);
        var start = MathF.Max(0, fromContent ? ContentPosition : end + ScrollStartOffset);
        if (!animate || MathF.Abs(start - end) < 1e-3f)
        {
            ContentPosition = end;
            return;
        }

        scrollRoutine = StartRoutine(Glide(start, end, clamps: fromContent));
    }

    protected abstract void GenerateEntries();

    protected abstract void UpdateLayout();

    protected abstract void UpdateVisibleState(float top, float height);

    protected abstract CollectionRandomEntryUI CreateRandomEntry(Node? parent);

    protected abstract void HookListeners();

    protected abstract void UnhookListeners();

    protected void RaiseCollectionStateUpdated() => OnCollectionStateUpdated?.Invoke();

    /// <summary>Sets the height of the scrolled list, which its layout has worked out.</summary>
    protected void SetContentHeight(float height) => ContentRect.Widget.SetLength(Axis.Vertical, height);

    protected void OnScrollRectValueChanged() => UpdateVisibleState(ContentPosition, ViewportHeight);

    protected override void HandleInitialize()
    {
        if (BannerPackType is { } type && CardPackService.Instance.Settings.GetAdPackSettings(type) is not null)
        {
            ContentRect.With((Banner = new CollectionCardPackBannerUI(type)).Floating());
            Banner.Widget.SetAnchors(Axis.Horizontal, 0, 1, 0.5f);
            Banner.Widget.SetAnchors(Axis.Vertical, 1, 1, 1);
            Banner.Widget.SetOffset(Axis.Vertical, 0);
            Banner.Initialize();
        }

        GenerateEntries();
        CreateRandomEntry(null);
        UpdateLayout();
    }

    protected override void OnEnabled() => HookListeners();

    protected override void OnDisabled()
    {
        UnhookListeners();

        // A glide cut short by closing must not leave the list frozen.
        scrollRoutine?.Stop();
        scrollRoutine = null;
        ScrollRect.Widget.Interactable = true;
    }

    /// <summary>Lays the grids out in the width that the view has now.</summary>
    protected virtual void UpdateLayoutNow() => UpdateLayout();

    private void OnScrolled(Vector2 position) => OnScrollRectValueChanged();

    private IEnumerator<Wait> Glide(float start, float end, bool clamps)
    {
        ScrollRect.Widget.Interactable = false;
        ScrollRect.StopMovement();
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.RealDelta * ScrollSpeed;
            var t = ScrollCurve.Apply(MathF.Min(progress, 1));
            if (clamps)
                t = MathX.Clamp01(t);
            ContentPosition = start + (end - start) * t;
            yield return Wait.Frame;
        }

        ContentPosition = end;
        ScrollRect.Widget.Interactable = true;
        scrollRoutine = null;
    }
}

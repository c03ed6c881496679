using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus;
using Game.Menus.Overlays;
using Nolu.Audio;

namespace Game.Screens.Meta.Collection;

/// <summary>
/// One cell of a garage grid. It answers what the grids sort and move by, draws and hears the pointer only while it
/// is in view, and puts off the work of its look until it is.
/// </summary>
public abstract class BaseCollectionEntryUI : GameBehaviorUI
{
    public const float CellWidth = 224;
    public const float CellHeight = 256;
    private const float OutlineWidth = 4;
    private const float CellGap = 6;

    // Drawing and hit-testing, which stop while the cell is out of view.
    private readonly Stack canvas;
    private DotAlertUI? dotAlertUI;

    /// <param name="face">What the cell shows; it is pressed as a whole.</param>
    protected BaseCollectionEntryUI(Box face)
    {
        Button = new KitButton(face.Fill(), OnPressed) { ButtonActions = new(AudioSampleID.Silent) };
        SelectionOutline = new Box(Color.Clear, Corner.Panel).Edge(Palette.Text, OutlineWidth).IgnorePointer()
            .Floating().Fill(-OutlineWidth / 2).Hidden();
        ContainerTransform = new Stack().Floating().Fill();
        canvas = new Stack(Button, SelectionOutline, ContainerTransform).Floating().Fill();
        this.Size(CellWidth - 2 * CellGap, CellHeight - 2 * CellGap).With(canvas);
    }

    public abstract bool IsSelected { get; }

    public abstract bool IsUnlocked { get; }

    public abstract bool UnlocksByChallenge { get; }

    public abstract bool IsActiveSeason { get; }

    public virtual VehicleCategory Category => VehicleCategory.Common;

    public virtual bool CanBeClaimed => true;

    public virtual bool ShowRedDot => false;

    public virtual bool CanBeFound => false;

    public virtual bool Obtained => false;

    public virtual bool IsHidden => false;

    public virtual int SortingOrder => 0;

    public virtual bool IsRVUnlockable => false;

    /// <summary>The name that the cell shows.</summary>
    public abstract string ItemName { get; }

    public bool IsVisible { get; private set; }

    public bool ShouldUpdateOnVisible { get; private set; }

    /// <summary>0 or below: the cell's centre, down from the top of its grid.</summary>
    public float Position => Widget.AnchoredPosition.Y;

    public float TopPosition => -Position;

    public float BottomPosition => Height - Position;

    public float Height => CellHeight;

    public KitButton Button { get; }

    /// <summary>Where the buttons of a kind of cell go, over its face.</summary>
    protected Stack ContainerTransform { get; }

    protected Box SelectionOutline { get; }

    /// <summary>Whether the look may change now: the cell is in view, and no roll holds the garage still.</summary>
    protected bool CanUpdateState => IsVisible && !VehicleService.Instance.IsRolling;

    /// <summary>Notes that the look is due, and brings it up to date if it may change now.</summary>
    public virtual void UpdateState()
    {
        ShouldUpdateOnVisible = true;
        if (CanUpdateState)
            UpdateSelectionState();
    }

    public void UpdateSelectionState()
    {
        SelectionOutline.Shown(IsSelected);
        UpdateDotAlertUI();
    }

    /// <param name="top">How far the list is scrolled, in the coordinates of the cell's parent.</param>
    /// <param name="height">The height of the view.</param>
    public void UpdateVisibleState(float top, float height)
    {
        var visible = top <= BottomPosition && top + height > TopPosition;
        canvas.Node.SetActive(visible);
        IsVisible = visible;
        if (!visible || !ShouldUpdateOnVisible)
            return;

        ShouldUpdateOnVisible = false;
        UpdateState();
        ShouldUpdateOnVisible = false;
    }

    /// <summary>For cells that are never culled.</summary>
    public void ForceIsVisible(bool visible = true) => IsVisible = visible;

    protected abstract void OnPressed();

    protected override void HandleInitialize()
    {
    }

    private void UpdateDotAlertUI()
    {
        if (ShowRedDot && dotAlertUI is null)
        {
            // A card in the garage's last column meets the list's edge: its dot stands in far enough to show whole.
            canvas.With(dotAlertUI = Kit.Dot().Offset(-Space.Tiny, 0));
            dotAlertUI.ShowExclamation();
        }
        else if (!ShowRedDot && dotAlertUI is not null)
        {
            dotAlertUI.Node.Destroy();
            dotAlertUI = null;
        }
    }
}

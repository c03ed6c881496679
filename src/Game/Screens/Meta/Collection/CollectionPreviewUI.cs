/*
 * Shows the selected part of a garage tab as a picture with a name, and the owned count beside it.
 * The base class lays out the panel and splits a refresh into UpdateText and UpdatePreview, which
 * subclasses fill in for bikes, wheels, effects and themes. Opening a panel activates it and
 * refreshes it; after that, change events from the collections call UpdateState, which reads the
 * selection again instead of trusting the event's data. The bike, wheel and effect panels
 * subscribe to their collections in Open and let go in Close, while the theme panel listens from
 * initialisation to destruction.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Menus;
using Game.Menus.RewardViews;
using Game.Runs;
using Nolu.Currency;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Collection;

/// <summary>
/// The panel above a tab's list: what is chosen, and how many of the collection's parts the player owns.
/// </summary>
public abstract class CollectionPreviewUI : GameBehaviorUI
{
    public const float PanelHeight = 236;
    private const float TitleSize = 36;

    protected CollectionPreviewUI(Component visual)
    {
        TitleText = Kit.Number(size: TitleSize).Aligned(TextAlign.Left);
        ProgressText = Kit.Number(size: 28).Colored(Palette.Quiet);
        // The title row starts Space.Medium from the top and is Space.Huge high, so the picture's
        // top inset is the sum of the two and the row does not cover it.
        this.Height(PanelHeight).With(new Box(Palette.Ink, Corner.Dialog).Edge(Palette.Edge, 3).With(
            visual.Fill(Space.Huge, Space.Huge + Space.Medium, Space.Huge, Space.Medium),
            Kit.Row(Space.Small, TitleText.Grow(), ProgressText)
                .Height(Space.Huge).FillWidth(Space.Medium).Top(Space.Medium)));
    }

    public Label TitleText { get; }

    public Label ProgressText { get; }

    /// <summary>
    /// Stays null until a subclass sets it on opening; the theme panel leaves it null and counts
    /// through its own handler.
    /// </summary>
    public IVehiclePartCollection? Collection { get; protected set; }

    public bool IsOpen => Node.ActiveSelf;

    /// <summary>Shows the panel up to date, also when it is shown already.</summary>
    public virtual void Open(CollectionTabID tab)
    {
        Node.SetActive(true);
        UpdateState();
    }

    public virtual void Close() => Node.SetActive(false);

    /// <summary>
    /// Takes no arguments so that it can be subscribed directly to the change events. It can run
    /// any number of times, as it rebuilds text and picture from the present state.
    /// </summary>
    public void UpdateState()
    {
        UpdateText();
        UpdatePreview();
    }

    /// <summary>
    /// The flag only serves to match the event's signature; UpdatePreview reads the choice from the
    /// collection itself.
    /// </summary>
    public void OnPickRandomlyChanged(bool isPickRandomly) => UpdateState();

    /// <summary>
    /// Without a collection both numbers read 0.
    /// </summary>
    public virtual void UpdateText() =>
        ProgressText.Text = Terms.CollectionProgress.With(Collection?.UnlockedCount ?? 0,
            Collection?.AccessibleCount ?? 0);

    protected abstract void UpdatePreview();

    protected override void HandleInitialize()
    {
    }
}

/// <summary>A preview whose count follows the shards being unlocked.</summary>
public abstract class CollectionShardPreviewUI(Component visual) : CollectionPreviewUI(visual)
{
    /// <summary>
    /// Tied to the component being enabled, apart from the subscriptions that Open and Close
    /// manage. An unlock alters the count and not the selection, so the text alone is refreshed.
    /// </summary>
    protected override void OnEnabled() => ShardSaveData.OnShardUnlocked += OnShardUnlocked;

    protected override void OnDisabled() => ShardSaveData.OnShardUnlocked -= OnShardUnlocked;

    private void OnShardUnlocked(OnShardUnlockedData data) => UpdateText();
}

/// <summary>The chosen bike on the chosen wheels, in the colours that the next run has.</summary>
public class CollectionVehiclePreviewUI : CollectionShardPreviewUI
{
    private const float GroundHeight = 6;

    private readonly VehicleUI visual;
    /// <summary>
    /// The bike whose state is being followed, kept so that its handler can be removed when the
    /// selection changes; null for a random pick.
    /// </summary>
    private Vehicle? currentVehicle;

    public CollectionVehiclePreviewUI()
        : this(new VehicleUI { Glows = true })
    {
    }

    /// <summary>
    /// Takes the picture as a parameter because the same instance must go both to the base
    /// constructor, inside its stack, and into the field; a base call cannot read fields of this
    /// object.
    /// </summary>
    private CollectionVehiclePreviewUI(VehicleUI visual)
        : base(new Stack(
            visual.Fill(0, 0, 0, GroundHeight),
            new Box(Palette.Progress, Box.Round).Glow(Palette.Progress).Height(GroundHeight).FillWidth(Space.Huge)
                .Bottom()))
    {
        this.visual = visual;
    }

    public VehicleUI Visual => visual;

    protected static VehicleService Garage => VehicleService.Instance;

    /// <summary>The collection whose parts are counted.</summary>
    protected virtual IVehiclePartCollection CountedCollection => Garage.VehicleCollection;

    public override void Open(CollectionTabID tab)
    {
        // Set before base.Open, whose refresh already reads the counts from it.
        Collection = CountedCollection;
        Hook(true);
        base.Open(tab);
    }

    public override void Close()
    {
        Hook(false);
        base.Close();
    }

    protected override void UpdatePreview()
    {
        // This method runs on every change event, so the handler comes off the previous bike
        // first; otherwise subscriptions would pile up and one change would refresh the panel
        // several times.
        currentVehicle?.OnUpdateState -= UpdateState;
        // The picture is drawn in the theme of the gameplay controller when there is one, and in
        // the default theme before that.
        var theme = GameplayController.HasInstance
            ? GameplayController.Instance.ActiveTheme
            : GameSettings.Themes.GetDefaultTheme();
        var bikes = Garage.VehicleCollection;
        var wheel = Garage.WheelCollection.Selected;
        var bike = bikes.Selected;
        visual.Set(bike, wheel, theme);
        // Random is a choice and not a bike, so there is no vehicle to look up or follow.
        currentVehicle = bike == VehicleID.Random ? null : bikes.Get(bike);
        currentVehicle?.OnUpdateState += UpdateState;
        TitleText.Text = ShownName;
    }

    /// <summary>The name over the picture.</summary>
    protected virtual string ShownName => Garage.VehicleCollection.Selected == VehicleID.Random
        ? Terms.CollectionRandom.Text
        : Garage.VehicleCollection.GetSelected().Name;

    private void Hook(bool on)
    {
        // Removing a handler that is not there does nothing, so taking all of them off first
        // leaves exactly one of each after Hook(true), even when Open is called twice in a row.
        CurrencyService.Instance.Medium.OnChangeCallback -= UpdateState;
        Garage.VehicleCollection.OnSelectedChanged -= UpdateState;
        Garage.VehicleCollection.OnPickRandomlyChanged -= OnPickRandomlyChanged;
        Garage.WheelCollection.OnSelectedChanged -= UpdateState;
        Garage.WheelCollection.OnPickRandomlyChanged -= OnPickRandomlyChanged;
        if (!on)
            return;

        CurrencyService.Instance.Medium.OnChangeCallback += UpdateState;
        Garage.VehicleCollection.OnSelectedChanged += UpdateState;
        Garage.VehicleCollection.OnPickRandomlyChanged += OnPickRandomlyChanged;
        // Wheels are followed as well as bikes because the picture shows both; the wheel preview
        // inherits this and needs no hooks of its own.
        Garage.WheelCollection.OnSelectedChanged += UpdateState;
        Garage.WheelCollection.OnPickRandomlyChanged += OnPickRandomlyChanged;
    }
}

/// <summary>The same picture as the bikes' preview, counting the wheels.</summary>
public sealed class CollectionWheelPreviewUI : CollectionVehiclePreviewUI
{
    /// <summary>
    /// Read through the base class's Open, so the count is of wheels while the picture still shows
    /// bike and wheel together.
    /// </summary>
    protected override IVehiclePartCollection CountedCollection => Garage.WheelCollection;

    protected override string ShownName => Garage.WheelCollection.Selected == WheelID.Random
        ? Terms.CollectionRandom.Text
        : Garage.WheelCollection.GetSelected().Name;
}

/// <summary>The picture of the chosen effect of the tab it is opened for.</summary>
public sealed class VFXCollectionPreviewUI : CollectionShardPreviewUI
{
    private readonly PlaceholderVisualUI visuals;

    public VFXCollectionPreviewUI()
        : this(new PlaceholderVisualUI())
    {
    }

    private VFXCollectionPreviewUI(PlaceholderVisualUI visuals)
        : base(visuals) => this.visuals = visuals;

    public PlaceholderVisualUI Visuals => visuals;

    private static VehicleService Garage => VehicleService.Instance;

    // One panel serves the three effect tabs, so a change between them must swap the collection it follows.
    public override void Open(CollectionTabID tab)
    {
        // Hook acts on whatever Collection holds, so the old one must be released before the field
        // is changed; afterwards its handlers could no longer be reached from here.
        Hook(false);
        Collection = tab switch
        {
            CollectionTabID.Deaths => Garage.DeathEffectCollection,
            CollectionTabID.Landings => Garage.LandingEffectCollection,
            CollectionTabID.Tails => Garage.TailEffectCollection,
            _ => throw new NotImplementedException(tab.ToString()),
        };
        Hook(true);
        Node.SetActive(true);
        UpdateState();
    }

    public override void Close()
    {
        Hook(false);
        base.Close();
    }

    protected override void UpdatePreview()
    {
        // There is no collection before the first Open, and so nothing to draw.
        if (Collection is null)
            return;

        // A random pick is settled before the selected data is read: the dice and the random title
        // stand in for a single part.
        if (Collection.IsPickRandomly)
        {
            visuals.SetRandom();
            TitleText.Text = Terms.CollectionRandom;
            return;
        }

        var selected = Collection.CurrentSelectedData;
        visuals.Set(selected.PreviewVisual);
        TitleText.Text = selected.Name;
    }

    private void Hook(bool on)
    {
        if (Collection is null)
            return;

        // As these come off before they are added, hooking the same collection again does not
        // double its refreshes.
        Collection.OnSelectedChanged -= UpdateState;
        Collection.OnPickRandomlyChanged -= OnPickRandomlyChanged;
        if (!on)
            return;

        Collection.OnSelectedChanged += UpdateState;
        Collection.OnPickRandomlyChanged += OnPickRandomlyChanged;
    }
}

/// <summary>A picture, or the one that stands for a random pick.</summary>
public sealed class PlaceholderVisualUI : UIComponent
{
    private const float RandomSize = 120;

    private readonly Image previewImage;
    private readonly Image randomVisuals;

    public PlaceholderVisualUI() => this.With(
        previewImage = new Image { Material = VisualEffectMaterial() },
        randomVisuals = Kit.Icon(Icons.Dice, Palette.Quiet, RandomSize).Centre().Hidden());

    /// <summary>
    /// Set and SetRandom each switch one picture on and the other off, so the two never show
    /// together once either has run.
    /// </summary>
    public void Set(Sprite? sprite)
    {
        randomVisuals.Hidden();
        previewImage.Node.SetActive(true);
        previewImage.Sprite = sprite;
    }

    public void SetRandom()
    {
        previewImage.Node.SetActive(false);
        randomVisuals.Node.SetActive(true);
    }

    private static Material VisualEffectMaterial() =>
        Game.Motorbike.Effects.VisualEffect.MaterialFor(ActiveTheme.Current);
}

/// <summary>The active theme, or the random picture.</summary>
public sealed class CollectionThemePreviewUI : CollectionPreviewUI
{
    private readonly ThemeVisualUI visuals;

    public CollectionThemePreviewUI()
        : this(new ThemeVisualUI())
    {
    }

    /// <summary>
    /// Receives the picture so that the base constructor can place its clipped form while the field
    /// keeps the picture itself for later updates.
    /// </summary>
    private CollectionThemePreviewUI(ThemeVisualUI visuals)
        : base(visuals.Clip(Corner.Panel)) => this.visuals = visuals;

    private static ThemeProgressHandler Handler => GameplayController.Instance.ThemeProgressHandler;

    /// <summary>
    /// Themes are not counted through Collection: the handler gives the unlocked number and the
    /// list of selectable themes the total.
    /// </summary>
    public override void UpdateText() =>
        ProgressText.Text = Terms.CollectionProgress.With(Handler.UnlockedThemeCount,
            GameSettings.Themes.selectableThemes.Count);

    /// <summary>
    /// Subscribed for the panel's whole life, so a theme changed while it is hidden updates it too.
    /// </summary>
    protected override void HandleInitialize() => Handler.OnChangedTheme += OnChangedTheme;

    protected override void OnDestroyed()
    {
        Handler.OnChangedTheme -= OnChangedTheme;
        base.OnDestroyed();
    }

    protected override void UpdatePreview()
    {
        var active = Handler.GetActiveTheme();
        // Random has to be caught before the lookup below, which is meant for the ID of an actual
        // theme.
        if (active == ThemeID.Random)
        {
            visuals.SetRandom();
            TitleText.Text = Terms.CollectionRandom;
            return;
        }

        visuals.Set(GameSettings.Themes.GetTheme(active));
        TitleText.Text = GameSettings.Themes.GetTheme(active).Name;
    }

    private void OnChangedTheme(ThemeID id) => UpdateState();
}

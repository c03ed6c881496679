using Game.Foundation.Settings;
using Game.SpecialEvents;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>The card of one stage of the special event: its title, its kind's banner, and the crown that it is ridden for.</summary>
public sealed partial class SpecialEventLevelEntryUI : SpecialEventEntryUI
{
    private ISpecialEvent? specialEvent;

    public override ISpecialEvent? SpecialEvent => specialEvent;

    public override bool IsUnlocked => SpecialEventService.Instance.IsUnlocked;

    public override Button Button => buttonVisual;

    /// <summary>The card can be pressed while its event lets its slot be played.</summary>
    public bool IsInteractable => buttonVisual.Node.ActiveSelf;

    public void Initialize(ISpecialEvent specialEvent, int levelIndex)
    {
        this.specialEvent = specialEvent;
        base.Initialize(levelIndex);
    }

    /// <summary>A stage's card is always given its event with its stage.</summary>
    [Obsolete("Use Initialize(ISpecialEvent, int)")]
    public new void Initialize(int levelIndex) =>
        throw new NotImplementedException("A stage's card is initialised with its event and its stage.");

    public override void UpdateUI()
    {
        dotAlertUI.Hide();
        crownImage.Color = FeatureSet.ChristmasModeEnabled ? ChristmasCrown : DefaultCrown;
        if (specialEvent is not { } shown)
            return;

        if (IsUnlocked && shown.ShowExclamationForLevelIndex(SlotID))
            dotAlertUI.ShowExclamation();
        buttonVisual.Node.SetActive(shown.AllowButtonForUISlot(SlotID));
        raceCategoryName.Text = shown.Title;
        bannerImage.Sprite = shown.BaseSettings.bannerImage;
        stageName.Text = SlotID < shown.BaseSettings.EventStageCount
            ? shown.BaseSettings.GetBaseEventStage(SlotID).title.With(StageNumber(shown))
            : default;
        stageName.Shown(NamesOneOfSeveral(shown));
        costText.SetNumber(EntryCost, "N0");
        if (shown.EventType == SpecialEventType.Pursuit || shown.GetLevel(SlotID) is not null)
            UpdatePreviewToShow();
    }

    /// <summary>
    /// A stage's title says which stage or round is next; of an event with just one, it would only repeat the kind that
    /// the badge on the picture already names.
    /// </summary>
    private static bool NamesOneOfSeveral(ISpecialEvent shown) =>
        shown.BaseSettings.EventStageCount > 1 || shown.NumberOfRounds > 1;

    /// <summary>
    /// The number that a stage's title counts. An elimination's START always begins a new tournament, so its card names
    /// the first round even when a tournament left by a quit or a kill is still in the save.
    /// </summary>
    private int StageNumber(ISpecialEvent shown) => shown.EventType == SpecialEventType.Elimination ? 1 : SlotID + 1;

    private void UpdatePreviewToShow()
    {
        var type = specialEvent?.EventType;
        pursuitBanner.Shown(type == SpecialEventType.Pursuit);
        stuntRaceBanner.Shown(type == SpecialEventType.Race);
        eliminationRaceBanner.Shown(type == SpecialEventType.Elimination);
        if (specialEvent is { } themed)
            themeStripe.Color = GameSettings.Themes.GetTheme(themed.ThemeID).buttonColor;
    }
}

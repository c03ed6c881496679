using Game.Runs;
using Game.SpecialEvents;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>
/// The card of the elimination under way: its name, its picture under a wash of the road's glow, the price of a
/// tournament, and the way into its first round. Without an elimination it stands empty, and a press leads home.
/// </summary>
public sealed partial class EliminationModeRoundUI : SpecialEventEntryUI
{
    /// <summary>The elimination that the calendar is running, or none.</summary>
    public static EliminationSpecialEvent? EliminationEvent =>
        SpecialEventService.Instance.PlayingEvent as EliminationSpecialEvent;

    public override ISpecialEvent? SpecialEvent => EliminationEvent;

    public override bool IsUnlocked => true;

    public override Button Button => buttonVisual;

    /// <summary>The colour of the wash over the picture, without the wash's own fading.</summary>
    public Color GradientColor => gradient.Color.WithAlpha(1);

    public override void UpdateUI()
    {
        dotAlertUI.Hide();
        if (EliminationEvent is not { } shown)
            return;

        dotAlertUI.ShowExclamation();
        raceCategoryName.Text = shown.CategoryName;

        // START always begins a new tournament, so the card names its first round, whatever a kill left in the save.
        roundName.Text = shown.BaseSettings.GetBaseEventStage(0).title.With(1);
        roundName.Shown(shown.NumberOfRounds > 1);
        costText.SetNumber(EntryCost, "N0");
        previewImage.Sprite = shown.BaseSettings.bannerImage;
        if (GameplayController.HasInstance)
            Tint(GameplayController.Instance.LoadedTheme.pickupGlowColor);
    }

    /// <summary>The wash takes the colour and keeps its own fading.</summary>
    private void Tint(Color glow)
    {
        gradient.Color = glow.WithAlpha(gradient.Color.A);
        if (gradient.GradientTo is { } to)
            gradient.GradientTo = glow.WithAlpha(to.A);
    }
}

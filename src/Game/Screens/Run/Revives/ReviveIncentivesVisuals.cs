/*
 * Shows a booster with its icon, a gem multiplier, or neither when the entry has no booster and
 * incentives are off. HandleReviveIncentive decides which display is visible, while
 * SetGemMultiplier only writes the number and its colour, so callers use both with the same entry.
 */
using Game.Runs.Boosters;
using Game.Runs.Revive;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Revives;

/// <summary>What a revive brings, at the end of the button that takes it: a gem multiplier or a booster.</summary>
public sealed class ReviveIncentivesVisuals : UIComponent
{
    /// <summary>
    /// When set, it replaces the entry's colour on the multiplier, colours the extra text and fills
    /// the disc behind the booster icon.
    /// </summary>
    private readonly Color? ink;
    private readonly GemMultiplierDisplayItemUI gemMultiplierDisplay;
    private readonly Row boosterVisuals;
    private readonly Image boosterIcon;
    private readonly Label extraInfo;

    /// <param name="ink">For a bright button, on which the incentives' own colours would not read.</param>
    public ReviveIncentivesVisuals(float fontSize, Color? ink = null)
    {
        this.ink = ink;
        var disc = new Box(ink ?? Color.Clear, Box.Round).Size(fontSize + Space.Medium)
            .With(boosterIcon = new Image().Fill(Space.Tiny));
        extraInfo = Kit.Number(size: fontSize).Colored(ink ?? Palette.Text);
        this.With(
            gemMultiplierDisplay = new GemMultiplierDisplayItemUI(fontSize).Hidden(),
            boosterVisuals = new Row(Space.Tiny, disc, extraInfo).Hidden());
    }

    public void HandleReviveIncentive(ReviveSettingsEntry entry)
    {
        var revives = ReviveController.Instance;
        gemMultiplierDisplay.Shown(!entry.boosterRevive && revives.HaveReviveIncentives);
        boosterVisuals.Shown(entry.boosterRevive);
        if (!entry.boosterRevive)
            return;

        var booster = BoosterManager.Instance.GetBoosterUIData(entry.boosterType);
        (boosterIcon.Sprite, boosterIcon.Color) = (booster.boosterImage, booster.Tint);
        // Only InstantRevive shows a figure: a duration of 3 with extraInfo of 2 reads "5 s". For
        // other boosters the label is written but hidden.
        extraInfo.Shown(entry.boosterType == BoosterType.InstantRevive)
            .SetNumber(revives.GetInstantReviveDuration(runStart: true) + entry.extraInfo, suffix: " s");
    }

    public void SetGemMultiplier(ReviveSettingsEntry entry) =>
        gemMultiplierDisplay.SetMultiplier(entry.mediumCurrencyMultiplier, ink ?? entry.uiColor);
}

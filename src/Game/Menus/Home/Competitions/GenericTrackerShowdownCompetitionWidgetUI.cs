/*
 * Adds a number box to the competition tile's corner, shown with the player's rank in the active
 * state and hidden while the showdown is only offered. The rank is read when the active state is
 * set, not on each update.
 */
using Game.Events.Competitions.Showdowns;
using Nolu.Utilities;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Typography;

namespace Game.Menus.Home.Competitions;

/// <summary>The tile of a score or gem showdown: while it runs, the player's place.</summary>
public sealed class GenericTrackerShowdownCompetitionWidgetUI : CompetitionWidgetUI
{
    private readonly Box placement;
    private readonly Label placementText;

    public GenericTrackerShowdownCompetitionWidgetUI(Sprite icon)
        : base(icon)
    {
        Button.With(placement = Kit.Glass(Palette.Action).Floating().At(1, 1).Offset(-Space.Small, -Space.Small).Size(36, 36)
            .With(placementText = Kit.Number(size: 24).Colored(Palette.Ink).Centre()));

        // The place marks the tile's corner, as a dot does.
        placement.Widget.Overhangs = true;
    }

    /// <summary>
    /// Empty while the box is hidden, even if the label still holds a number.
    /// </summary>
    public string PlacementShown => placement.Node.ActiveSelf ? placementText.Shown : "";

    public override void SetActiveState()
    {
        base.SetActiveState();
        // With another kind of competition, or none, the box stays as it was.
        if (Competition is not GenericTrackerShowdownCompetitionAsset showdown)
            return;

        placementText.SetNumber(showdown.GetUpdatedPlayerInfo().rank);
        placement.Show();
    }

    public override void SetAvailableState(bool viewed)
    {
        base.SetAvailableState(viewed);
        placement.Hide();
    }
}

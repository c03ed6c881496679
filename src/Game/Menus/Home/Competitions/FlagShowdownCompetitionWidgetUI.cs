/*
 * Lays a small flag over the competition tile and picks its sprite by state: the plain flag while
 * the showdown is offered, the one for the player's rank while it runs. ShowPlacementFlag serves
 * both the switch to the active state and later changes of rank.
 */
using Game.Events.Competitions.Showdowns;
using Game.Screens.Meta.Competitions.Showdowns;
using Nolu.Utilities;
using Skarvo.Platform.Drawing;

namespace Game.Menus.Home.Competitions;

/// <summary>The flag showdown's tile: while it runs, a flag in the colour of the player's place.</summary>
public sealed class FlagShowdownCompetitionWidgetUI : CompetitionWidgetUI
{
    private const float FlagSize = 28;

    private readonly Image flagImage;
    private readonly Sprite availableFlagSprite = Icons.Flag;

    public FlagShowdownCompetitionWidgetUI()
        : base(Icons.Flag)
    {
        Button.With(flagImage = Kit.Icon(Icons.Flag, Palette.Text, FlagSize).Floating().At(0, 1).Offset(Space.Small, -Space.Small));
    }

    /// <summary>
    /// Null while the flag is hidden.
    /// </summary>
    public Sprite? FlagShown => flagImage.Node.ActiveSelf ? flagImage.Sprite : null;

    public override void SetActiveState()
    {
        base.SetActiveState();
        ShowPlacementFlag();
    }

    public override void SetAvailableState(bool viewed)
    {
        base.SetAvailableState(viewed);
        // The image may still hold a placement flag from an earlier run, so the plain one is put
        // back.
        flagImage.Sprite = availableFlagSprite;
        flagImage.Show();
    }

    public void ShowPlacementFlag()
    {
        if (Competition is not FlagShowdownCompetitionAsset flags)
            return;

        flagImage.Sprite = ShowdownLook.PlacementFlag(flags, flags.GetUpdatedPlayerInfo().rank);
        flagImage.Show();
    }
}

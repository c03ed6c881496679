/*
 * Lays out the profile card: the bike's picture on the left, the name over the high score on the
 * right, with the new-best badge and the dot as further children beside the card. The constructor
 * only builds; Open in the other part fills in the values and decides whether the badge shows and
 * pulses.
 */
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Menus.RewardViews;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Profiles;

public sealed partial class PlayerProfileUI
{
    private const float CardWidth = 346;
    private const float CardHeight = 98;
    private const float CardPadding = 12;
    private const float PictureWidth = 96;

    // The dot sits on the card's top right corner, over the end of the name's first line.
    private const float DotRoom = Space.Medium;

    private readonly VehicleUI vehicleUI;
    private readonly Label highScoreText;
    private readonly Badge newBestContainer;
    private readonly DotAlertUI dotAlertUI;
    private readonly FeedbackPlayer newHighScoreFeedback;

    /// <param name="linkedPage">Makes the card a button that opens this page.</param>
    public PlayerProfileUI(bool allowEditing = false, PageID? linkedPage = null)
    {
        // The picture takes the card's height less the padding above and below: 98 - 2 * 12 = 74.
        var picture = new Box(Palette.Ink, Corner.Small).Size(PictureWidth, CardHeight - 2 * CardPadding)
            .IgnorePointer().With(vehicleUI = new VehicleUI { DontModifyEffect = true }.Fill(Space.Tiny / 4));
        var card = Kit.Glass().With(Kit.Row(CardPadding,
                picture,
                Kit.Column(0,
                        Name = new PlayerProfileNameUI(allowEditing).Padding(right: DotRoom),
                        Kit.Row(CardPadding,
                            Kit.Caption(Terms.Best),
                            highScoreText = Kit.Number().Aligned(TextAlign.Left).Grow()))
                    .Grow())
            .Padding(CardPadding, 0));

        newBestContainer = Kit.Badge(Terms.ProfileNewBest, Palette.Action, TypeStyles.Smallest)
            .Floating().At(0.62f, 0).Offset(0, -Space.Tiny - 2).IgnorePointer().Hidden();
        // Built after the badge, which it animates. It loops until Open resets it.
        newHighScoreFeedback = new FeedbackPlayer(this, Motions.Pulse(newBestContainer, 1.12f)) { Loops = true };

        // Only the card becomes a button, and only with a linked page.
        this.Size(CardWidth, CardHeight).With(
            linkedPage is { } page ? new KitButton(card, () => UI.GoToPage(page)).Node : card,
            newBestContainer,
            dotAlertUI = Kit.Dot());
    }

    /// <summary>
    /// Must be set in the constructor, because the HideDotAlert initialiser runs after it and
    /// changes this name's padding.
    /// </summary>
    public PlayerProfileNameUI Name { get; }
}

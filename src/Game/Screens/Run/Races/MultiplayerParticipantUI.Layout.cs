/*
 * Builds the card of one rider with its three feedbacks, and turns the spinner frame by frame. The
 * vehicle and the spinner share the picture's slot, and an opponent's card shows first the one and
 * then the other as the rider is found. HandleInitialize sets the starting look of these parts,
 * and the routines of the class then play the feedbacks made here.
 */
using Game.Foundation.Theming;
using Game.Menus.RewardViews;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Races;

public sealed partial class MultiplayerParticipantUI
{
    public const float CardWidth = 150;
    /// <summary>
    /// The picture and the name take 72 + 82 = 154 of the 190, which leaves 36 for the column's gap
    /// and padding.
    /// </summary>
    private const float CardHeight = 190;
    private const float PictureHeight = 72;
    private const float SpinnerSize = 56;
    private const float SpinnerShare = 0.3f;
    private const float SpinnerSpeed = -400;
    private const float PlayerOverlayAlpha = 0.5f;
    private const float PlayerGlowAlpha = 0.5f;
    private const float EliminatedAlpha = 0.35f;
    private const float NameHeight = 82;

    // The longest names take up to three lines.
    private static readonly TextStyle NameStyle =
        TypeStyles.Small with { Wraps = true, BreaksWords = true, MinSize = TypeStyles.Smallest };

    private static readonly Color PlayerOverlayColor = Palette.Action.WithAlpha(PlayerOverlayAlpha / 3);
    /// <summary>
    /// IsShowingEliminated knows an eliminated card by this colour, so it must stay different from
    /// PlayerOverlayColor, whose alpha is a third of this one.
    /// </summary>
    private static readonly Color EliminatedColor = Color.Rgb(0xff0000).WithAlpha(PlayerOverlayAlpha);

    /// <summary>
    /// This box is hidden, popped in and faded instead of the component itself, which carries the
    /// card's size and runs its routines.
    /// </summary>
    private readonly Box container;
    private readonly Label playerLabel;
    private readonly VehicleUI vehicle;
    /// <summary>
    /// Serves two looks: a light tint on the local rider's card, and red on the card of a rider who
    /// is out.
    /// </summary>
    private readonly Box playerOverlay;
    private readonly Box glow;
    private readonly Dial loadingSpinner;
    private readonly FeedbackPlayer feedbackAppear;
    private readonly FeedbackPlayer feedbackOpponentReady;
    private readonly FeedbackPlayer feedbackEliminated;

    /// <param name="currentRound">The round about to be ridden; from the second on, opponents start in the locked look.</param>
    /// <param name="activeTheme">The colours of the event.</param>
    public MultiplayerParticipantUI(int currentRound, Theme activeTheme)
    {
        (this.currentRound, this.activeTheme) = (currentRound, activeTheme);
        glow = new Box(Color.Clear, Corner.Button).Edge(Palette.Action.WithAlpha(PlayerGlowAlpha), 4).Fill();
        container = Kit.Glass(Palette.Ink).With(
            Kit.Column(Space.Tiny / 2,
                    new Stack(
                            vehicle = new VehicleUI { DontModifyEffect = true }.Fill(),
                            loadingSpinner = Kit.Dial(Palette.Progress, SpinnerSize))
                        .FillWidth().Height(PictureHeight),
                    playerLabel = Kit.Text(NameStyle).FillWidth().Height(NameHeight))
                .Padding(Space.Tiny),
            playerOverlay = new Box(PlayerOverlayColor, Corner.Button).Fill().IgnorePointer(),
            glow);
        loadingSpinner.Value = SpinnerShare;

        // The spinner is the card of a rider still being found, who has no name to show yet.
        loadingSpinner.Widget.StandsApart = true;
        this.Size(CardWidth, CardHeight).With(container);
        feedbackAppear = new FeedbackPlayer(this, Motions.PopIn(container));
        feedbackOpponentReady = new FeedbackPlayer(this, Motions.Punch(vehicle, 1.15f));
        feedbackEliminated = new FeedbackPlayer(this,
            Animate.Alpha(container).To(EliminatedAlpha, Motions.Slow).With(Motions.Refuse(container)));
    }

    protected override void OnUpdate()
    {
        // A frame of 0.02 real seconds turns it by 8. LoadPlayer waits in real seconds too, so the
        // spinner and its wait keep the same clock.
        if (loadingSpinner.IsActiveAndEnabled)
            loadingSpinner.Node.LocalRotation += SpinnerSpeed * Time.RealDelta;
    }
}

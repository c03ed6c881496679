/*
 * Builds a reward's layers, from the glow behind it to the marks on top, and the two motions that
 * play on them. The state methods in the class's other half only show, hide or recolour these
 * parts.
 */
using Game.Menus.Overlays;
using Nolu.UI_Kit.Buttons;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Meta.Seasons;

public sealed partial class SeasonRewardItemUI
{
    public const float Width = 160;
    public const float Height = 148;
    private const float LockedAlpha = 0.45f;

    private readonly Box plate;
    private readonly Box glow;
    private readonly Stack rewardHolder;
    private readonly Box claimedOverlay;
    private readonly Image lockIcon;
    private readonly DotAlertUI dotAlert;
    private readonly FeedbackPlayer claimFeedback;
    private readonly FeedbackPlayer claimableFeedback;

    public SeasonRewardItemUI()
    {
        // The glow reaches Space.Tiny past the plate on each side, with its corner widened to
        // match. The claimed overlay ignores the pointer, so presses still reach the button
        // beneath it.
        this.Size(Width, Height).With(
            glow = new Box(Palette.Action.WithAlpha(0.35f), Corner.Panel + Space.Tiny).Fill(-Space.Tiny).Hidden(),
            new SmartButton(OnClickClaim).Fill().With(
                plate = new Box(Palette.Raised, Corner.Panel).Edge(Palette.RaisedEdge).Fill(),
                rewardHolder = new Stack().Fill(Space.Small)),
            claimedOverlay = new Box(Palette.Ink.WithAlpha(0.7f), Corner.Panel).Fill().IgnorePointer().Hidden()
                .With(Kit.Icon(Icons.Check, Palette.Gem, size: 64).Centre()),
            lockIcon = Kit.Icon(Icons.Lock, Palette.Quiet, size: 36).Floating().At(1, 1).Offset(-Space.Tiny, -Space.Tiny),
            dotAlert = Kit.Dot());
        claimFeedback = new FeedbackPlayer(this, Motions.Punch(this, 1.15f));
        // Loops until stopped, which SetClaimableState and PlayClaimedFeedback do once the reward
        // can't be claimed.
        claimableFeedback = new FeedbackPlayer(this, Motions.Pulse(glow, 1.04f)) { Loops = true };
    }
}

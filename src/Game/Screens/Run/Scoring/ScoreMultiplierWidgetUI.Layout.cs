/*
 * Builds the multiplier widget in its two forms and prepares its animations. Badge and Tile each
 * make a face and a label, and the private constructor wraps that face in a button with a glow and
 * a strike line. The feedbacks are created once here and only played or stopped later, so they all
 * act on the same button, glow and strike.
 */
using Nolu.Audio;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Scoring;

public sealed partial class ScoreMultiplierWidgetUI
{
    private const float TileWidth = 106;
    private const float TileHeight = 98;
    private const float MeterHeight = 10;
    private const float NewRankScale = 1.35f;
    private const float DisabledAlpha = 0.55f;
    private const float StrikeAngle = 14;

    private readonly KitButton button;
    private readonly Label multiplierText;
    private readonly ProgressBar? meter;
    private readonly SoftLight pieGlow;
    private readonly FeedbackPlayer newMultiplierFeedback;
    private readonly FeedbackPlayer appearFeedback;
    private readonly FeedbackPlayer disappearFeedback;
    private readonly FeedbackPlayer showDisableFeedback;

    /// <summary>
    /// The label must already be part of the face, since only the face is added to the tree.
    /// Without a meter, progress is simply not shown.
    /// </summary>
    private ScoreMultiplierWidgetUI(Box face, Label text, ProgressBar? meter = null)
    {
        // Starts with nothing filled, so the line is invisible until the disable feedback draws it
        // across.
        var strike = new Box(Palette.Alert, Box.Round) { FillAmount = 0 };
        strike.Floating().Height(Space.Tiny).FillWidth(-Space.Small).IgnorePointer().Node.LocalRotation = StrikeAngle;
        (multiplierText, this.meter) = (text, meter);
        // The strike is a sibling of the button, placed after it, so fading or scaling the button
        // leaves the line as it is. The callback is read at the click, so handlers added later are
        // called too.
        this.CentreX().CentreY().With(
            pieGlow = new SoftLight(Palette.Progress).Floating().Fill(-Space.Huge).Alpha(0),
            button = new KitButton(face, () => OnClickCallback?.Invoke()),
            strike);

        var flash = Animate.Alpha(pieGlow).FromTo(1, 0, 2 * Motions.Slow);
        newMultiplierFeedback = new FeedbackPlayer(this, Motions.Punch(button, NewRankScale).With(flash));
        appearFeedback = new FeedbackPlayer(this, Motions.PopIn(button));
        disappearFeedback = new FeedbackPlayer(this, Animate.Scale(button).To(0, Motions.Quick, Ease.InQuad));
        // Draws the strike and dims the button together, to the sound of a locked button.
        showDisableFeedback = new FeedbackPlayer(this, Animate.Fill(strike).To(1, Motions.Spring)
            .With(Animate.Alpha(button).To(DisabledAlpha, Motions.Spring))
            .With(Motions.Sound(AudioSampleID.UI_ButtonLocked))
            .After(Motions.Spring));
    }

    /// <summary>A bright plate. Tell it to ignore the pointer where a click should go to what is under it.</summary>
    public static ScoreMultiplierWidgetUI Badge(float fontSize = 28)
    {
        var badge = Kit.Badge("", Palette.Progress, fontSize);
        return new(badge, badge.Label);
    }

    /// <summary>A card for the top of a page, which also shows the way to the next step.</summary>
    public static ScoreMultiplierWidgetUI Tile()
    {
        // Made ahead of the face because both are needed twice: inside the card, and by the
        // constructor, which keeps them for updates.
        var (text, meter) = (Kit.Number().Colored(Palette.Progress), Kit.Bar(height: MeterHeight));
        var face = Kit.Glass().Size(TileWidth, TileHeight)
            .With(Kit.Column(Space.Tiny, text, meter.Padding(Space.Tiny, 0)).Padding(Space.Tiny, 0));
        return new(face, text, meter);
    }
}

/*
 * Praises good landings in an endless run with a sound and a stamped word. It listens to the
 * bike's landings from initialisation until it is destroyed, and asks the callout settings for a
 * word each time. One label and one feedback, built in the constructor, serve every callout.
 */
using Game.Foundation.Settings;
using Game.Menus;
using Game.Motorbike.Stunts;
using Game.Runs;
using Game.Runs.Modes;
using Nolu.Audio;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Callouts;

/// <summary>A word of praise for a landing in an endless run.</summary>
public sealed class CalloutUI : GameBehaviorUI
{
    private const float RestSeconds = 0.7f;
    private const float EntryScale = 1.7f;
    private const float EntryTilt = 8;

    private readonly FeedbackPlayer calloutFeedback;

    public CalloutUI()
    {
        // Clear at first, so nothing shows before the first landing that earns a word.
        this.Height(Space.Target).FillWidth(Space.Margin).With(Text = Kit.Title().Colored(Palette.Action).Alpha(0));
        // The word shrinks from 1.7 times its size and straightens from a tilt of 8, while it
        // fades in.
        var stamp = Animate.Scale(Text).FromTo(EntryScale, 1, Motions.Spring, Ease.OutBack)
            .With(Animate.Rotation(Text).FromTo(EntryTilt, 0, Motions.Spring, Ease.OutBack))
            .With(Motions.FadeIn(Text, Motions.Instant));
        calloutFeedback = new FeedbackPlayer(this, stamp.Then(Motions.ShrinkOut(Text).After(RestSeconds)));
    }

    public Label Text { get; }

    private static GameplayController Gameplay => GameplayController.Instance;

    protected override void HandleInitialize() => Gameplay.BikeHandler.OnBikeLand += TrySpawnCallout;

    /// <summary>
    /// Without this, the bike handler would go on calling a destroyed callout.
    /// </summary>
    protected override void OnDestroyed() => Gameplay.BikeHandler.OnBikeLand -= TrySpawnCallout;

    private void TrySpawnCallout(LandingEvent landing)
    {
        // The mode is tested first, so other modes never ask for a callout; a landing that earns
        // none stays silent.
        if (Gameplay.CurrentGameModeType != GameModeType.Endless
            || GameSettings.Callouts.GetCallout(landing) is not { } callout)
            return;

        AudioSampleID.UI_Compliment.Play();
        Text.Text = callout;
        calloutFeedback.Play();
    }
}

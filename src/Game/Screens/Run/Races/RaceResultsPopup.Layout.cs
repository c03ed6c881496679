/*
 * Builds the results popup's controls and its two sequences once, in a private constructor that
 * the template calls. The dialog tree comes first, with fields assigned inside its arguments,
 * because the opening steps need controls that already exist. The rest of the class fills in the
 * labels, starts animationShow and reacts as its steps end. animationClose gets no steps, so once
 * started it goes straight to its end event, which closes the popup.
 */
using Game.Menus.Displays;
using Game.Screens.Meta.SpecialEvents;
using Game.Screens.Run.Slots;
using Nolu.Audio;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Particles;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Races;

public sealed partial class RaceResultsPopup
{
    private const float MedalSize = 144;
    private const float FigureSize = 56;

    private readonly RaceResultsAnimationSequence animationShow;
    private readonly RaceResultsAnimationSequence animationClose;
    private readonly FeedbackPlayer bumpFeedback;
    private readonly Label title;
    private readonly Label roundCaption;
    private readonly Label placeCaption;
    private readonly Column crownsWon;
    private readonly Label finalScoreText;
    private readonly EventRewardTrackProgressUI eventRewardTrackProgress;
    private readonly TextButton continueButton;
    private readonly Image medalImage;
    private readonly Label textMedalPlacement;
    private readonly RaceConfettiUI confetti;
    private readonly UIParticles crowns;
    private readonly MultiplierSlotUI multiplierSlotUI;
    private readonly TapToSkipUI tapPrompt;

    public static readonly Template<RaceResultsPopup> Template = new("RaceResults", () => new());

    private RaceResultsPopup()
    {
        // The figures stand beside each other under the medal, whose marks they would cover.
        var medal = new Stack(
            confetti = new RaceConfettiUI(RaceResultsSettings.Instance.confetti),
            medalImage = Kit.Icon(Sprite.Load("medals/gold"), size: MedalSize));
        // The crowns' caption and figure have a column of their own, so that a pursuit can hide
        // both at once.
        var score = new Stack(
            Kit.Row(Space.Huge,
                Kit.Column(0,
                    placeCaption = Kit.Caption(Terms.RaceResultsPlace),
                    textMedalPlacement = Kit.Number(size: FigureSize)),
                crownsWon = Kit.Column(0,
                    Kit.Caption(Terms.RaceResultsCrowns),
                    finalScoreText = Kit.Number(size: FigureSize).Colored(Palette.Action))),
            crowns = new UIParticles(RaceResultsSettings.Instance.crowns));
        Content = Kit.Dialog(
            title = Kit.Heading(Terms.RaceResultsTitle),
            roundCaption = Kit.Caption(Terms.FinalRound).Hidden(),
            medal,
            score,
            eventRewardTrackProgress = new EventRewardTrackProgressUI(Palette.Panel).FillWidth(),
            multiplierSlotUI = new MultiplierSlotUI(RaceResultsSettings.Instance.crownSlot, Terms.MultiplyTo),
            continueButton = Kit.Button(Terms.NoThanks, OnPressContinue),
            tapPrompt = new TapToSkipUI(Kit.Caption(Terms.RaceResultsTapToGoOn)));

        animationShow = new RaceResultsAnimationSequence(this);
        // List order is play order, and each delay starts when the step before has ended. The
        // delays add up to 1.9 seconds, besides the animations, unless presses cut them short.
        // RewardedVideo names no container: without points the slot is hidden as the
        // MultiplierSlot step ends, and a container here would show it again.
        animationShow.animations.AddRange([
            Step(AnimationStep.Medal, 0.2f, Motions.PopIn(medal), medal, AudioSampleID.UI_MenuSwoosh),
            Step(AnimationStep.FinalScore, 0.3f, Motions.PopIn(score), score),
            Step(AnimationStep.RewardTrack, 0.2f, Motions.FadeIn(eventRewardTrackProgress), eventRewardTrackProgress),
            Step(AnimationStep.MultiplierSlot, 0.2f, Motions.FadeIn(multiplierSlotUI), multiplierSlotUI),
            Step(AnimationStep.RewardedVideo, 0, Motions.Punch(multiplierSlotUI, 1.05f), null),
            Step(AnimationStep.ContinueButton, 1, Motions.FadeIn(continueButton), continueButton),
        ]);
        animationClose = new RaceResultsAnimationSequence(this);
        bumpFeedback = new FeedbackPlayer(this, Motions.Punch(score));
    }

    /// <summary>
    /// A null container leaves visibility alone, and a sound of 0 plays nothing. Waiting for the
    /// animation makes the step's end event come after the motion, or after the press that ends the
    /// wait.
    /// </summary>
    private AnimationEntry Step(AnimationStep step, float delay, Motion motion, Component? shown,
        AudioSampleID sound = 0) => new()
        {
            step = step,
            delay = delay,
            animation = new FeedbackPlayer(this, motion),
            hideAndShow = shown is not null,
            showContainer = shown,
            waitUntilComplete = true,
            soundStartCue = sound,
        };
}

/*
 * Runs the first jump as a state machine on CurrentStep. HandleUpdate polls the bike and advances
 * the steps that depend on its state, while the handlers for run start, flips, landing and death
 * supply the rest. The path goes from waiting for the bike to settle, through the jump, the frozen
 * flips and the landing, to Done or, in the extended variant, to ContinueTutorial, where
 * HandleChunkCompleted takes over. A death returns to AwaitRunStart but keeps currentChunkIndex,
 * which decides where the next try resumes.
 */
using Game.Foundation.Settings;
using Game.Menus.Onboarding.Overlay;
using Game.Motorbike;
using Game.Motorbike.Stunts;

namespace Game.Menus.Onboarding;

// The first jump, step by step. A crash at any step leads back to the start of the run.
public sealed partial class FirstRunTutorial
{
    private TutorialText? flipText;
    private int flipsPerformed;
    private float frozenSeconds;
    private float validateLandingTimer;

    public override void HandleUpdate()
    {
        // Without a living bike that has its physics, no step advances and no timer counts.
        if (hooked?.BikeHandler is not { HasBike: true, Bike: { PhysicsAdded: true, IsDead: false } bike })
            return;

        ClearTextWithDistance();
        switch (CurrentStep)
        {
            case FirstRunStep.AwaitPlayerReady:
                AwaitPlayerReady(bike);
                break;
            case FirstRunStep.HoldToAccelerate when bike.IsInAir():
                GoTo(FirstRunStep.AwaitJumpApex);
                break;
            case FirstRunStep.AwaitJumpApex:
                AwaitJumpApex(bike);
                break;
            case FirstRunStep.HoldToFlip:
                HoldToFlip(bike);
                break;
            case FirstRunStep.LandSafely when bike.IsInAir():
                LevelOut(bike);
                break;
            case FirstRunStep.ValidateLanding when bike.TwoWheelsAreLanded():
                ValidateLanding();
                break;
            case FirstRunStep.ContinueTutorial when !UseExtendedTutorial:
                Finish(Settings.finishedTextContent);
                break;
        }
    }

    private static void ShowWorldFrozen(bool isFrozen)
    {
        if (isFrozen)
        {
            Gameplay.SetPreviewTheme(GameSettings.Themes.GetGreyTheme(), animate: true);
            Gameplay.Background.ShowVignette();
        }
        else
        {
            Gameplay.ResetTheme(animate: true);
            Gameplay.Background.HideVignette();
        }
    }

    /// <summary>Shows the text in place of whatever the overlay shows.</summary>
    private static TutorialText? Say(TutorialTextContent? content)
    {
        // Hiding comes before the null check, so null content simply clears the overlay.
        Overlay.Hide();
        return content is null ? null : Overlay.ShowText(content);
    }

    private void AwaitPlayerReady(Bike bike)
    {
        // A bike still dropping to the ground is kept from accelerating, and the step waits for it
        // to touch down.
        if (!bike.Grounded)
        {
            bike.Acceleration.StopAccelerate();
            return;
        }

        // A player who was holding already must not have to press again.
        bike.ResetInput();
        GoTo(FirstRunStep.HoldToAccelerate);
        if (UseExtendedTutorial)
            MeasureFromHere();

        // An index above 0 means that the jump was landed in an earlier try, so the lesson passes
        // straight on to the later chunks.
        if (currentChunkIndex > 0)
        {
            GoTo(FirstRunStep.ContinueTutorial);
        }
        else if (!UseExtendedTutorial || (StartText ?? CurrentChunkData.exitTextContent) is null)
        {
            // The extended variant shows this prompt only if its chunk has neither a start text
            // nor an exit text; HandleBikeReady shows the start text itself.
            Say(Settings.accelerateTextContent);
            ShowHand();
        }
    }

    private void AwaitJumpApex(Bike bike)
    {
        if (bike.IsInAir() && bike.MainBody.Position.Y >= Settings.minApexJumpHeight)
        {
            // The text must be stored before ShowFlipCount, which writes the count into flipText.
            flipText = Say(Settings.flipTextContent);
            ShowFlipCount();
            ShowHand();
            GoTo(FirstRunStep.HoldToFlip);
            bike.TutorialFreeze.StartFreeze();
            ShowWorldFrozen(true);
        }
        else if (!bike.IsInAir() && bike.MainBody.Velocity.Y <= 0)
        {
            // Back on the ground without having reached the height, the bike cannot get to the
            // flips, so the try ends. One that still moves upwards is spared, as it may yet take
            // off.
            bike.Die();
        }
    }

    private void HoldToFlip(Bike bike)
    {
        // The freeze drops the hold, to give the text its moment. Whoever just goes on holding is not left hanging.
        frozenSeconds += Time.Delta;
        if (frozenSeconds >= Settings.holdResumeDelay && Touch.IsDown && !bike.IsAccelerating)
        {
            bike.ResetInput();
            // Starting the count again spaces the resets a full delay apart instead of one each
            // frame.
            frozenSeconds = 0;
        }

        // HandleFlip may add several flips at once, so the count can pass the target: with 2
        // wanted, 1 and then 2 more make 3, which also ends the step.
        if (flipsPerformed < Settings.flipsDuringTutorial)
            return;

        Overlay.Hide();
        ShowWorldFrozen(false);
        GoTo(FirstRunStep.LandSafely);
        bike.TutorialFreeze.StopFreeze();
        // This replaces the bike's velocity rather than adding to it, so each release starts the
        // fall alike.
        bike.MainBody.Velocity = Settings.extraReleaseVelocity;
    }

    // How far the bike would turn on by itself depends on how the flips were pressed out of it, which is no reason to
    // crash a first landing.
    private void LevelOut(Bike bike)
    {
        // The reach caps the turn of one call. With a reach of 2, a frame at 30 degrees goes to
        // 28, and one at 1 goes to 0 without overshooting.
        var reach = Settings.levellingSpeed * Time.Step;
        bike.Rotation.CancelStopBikeRotation();
        if (bike.MainBody.RigidBody is { } frame)
            frame.MoveRotation(frame.Rotation + Math.Clamp(MathX.DeltaAngle(frame.Rotation, 0), -reach, reach));
    }

    private void ValidateLanding()
    {
        // HandleUpdate calls this only while both wheels are down, so a bounce pauses the timer
        // but does not restart it.
        validateLandingTimer += Time.Delta;
        if (validateLandingTimer < Settings.minLandingValidationTime)
            return;

        if (!UseExtendedTutorial || Settings.tutorialChunkData.Length == 1)
        {
            Finish(Settings.finishedTextContent);
            return;
        }

        // Moving the index on makes a later crash restart in the second chunk instead of repeating
        // the jump.
        if (currentChunkIndex == 0)
            EnterNextChunk();

        GoTo(FirstRunStep.ContinueTutorial);
    }

    private void Finish(TutorialTextContent? lastWords)
    {
        Say(lastWords);
        GoTo(FirstRunStep.Done);
        // The routine runs on the overlay and hides whatever text that shows once the delay is
        // over.
        Overlay.StartRoutine(ClearText());

        IEnumerator<Wait> ClearText()
        {
            yield return Wait.Seconds(Settings.endTutorialClearTextDelay);
            Overlay.Hide();
        }
    }

    private void ShowHand() => Overlay.PressOn(Settings.handFocusOnPosition * Screen.Size);

    private void ShowFlipCount() =>
        flipText?.Message.Text =
            Settings.flipTextContent.localizedMessage.With(flipsPerformed, Settings.flipsDuringTutorial);

    private void HandleRunStarted()
    {
        (flipsPerformed, frozenSeconds, validateLandingTimer) = (0, 0, 0);
        if (CurrentStep == FirstRunStep.AwaitRunStart)
            GoTo(FirstRunStep.AwaitPlayerReady);
    }

    private void HandleFlip(int flips)
    {
        if (CurrentStep != FirstRunStep.HoldToFlip)
            return;

        flipsPerformed += flips;
        ShowFlipCount();
        flipText?.Bump();
    }

    private void HandleLanded(LandingEvent landing)
    {
        if (CurrentStep == FirstRunStep.LandSafely)
            GoTo(FirstRunStep.ValidateLanding);
    }

    private void HandleDied()
    {
        Gameplay.RunStatsTracker.ResetStats(resetMaxDistanceX: false);
        Overlay.Hide();
        ShowWorldFrozen(false);
        GoTo(FirstRunStep.AwaitRunStart);
        // Counts the death towards the advice in StartText and sets the spawn index back, so that
        // the chunks after the current one are handed out again.
        RestartInCurrentChunk();
    }
}

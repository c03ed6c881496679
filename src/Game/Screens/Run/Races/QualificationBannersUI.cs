/*
 * Shows one of two banners with the player's place when a special event's mode finishes, and takes
 * it away again. Enabling the component clears both banners and hooks the mode, the pages and the
 * popups; disabling it unhooks them. HandleModeFinish picks the banner and records the choice in
 * didQualify, which CloseBanner later reads to shrink the same one.
 */
using Game.Foundation.Behaviours;
using Game.Menus;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Modes.Races;
using Nolu.Logging;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Races;

/// <summary>
/// At the end of an elimination round with more to come: through, or out, with the player's place. It goes when a page
/// or a popup comes up after the round, or when the next mode is loaded.
/// </summary>
public sealed class QualificationBannersUI : GameBehaviorUI, IHookEvents
{
    private const string LogCategory = "QualificationBannersUI";

    private readonly Box qualifiedBanner;
    private readonly Box eliminatedBanner;
    private readonly Label setQualifiedPlace;
    private readonly Label setEliminatedPlace;
    private readonly FeedbackPlayer qualified;
    private readonly FeedbackPlayer closeQualified;
    private readonly FeedbackPlayer eliminated;
    private readonly FeedbackPlayer closeEliminated;
    /// <summary>
    /// Kept so that unhooking reaches the mode that was hooked, even if CurrentGameMode has changed
    /// since.
    /// </summary>
    private BaseSpecialEventMode? hookedMode;
    private bool didQualify;
    /// <summary>
    /// Lets OnPopupOpened tell a popup after the finish from one during the round.
    /// </summary>
    private bool didFinish;

    public QualificationBannersUI()
    {
        qualifiedBanner = Banner(Palette.Gem, setQualifiedPlace = Kit.Title().Colored(Palette.Ink));
        eliminatedBanner = Banner(Palette.Alert, setEliminatedPlace = Kit.Title().Colored(Palette.Ink));
        this.IgnorePointer().Hidden().With(qualifiedBanner, eliminatedBanner);
        qualified = new FeedbackPlayer(this, Motions.SpringIn(qualifiedBanner));
        eliminated = new FeedbackPlayer(this, Motions.SpringIn(eliminatedBanner));
        closeQualified = new FeedbackPlayer(this, Motions.ShrinkOut(qualifiedBanner));
        closeEliminated = new FeedbackPlayer(this, Motions.ShrinkOut(eliminatedBanner));
    }

    /// <summary>The banner up, or the empty text when none is.</summary>
    public string Shown => qualifiedBanner.IsActiveAndEnabled && qualifiedBanner.Widget.Alpha > 0 ? setQualifiedPlace.Shown
        : eliminatedBanner.IsActiveAndEnabled && eliminatedBanner.Widget.Alpha > 0 ? setEliminatedPlace.Shown
        : "";

    private static GameplayController Gameplay => GameplayController.Instance;

    public void HookListeners()
    {
        // The cast throws for a mode of another kind; OnEnabled checks the kind before it calls
        // this.
        hookedMode = (BaseSpecialEventMode)Gameplay.CurrentGameMode;
        hookedMode.onFinished += HandleModeFinish;
        UI.OnClosedPage += OnClosedPage;
        Gameplay.OnLoadedNewMode += CloseBanner;
        PopupController.Instance.OnPopupOpened += OnPopupOpened;
    }

    public void UnhookListeners()
    {
        // Nothing may have been hooked if OnEnabled turned back early: the mode is then null, and
        // removing a handler that was not added does nothing.
        hookedMode?.onFinished -= HandleModeFinish;
        hookedMode = null;
        UI.OnClosedPage -= OnClosedPage;
        Gameplay.OnLoadedNewMode -= CloseBanner;
        PopupController.Instance.OnPopupOpened -= OnPopupOpened;
    }

    public void CloseBanner()
    {
        if (didQualify)
        {
            // The opening motion is stopped first, as it would otherwise work on the same banner
            // as the closing one.
            qualified.Stop();
            closeQualified.Play();
        }
        else
        {
            eliminated.Stop();
            closeEliminated.Play();
        }
    }

    protected override void HandleInitialize()
    {
    }

    protected override void OnEnabled()
    {
        // Accepts any BaseSpecialEventMode. With another mode the component hides before it hooks
        // anything.
        if (Gameplay.CurrentGameMode is not BaseSpecialEventMode)
        {
            DevLog.LogWarning(LogCategory, "Only EliminationMode is supported!");
            this.Hide();
            return;
        }

        didFinish = false;
        // Clears what an earlier round left up. Alpha is also what Shown goes by, so both banners
        // count as down until one springs in.
        qualifiedBanner.Alpha(0);
        eliminatedBanner.Alpha(0);
        HookListeners();
    }

    protected override void OnDisabled() => UnhookListeners();

    private static Box Banner(Color color, Label text) =>
        new Box(color, Corner.Panel).Padding(Space.Huge, Space.Medium).Alpha(0).With(text);

    private void CloseBanner(GameModeType _) => CloseBanner();

    /// <summary>
    /// Hides the whole component at once, without the shrinking motion.
    /// </summary>
    private void OnClosedPage() => this.Hide();

    private void OnPopupOpened(PopupUI _)
    {
        // A popup during the round has no banner to close, so it plays nothing.
        if (didFinish)
            CloseBanner();
    }

    private void HandleModeFinish(GameEndReason reason)
    {
        (didQualify, didFinish) = (false, true);
        // The place is 0 when the round has no results; the banner still comes up and shows that
        // 0.
        var place = hookedMode?.SpecialEvent.CurrentRoundResults?.actualPlacement ?? 0;
        switch (reason)
        {
            case GameEndReason.Finished:
                setQualifiedPlace.Text = Terms.QualifiedPlace.With(place);
                qualified.Play();
                didQualify = true;
                break;
            // Quitting counts as being out, just as dying does. didQualify stays false, so
            // CloseBanner closes this banner.
            case GameEndReason.Died or GameEndReason.Quit or GameEndReason.QuitImmediately:
                setEliminatedPlace.Text = Terms.EliminatedPlace.With(place);
                eliminated.Play();
                break;
            default:
                // A reason without a case of its own ends here, so a new GameEndReason that can
                // finish such a mode needs one above.
                throw new NotImplementedException(reason.ToString());
        }
    }
}

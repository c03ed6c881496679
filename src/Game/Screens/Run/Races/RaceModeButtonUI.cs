/*
 * Holds a locked and an open face, a dot with the count of unseen events, and the text that says
 * how many bikes are still missing. Open subscribes to language changes and unlock rolls, and
 * Close undoes it; isOpen keeps the two in step. Lock and Unlock swap the faces but do not show
 * the button itself.
 */
using Game.Collections.Garage;
using Game.Menus.Overlays;
using Game.SpecialEvents;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Races;

/// <summary>
/// A home-page way into the races, with a locked and an open look and a count of unseen events. It stays hidden: the
/// races are reached through the events page, and every path here hides it.
/// </summary>
public sealed class RaceModeButtonUI : SkarvoButton
{
    private readonly Label unlockText;
    private readonly Widget raceUnlockedState;
    private readonly Widget raceLockedState;
    private readonly DotAlertUI dotAlert;
    private readonly FeedbackPlayer moveInFeedback;
    /// <summary>
    /// Not reset anywhere, so the motion plays at most once for each button.
    /// </summary>
    private bool hasAnimated;
    private bool isOpen;

    public RaceModeButtonUI()
    {
        raceUnlockedState = Kit.IconFace(Icons.Flag).Widget;
        raceLockedState = Kit.Glass(Palette.Ink).With(Kit.Column(Space.Tiny,
            Kit.Icon(Icons.Lock, Palette.Quiet), unlockText = Kit.Small())).Widget;
        this.Size(Space.Target * 2).Hidden().With(raceUnlockedState, raceLockedState, dotAlert = Kit.Dot());
        moveInFeedback = new FeedbackPlayer(this, Motions.PopIn(this));
    }

    public static bool IsRaceModeShown => false;

    public static bool IsRaceButtonUnlocked => false;

    /// <summary>Bikes still to unlock before the races open; negative once past.</summary>
    public static int BikeUnlockDeltaCount =>
        SpecialEventServiceSettings.Instance.UnlocksAfterBikeCount - VehicleService.Instance.VehicleCollection.UnlockedCount;

    public string UnlockString => unlockText.Shown;

    public void Open()
    {
        // Opening twice must not subscribe twice: one Close would then leave a handler behind.
        if (!isOpen)
        {
            Localizer.Changed += OnLocalizeEvent;
            VehicleService.Instance.OnUnlockRollDone += OnVehicleSystemRollEvent;
            isOpen = true;
        }

        this.Hide();
        // Outside the check above, so a repeated Open still brings the count up to date.
        dotAlert.ShowNumber(SpecialEventService.Instance.UnseenEventsCount);
    }

    public void CheckForUnlock() => this.Hide();

    public void OnVehicleSystemRollEvent() => this.Hide();

    public void TryShowOnOpen()
    {
    }

    public void Close()
    {
        if (!isOpen)
            return;

        Localizer.Changed -= OnLocalizeEvent;
        // The service can be gone before the button is, and its Instance is then left alone.
        if (VehicleService.HasInstance)
            VehicleService.Instance.OnUnlockRollDone -= OnVehicleSystemRollEvent;

        isOpen = false;
    }

    public void PlayAnimation()
    {
        if (hasAnimated)
            return;

        moveInFeedback.Play();
        hasAnimated = true;
    }

    public void Unlock()
    {
        raceLockedState.Hide();
        raceUnlockedState.Show();
    }

    public void Lock()
    {
        // The count is read at this moment. With 5 bikes needed and 3 unlocked the text gets 2,
        // and it keeps that until the next Lock or change of language.
        unlockText.Text = GetUnlockString();
        raceLockedState.Show();
        raceUnlockedState.Hide();
    }

    /// <summary>
    /// The count is passed on as it is, so it can be zero or negative once enough bikes are
    /// unlocked.
    /// </summary>
    public Wording GetUnlockString() => Terms.RaceModeLocked.With(BikeUnlockDeltaCount);

    public void OnLocalizeEvent() => unlockText.Text = GetUnlockString();

    protected override void OnDestroyed()
    {
        // A destroyed button would otherwise go on being called by Localizer.Changed if it was
        // still open.
        Close();
        base.OnDestroyed();
    }
}

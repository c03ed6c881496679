using Game.Collections.Garage;
using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Foundation.Profiles;
using Game.Menus.Popups;
using Game.Motorbike.Drive;
using Game.Runs;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.HeadToHead;

/// <summary>
/// Before a head-to-head run: the player against the opponent, and the score to beat. A tap skips the introduction,
/// another closes; by itself it closes a moment after the introduction. The bike takes no input meanwhile.
/// </summary>
public sealed partial class HeadToHeadCompetitionMatchmakingPopup : PopupUI
{
    private bool matchmakingSequenceCompelete;
    private Routine? closePopupRoutine;
    private bool inputDisabled;

    public bool IsSequenceComplete => matchmakingSequenceCompelete;

    public string ScoreToBeatShown => scoreToBeatText.Shown;

    public string PlayerNameShown => playerNameText.Shown;

    public PlayerInfoUI Opponent => opponentEntry;

    /// <summary>Seconds from the end of the introduction to the close.</summary>
    public float CloseDelay { get; init; } = 3.5f;

    public override void Close()
    {
        closePopupRoutine?.Stop();
        closePopupRoutine = null;
        RestoreInput();
        base.Close();
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        playerMultiplierWidgetUI.Initialize();
        if (!inputDisabled)
            BikeInput.DisableInput();
        inputDisabled = true;
        matchmakingSequenceCompelete = false;
        SetCompetitionData();
        SetPlayer();
        startSequenceFeedback?.Completed += MatchmakingSequenceComplete;
    }

    /// <summary>However the popup goes, the bike rides again.</summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RestoreInput();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();

        // A tap anywhere counts, on the window as beside it: the window lets the pointer through to the dimmer.
        window.Widget.PointerMode = PointerMode.PassThrough;
        startSequenceFeedback?.Play();
    }

    protected override void OnPressClose() => OnPointerClick();

    // The prompt offers Space as well as a click.
    protected override void OnUpdate()
    {
        if (!IsClosing && (Input.WasPressed(Key.Space) || Input.WasPressed(Key.Enter) || Input.WasPressed(Key.PadSouth)))
            OnPointerClick();
    }

    protected override void OnPressBackground() => OnPointerClick();

    private void OnPointerClick()
    {
        if (matchmakingSequenceCompelete)
            StartClose();
        else
            EnableFinalState();
    }

    private void RestoreInput()
    {
        if (inputDisabled)
            BikeInput.EnableInput();
        inputDisabled = false;
    }

    private void SetCompetitionData()
    {
        var competition = CompetitionSystem.Instance.GetActiveCompetitionOfType<HeadToHeadCompetitionAsset>(CompetitionType.Competition);
        if (competition?.Opponents is not [var opponent, ..])
            return;

        opponentEntry.Initialize(opponent);
        scoreToBeatText.SetNumber(opponent.score, "N0");
    }

    private void SetPlayer()
    {
        playerNameText.Text = RichText.Escape(PlayerProfileSystem.Instance.GetProfileName() ?? "");
        var garage = VehicleService.Instance;
        playerVehicleUI.Set(garage.VehicleCollection.Selected, garage.WheelCollection.Selected, GameplayController.Instance.ActiveTheme);
    }

    private void MatchmakingSequenceComplete() => EndSequence(skipped: false);

    private void EnableFinalState() => EndSequence(skipped: true);

    private void EndSequence(bool skipped)
    {
        if (matchmakingSequenceCompelete)
            return;

        matchmakingSequenceCompelete = true;
        startSequenceFeedback?.Completed -= MatchmakingSequenceComplete;
        if (skipped)
        {
            startSequenceFeedback?.SkipToEnd();
            skipSequenceFeedback.Play();
        }

        closePopupRoutine = StartRoutine(CloseLater());
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(CloseDelay);
        closePopupRoutine = null;
        StartClose();
    }
}

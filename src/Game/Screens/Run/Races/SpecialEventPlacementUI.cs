/*
 * Shows the local player's current place during a special event's race. Enabling it takes the
 * player and the number of riders from the mode's tracker, and from then on the place is compared
 * after each frame with the last one written. Only a change rewrites the label and plays the
 * punch. The mode's finish event freezes the label, and the start of an elimination mode sets it
 * going again.
 */
using Game.Menus;
using Game.Menus.Helpers;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Modes.Races;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Races;

/// <summary>The player's place in a race, and in the last round of an elimination.</summary>
public sealed class SpecialEventPlacementUI : GameBehaviorUI
{
    private const float GlowAlpha = 0.35f;
    private const float PillAlpha = 0.8f;
    private const float PillWidth = 150;
    private const float PillHeight = 72;

    private readonly Label placementText;
    private readonly FeedbackPlayer placementChangeFeedback;
    private readonly Box glow;
    private RaceModePlayer? localPlayer;
    /// <summary>
    /// Last place written. Enabling resets it to -1, so that a place of 1 or more counts as a
    /// change and is written at once.
    /// </summary>
    private int previousPlace = -1;
    private bool isPlaying;

    public SpecialEventPlacementUI()
    {
        glow = new Box(Palette.Gem.WithAlpha(GlowAlpha), Box.Round).Fill(-Space.Tiny);
        var pill = new Box(Palette.Ink.WithAlpha(PillAlpha), Box.Round).Edge(Palette.Edge).Size(PillWidth, PillHeight)
            .With(glow, placementText = Kit.Number(size: 52).Fill());
        this.Size(PillWidth, PillHeight).IgnorePointer().Hidden().With(pill);
        placementChangeFeedback = new FeedbackPlayer(this, Motions.Punch(pill, 1.25f));
    }

    public string Shown => placementText.Shown;

    public int TotalParticipants { get; private set; }

    private static GameplayController Gameplay => GameplayController.Instance;

    protected override void HandleInitialize()
    {
    }

    protected override void OnEnabled()
    {
        isPlaying = true;
        previousPlace = -1;
        var tracker = Tracker;
        TotalParticipants = tracker?.Players.Count ?? 0;
        localPlayer = tracker?.LocalPlayer;
        if (Gameplay.CurrentGameMode is BaseSpecialEventMode mode)
            mode.onFinished += OnFinished;

        Gameplay.OnModeStarted += OnModeStart;
        // Takes the theme's hue but keeps the glow's own alpha of 0.35.
        glow.Color = Gameplay.ActiveTheme.pickupGlowColor.WithAlpha(glow.Color.A);
    }

    protected override void OnDisabled() => Gameplay.OnModeStarted -= OnModeStart;

    protected override void OnAfterFrame()
    {
        // Without a tracker or a local player there is no place to read, and the label stays as it
        // is.
        if (!isPlaying || Tracker is null || localPlayer is null || localPlayer.CurrentPlacement == previousPlace)
            return;

        previousPlace = localPlayer.CurrentPlacement;
        // A move from third to second among four riders passes 2 and 4 here.
        placementText.Text = SpecialEventPlacementHelper.Format(previousPlace, TotalParticipants, SpecialEventPlacementStyle.Simple);
        placementChangeFeedback.Play();
    }

    private static RaceModeTracker? Tracker =>
        (Gameplay.CurrentGameMode as BaseSpecialEventMode)?.SpecialEvent.RaceTracker;

    /// <summary>
    /// An elimination's start fetches the player again, as the tracker may be another. The last
    /// place is kept, so starting in the same place plays no punch.
    /// </summary>
    private void OnModeStart(BaseMode mode)
    {
        if (mode.Type != GameModeType.Elimination)
            return;

        isPlaying = true;
        mode.onFinished += OnFinished;
        localPlayer = Tracker?.LocalPlayer;
    }

    private void OnFinished(GameEndReason reason)
    {
        isPlaying = false;
        Gameplay.CurrentGameMode.onFinished -= OnFinished;
    }
}

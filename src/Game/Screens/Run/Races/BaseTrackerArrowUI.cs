/*
 * Places an arrow along the race tracker from a rider's position in the level. The two-argument
 * Initialize reads the level's length and start, hooks the listeners and places the arrow; Place
 * then runs again after each frame. Subclasses supply the vehicle position and the listeners,
 * while OnDespawn and OnSpawn freeze and free the arrow through isDead.
 */
using Game.Menus;
using Game.Motorbike;
using Game.Runs;
using Game.Runs.Modes.Races;
using Game.Tracks.Levels;

namespace Game.Screens.Run.Races;

/// <summary>A rider's arrow on the race tracker: it follows the rider's x and stands still while the rider is down.</summary>
public abstract class BaseTrackerArrowUI : GameBehaviorUI
{
    protected bool isDead;
    private RaceTrackerUI? controller;
    private float levelLength;
    private float startOffset;

    public RaceModePlayer? player { get; private set; }

    public bool IsDead => isDead;

    protected static GameplayController Gameplay => GameplayController.Instance;

    public virtual void Initialize(RaceTrackerUI parent, RaceModePlayer target)
    {
        var level = (LevelBase)Gameplay.CurrentGameMode.CurrentLevel;
        (levelLength, startOffset, controller, player) = (level.Length, level.StartingPointX, parent, target);
        // Listeners are dropped when a transition starts, and OnDestroyed may drop them again, so
        // overrides of UnhookListeners must bear a second call.
        Gameplay.OnStartedTransition += UnhookListeners;
        HookListeners();
        Initialize();
        Place();
    }

    public virtual void OnDespawn() => isDead = true;

    public virtual void OnSpawn(BaseBike bike) => isDead = false;

    protected abstract void HookListeners();

    protected abstract void UnhookListeners();

    protected abstract float GetVehiclePosition();

    protected override void HandleInitialize()
    {
    }

    protected override void OnAfterFrame() => Place();

    protected override void OnDestroyed()
    {
        Gameplay.OnStartedTransition -= UnhookListeners;
        if (player?.Vehicle is not null)
            UnhookListeners();
    }

    private void Place()
    {
        if (player?.Vehicle is null || isDead || levelLength <= 0)
            return;

        // With a start at 50 and a length of 400, a rider at 250 gives 0.5. The guard above keeps
        // a zero length out of the division; the result is not clamped here.
        var progress = (GetVehiclePosition() - startOffset) / levelLength;
        Widget.AnchoredPosition = RaceTrackerUI.GetPositionOnTrack(progress) with { Y = Widget.AnchoredPosition.Y };
    }
}

using Game.Foundation.Settings;
using Game.Motorbike;
using Game.Tracks.Levels;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;

namespace Game.Runs.Modes.Races;

/// <summary>Where the crown of a race is.</summary>
public enum CrownState
{
    Dropped = 0,
    Following = 1,
    Finished = 2,
}

/// <summary>
/// Marks the leader of a race. It waits on the track until the leader passes it, flies to them and rides on their bike,
/// changes owner only to a rider clearly ahead, falls to the track when its wearer crashes, and stops with the race.
/// </summary>
public sealed class RaceCrown : LevelRaycastable
{
    /// <summary>Above the wearer's body.</summary>
    public const float StalkerOffset = 1.6f;

    /// <summary>How far a new leader must be ahead of the wearer.</summary>
    public const float ChangeOwnerDelta = 1.5f;

    /// <summary>The icon is drawn for the menus; on the track it is about a unit wide.</summary>
    private const float Size = 2.2f;

    /// <summary>How high above the track a dropped crown starts its fall.</summary>
    private const float DropHeight = 1.2f;

    private static readonly Color Gold = new(1, 0.78f, 0.2f);

    // In the festive weeks the crown is red, as the menus draw it then.
    private static readonly Color Festive = Palette.Alert;

    private readonly Stalker stalker;
    private readonly Node container;
    private readonly FeedbackPlayer appearFeedback;
    private readonly FeedbackPlayer onDroppedFeedback;
    private BaseSpecialEventMode? controller;

    private RaceCrown()
    {
        stalker = Node.AddChild(new Stalker { Speed = 25, Precision = 0.3f, Enabled = false });
        container = Node.AddChild(new Node("Crown"));
        var picture = container.AddChild(new SpriteRenderer(Sprite.Load("icons/crown"))
        {
            SortingOrder = 40,
            Color = FeatureSet.ChristmasModeEnabled ? Festive : Gold,
        });
        picture.Node.LocalScale = Vector2.One * Size;

        // It grows in when it first shows, and falls and bounces where its wearer loses it.
        appearFeedback = new FeedbackPlayer(Node, Animate.Scale(container).FromTo(0, 1, Motions.Spring, Ease.OutBack));
        onDroppedFeedback = new FeedbackPlayer(
            Node, Animate.Position(container).FromTo(new Vector2(0, DropHeight), Vector2.Zero, Motions.Slow, Ease.OutBounce));
    }

    public CrownState CurrentState { get; private set; }

    /// <summary>None while the crown lies on the track.</summary>
    public IMultiplayerVehicle? CurrentTarget { get; private set; }

    public Vector2 Position => Node.Position;

    /// <summary>A crown on the track at the level's start, watching the mode's riders.</summary>
    public static RaceCrown Create(LevelBase level, BaseSpecialEventMode mode)
    {
        var crown = level.Node.AddChild(new RaceCrown());
        crown.Node.Position = level.GetStartPos();
        crown.Initialize(mode);
        return crown;
    }

    public void Initialize(BaseSpecialEventMode mode)
    {
        stalker.Offset = new Vector2(0, StalkerOffset);
        controller = mode;
        mode.onFinished += OnModeFinished;
        stalker.OnDone += OnArrived;
        StartRoutine(Appear());
    }

    protected override void HandleInitialize()
    {
    }

    protected override void OnAfterFrame()
    {
        if (CurrentState == CrownState.Finished || controller?.RaceTracker is not { } tracker)
            return;

        var leader = tracker.GetInFirstPlace();
        if (leader is null)
        {
            if (CurrentTarget is not null)
                Drop(setState: true);
            return;
        }

        if (leader == CurrentTarget)
            return;

        var isBehind = leader.Position.X < Position.X;
        if (CurrentState == CrownState.Dropped && isBehind)
            return;
        if (CurrentState == CrownState.Following && isBehind)
        {
            Drop(setState: true);
            return;
        }

        if (CurrentTarget is null || leader.FurthestPosition > CurrentTarget.FurthestPosition + ChangeOwnerDelta)
            Follow(leader);
    }

    protected override void OnDestroyed()
    {
        if (controller is not null)
            controller.onFinished -= OnModeFinished;
        stalker.OnDone -= OnArrived;
        if (CurrentTarget is not null)
            CurrentTarget.OnDespawn -= OnWearerDespawned;
    }

    private IEnumerator<Wait> Appear()
    {
        container.SetActive(false);
        yield return Wait.RealSeconds(BaseSpecialEventMode.SpecialEventSettings.CrownAppearDelay);
        container.SetActive(true);
        appearFeedback.Play();
    }

    private void Follow(IMultiplayerVehicle racer)
    {
        Drop(setState: false);
        CurrentTarget = racer;
        racer.OnDespawn += OnWearerDespawned;
        stalker.Stalk(racer.BodyTransform);
        SetState(CrownState.Following);
    }

    /// <summary>Rides on the wearer from now on.</summary>
    private void OnArrived()
    {
        if (CurrentTarget is null)
            return;

        Node.SetParent(CurrentTarget.BodyTransform);
        Node.LocalRotation = 0;
        Node.LocalPosition = new Vector2(0, StalkerOffset);
        container.LocalPosition = Vector2.Zero;
        stalker.Enabled = false;
    }

    private void Drop(bool setState)
    {
        if (CurrentTarget is { } wearer)
        {
            var place = wearer.IsDead ? RaycastLocation(wearer.Position) : Position;
            wearer.OnDespawn -= OnWearerDespawned;
            Node.SetParent(controller?.CurrentLevel.Node);
            Node.Rotation = 0;
            Node.Position = place;
        }

        stalker.Stop();
        CurrentTarget = null;
        if (setState)
            SetState(CrownState.Dropped);
    }

    private void SetState(CrownState state)
    {
        if (state == CurrentState)
            return;

        CurrentState = state;
        if (state == CrownState.Dropped)
            onDroppedFeedback.Play();
        else
            onDroppedFeedback.Reset();
    }

    private void OnWearerDespawned() => Drop(setState: true);

    private void OnModeFinished(GameEndReason reason) => SetState(CrownState.Finished);
}

/*
 * Turns raw physics contacts into ground state, landings, boosts, pickups and the finish. ListenTo
 * subscribes to a collider; each contact then becomes a tagged event, is entered in the shared
 * contact tables, and only after that goes to Enter or Exit, which read the new counts. The crash
 * rules read the same tables, so the tables have to be adjusted first everywhere. Once the bike is
 * dead, contacts no longer change the tables.
 */
using Game.Motorbike.Drive;
using Game.Motorbike.Stunts;
using Game.Tracks.Levels;
using Game.Tracks.Pickups;
using Game.Tracks.Tiles;
using Nolu.Audio;
using Skarvo.Platform.Physics;

namespace Game.Motorbike.Collisions;

/// <summary>
/// Hears every contact of the bike and decides from them when it is on the ground, lands, is boosted, picks something
/// up or finishes. <see cref="CrashRules"/> decides when it crashes.
/// </summary>
public sealed class CollisionHandler : Component
{
    private readonly Bike bike;
    private readonly BikeContacts contacts = new();
    private readonly CrashRules crashRules;
    /// <summary>
    /// Refreshed when a part other than a sensor enters something, not on exits, so it can stay
    /// true through a jump until the next such contact.
    /// </summary>
    private bool lastIsOnGround;

    public CollisionHandler(Bike bike)
    {
        this.bike = bike;
        crashRules = new CrashRules(bike, contacts);
    }

    /// <summary>
    /// The frame or a wheel has come onto drivable ground of a level. A tile of no level is not reported.
    /// </summary>
    public event Action<LevelBase>? OnLevelCollision;

    public bool TwoWheelsAreLanded() => contacts.TriggersOnDrivable.PartsColliding == 2;

    /// <summary>
    /// Call it once per collider: a second subscription would handle each contact twice.
    /// </summary>
    public void ListenTo(Collider collider)
    {
        collider.CollisionBegan += OnCollisionBegan;
        collider.TriggerEntered += OnEnter;
        collider.CollisionEnded += OnExit;
        collider.TriggerExited += OnExit;
    }

    private static SkarvoCollisionEvent ToEvent(CollisionEventState state, Contact contact) =>
        new(state, contact.Own.Node, contact.Other.Node);

    private void OnCollisionBegan(Contact contact)
    {
        // Comes first so that the tables hold this contact when the impact is judged.
        OnEnter(contact);
        crashRules.OnImpact(ToEvent(CollisionEventState.Enter, contact), contact.NormalImpulse);
    }

    // The triggers of a bike that hangs frozen in its crash fly on, and must not finish the level or take a boost.
    private void OnEnter(Contact contact)
    {
        if (bike.IsDead)
            return;

        var collision = ToEvent(CollisionEventState.Enter, contact);
        contacts.Adjust(collision);
        // Sensors only fill their tables, which the crash rules read when they judge a blow.
        if (!collision.IsSensor)
            Enter(collision);
    }

    private void OnExit(Contact contact)
    {
        if (bike.IsDead)
            return;

        var collision = ToEvent(CollisionEventState.Exit, contact);
        contacts.Adjust(collision);
        if (collision.OnDrivable)
            Exit(collision);
    }

    private void Enter(SkarvoCollisionEvent collision)
    {
        if (collision.OnFinish && !bike.HasFinishedLevel)
        {
            AudioSampleID.UI_LevelComplete.Play();
            bike.Run.CrossFinishLine(collision.Other.Position);
            return;
        }

        if (collision.OnGlow && collision.Other.GetInParents<BaseTiledObject>()?.ParentChunk is { } level)
            OnLevelCollision?.Invoke(level);

        // After a jump the first wheel trigger down gives a count of 1 and clears the flag; the
        // second gives 2 and snaps the bike. One wheel that hops and returns finds the flag still
        // set, so nothing snaps.
        var bothWheels = TwoWheelsAreLanded();
        if (bothWheels && !lastIsOnGround)
            bike.Movement.SnapToGround();
        lastIsOnGround = bothWheels;

        if (collision.OnDrivable)
            EnterDrivable(collision);
        else if (collision.OnKillingGround)
            crashRules.OnEnterKillingGround(collision);
        else if (collision.OnPickup && !collision.IsWheelTrigger)
            bike.HandlePickup(collision.Other.Get<TiledPickup>());
    }

    private void EnterDrivable(SkarvoCollisionEvent collision)
    {
        if (collision.IsFrame)
        {
            // The table already holds this contact, so 1 means that nothing was in it before.
            if (contacts.FrameOnDrivable.Sum == 1)
                bike.HandleBodyGroundStart();
            return;
        }

        // Has to be read before SetGround reports this part as grounded.
        var justLanded = bike.IsInAir();
        SetGround(collision.Part, true);
        // A solid wheel only sets the ground state; boosts and landings go by its trigger, so one
        // touchdown isn't handled twice.
        if (!collision.IsWheelTrigger)
            return;

        if (collision.OnBoost)
            LandingHandler.CheckOnBoostLanding(collision.Other);
        if (justLanded && collision.Other.GetInParents<TiledObject>() is { } tile)
            LandingHandler.CharacterLanded(tile, collision.Part, tile.CheckIfLandedTooManyTimes());
    }

    private void Exit(SkarvoCollisionEvent collision)
    {
        // A wheel that rolls from one tile to the next goes from 1 contact to 2 and back to 1, and
        // stays grounded; only at 0 has it left.
        if (collision.IsWheelTrigger && contacts.TriggersOnDrivable[collision.Part].Sum == 0)
            ExitWheelTrigger(collision.Part);
        else if (collision.IsFrame && contacts.FrameOnDrivable.Sum == 0)
            bike.HandleBodyGroundStop();
        else if (collision.IsWheel && contacts.WheelsOnDrivable[collision.Part].Sum == 0)
            SetGround(collision.Part, false);
    }

    private void ExitWheelTrigger(Node trigger)
    {
        SetGround(trigger, false);
        crashRules.OnTriggerLeftDrivable(trigger);
        // The rotation is taken when the last wheel trigger leaves, not while the other still
        // touches.
        if (contacts.TriggersOnDrivable.PartsColliding == 0)
            FlipHandler.SetStartingRotation(bike.GetRotation());
    }

    private void SetGround(Node part, bool grounded)
    {
        if (part.Get<Skarvobody2D>() is { } body)
            bike.Movement.SetGround(grounded, body);
    }
}

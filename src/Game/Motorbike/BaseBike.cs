using Game.Collections.Parts;
using Game.Foundation.Behaviours;
using Game.Foundation.Theming;
using Game.Motorbike.Effects;
using Game.Motorbike.Stunts;
using Game.Runs.Modes.Races;
using Skarvo.Platform.Drawing;

namespace Game.Motorbike;

/// <summary>Any bike on a track: the player's, or a ghost that replays a recording.</summary>
public abstract class BaseBike : GameBehavior, IMultiplayerVehicle
{
    protected BaseBike(Vector2 wheelOffset = default)
    {
        Transforms = new BikeTransforms(Node, wheelOffset);
        Sprites = new BikeRenderers(Transforms);
    }

    public event Action? OnDeath;
    public event Action? OnPickup;

    /// <summary>Carries the score-bearing flips that were just granted.</summary>
    public event Action<int>? OnFlip;

    public event Action<LandingEvent>? OnLand;
    public event Action<BaseBike>? OnSpawn;
    public event Action? OnDespawn;

    /// <summary>The bike has passed the next checkpoint of its race.</summary>
    public event Action? OnReachedCheckpoint;

    /// <summary>The rider that this bike carries in a race; none outside one.</summary>
    public RaceModePlayer? RacePlayer { get; private set; }

    public BikeTransforms Transforms { get; }
    public BikeRenderers Sprites { get; }
    public Node BodyTransform => Transforms.MainBody;

    /// <summary>The theme last applied.</summary>
    public ThemeID ThemeID { get; private set; }

    /// <summary>None until the bike is dressed.</summary>
    public Vehicle? Vehicle { get; internal set; }

    /// <inheritdoc cref="Vehicle"/>
    public WheelData? WheelData { get; internal set; }

    public VehicleGraphicPart? WheelGraphic => WheelData?.graphic;

    public BikeTailEffect? TailEffect { get; set; }

    /// <summary>The effect that a special vehicle always trails.</summary>
    public BikeTailEffect? VehicleEffect { get; set; }

    public Material? BodyMaterial => Sprites.MainBody.Material;
    public Material? WheelMaterial => Sprites.Wheel1.Material;

    public abstract bool IsGhost { get; }
    public abstract bool IsFinished { get; }

    public virtual bool IsDead
    {
        get;
        set
        {
            field = value;
            if (value)
                ResetFurthestPosition();
        }
    }

    public virtual Vector2 Position
    {
        get;
        set
        {
            field = value;
            FurthestPosition = Math.Max(FurthestPosition, value.X);
        }
    }

    public float FurthestPosition { get; private set; }

    public abstract void Die();

    public void ResetFurthestPosition() => FurthestPosition = 0;

    /// <summary>Makes this bike the one that the rider races on.</summary>
    public void SetRaceModeTracker(RaceModePlayer player)
    {
        RacePlayer = player;
        player.Vehicle = this;
    }

    /// <summary>Moves the rider on past every checkpoint that the bike is beyond; several may pass in one frame.</summary>
    public void UpdateCheckpoint()
    {
        while (RacePlayer?.NextCheckpoint is { } next && Position.X > next.Value.Position.X)
        {
            RacePlayer.CurrentCheckpoint = next;
            OnReachedCheckpoint?.Invoke();
        }
    }

    public void ApplyTheme(Theme theme)
    {
        Material body, wheel;
        if (IsGhost)
            theme.ApplyGhostColors(out body, out wheel);
        else
            theme.ApplyBikeColors(out body, out wheel);

        Sprites.MainBody.Material = body;
        Sprites.Wheel1.Material = Sprites.Wheel2.Material = wheel;
        Sprites.MainBody.Color = Sprites.Wheel1.Color = Sprites.Wheel2.Color = Color.White;
        ThemeID = theme.id;
    }

    public void SetEffectsVisibility(bool visible)
    {
        foreach (var effect in (ReadOnlySpan<BikeTailEffect?>)[TailEffect, VehicleEffect])
        {
            if (visible)
                effect?.Activate();
            else
                effect?.DeActivate();
        }
    }

    protected void OnDeathEvent() => OnDeath?.Invoke();

    protected void OnPickupEvent() => OnPickup?.Invoke();

    protected void OnFlipEvent(int flips) => OnFlip?.Invoke(flips);

    protected void OnLandEvent(LandingEvent landing) => OnLand?.Invoke(landing);

    protected void OnSpawnEvent() => OnSpawn?.Invoke(this);

    protected void OnDespawnEvent() => OnDespawn?.Invoke();
}

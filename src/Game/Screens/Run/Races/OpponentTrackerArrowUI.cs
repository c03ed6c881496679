/*
 * Draws an opponent's arrow from two icons in the same place, of which Refresh shows one according
 * to isDead. The vehicle's own spawn and despawn events drive the change.
 */
using Game.Motorbike;
using Nolu.Utilities;

namespace Game.Screens.Run.Races;

/// <summary>An opponent's arrow, greyed while the opponent has crashed.</summary>
public sealed class OpponentTrackerArrowUI : BaseTrackerArrowUI
{
    private const float Size = 22;
    private const float Below = 14;

    private readonly Image activeVisual;
    private readonly Image inactiveVisual;

    public OpponentTrackerArrowUI()
    {
        activeVisual = Kit.Icon(Icons.Play, Palette.Alert, Size);
        inactiveVisual = Kit.Icon(Icons.Play, Palette.Quiet.WithAlpha(0.6f), Size).Hidden();
        activeVisual.Node.LocalRotation = inactiveVisual.Node.LocalRotation = -90;
        this.Size(Size).Offset(0, -Below).With(activeVisual, inactiveVisual);
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        // Comes after the base call, so that Refresh reads isDead as that call leaves it.
        Refresh();
    }

    public override void OnSpawn(BaseBike bike)
    {
        base.OnSpawn(bike);
        Refresh();
    }

    protected override void HookListeners()
    {
        // The player and the vehicle must both be set by now: neither is checked.
        player!.Vehicle!.OnDespawn += OnDespawn;
        player.Vehicle.OnSpawn += OnSpawn;
    }

    protected override void UnhookListeners()
    {
        // With no player or no vehicle there is nothing to unhook from.
        if (player?.Vehicle is not { } vehicle)
            return;

        vehicle.OnDespawn -= OnDespawn;
        vehicle.OnSpawn -= OnSpawn;
    }

    /// <summary>
    /// Falls back to 0 while there is no vehicle to follow.
    /// </summary>
    protected override float GetVehiclePosition() => player?.Vehicle?.Position.X ?? 0;

    private void Refresh()
    {
        activeVisual.Show(!isDead);
        inactiveVisual.Show(isDead);
    }
}

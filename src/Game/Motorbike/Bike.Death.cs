using Game.Collections.Garage;
using Game.Foundation.Theming;
using Nolu.Audio;

namespace Game.Motorbike;

public sealed partial class Bike
{
    /// <summary>False only once a timed level is over.</summary>
    public bool CanDieOnFinish => Run.Rules.CanDieOnFinish || !HasFinishedLevel;

    public override void Die() => Die(freezeFrame: false);

    /// <summary>Crashes the bike, unless it is dead already or cannot die any more.</summary>
    /// <param name="freezeFrame">Whether it hangs still for a moment before it explodes.</param>
    public void Die(bool freezeFrame)
    {
        if (IsDead || !CanDieOnFinish)
            return;

        var freezeDuration = VehicleService.Instance.FreezeDuration;
        IsDead = true;
        if (freezeFrame && freezeDuration > 0)
            StartRoutine(FreezeAndDie(freezeDuration));
        else
            BikeDeath();
    }

    /// <summary>
    /// Takes the bike out of the game without a death. What rides on it, as a race's crown, hears it first, while it
    /// can still leave the bike where it was.
    /// </summary>
    public void DieImmediately()
    {
        IsDead = true;
        OnDespawnEvent();
        (PhysicsAdded, IsLoaded) = (false, false);
        StopAllRoutines();
        Boost.RemoveBoostListener();
        Rotation.RemoveBikeRotationListener();
        Acceleration.ClearEvents();
        Transforms.Group.Destroy();
        Transforms.Sfx.Destroy();
    }

    private IEnumerator<Wait> FreezeAndDie(float duration)
    {
        MainBody.Freeze();
        Wheel1.Freeze();
        Wheel2.Freeze();
        yield return Wait.RealSeconds(duration);
        BikeDeath();
    }

    private void BikeDeath()
    {
        AudioSampleID.Bike_Death.Play();
        OnDeathEvent();
        var effect = VehicleService.Instance.DeathEffectCollection.GetSelected();
        effect.Prefab?.Spawn(ActiveTheme.Current, MainBody.Position);
        Explosion?.Explode(MainBody.Position, MainBody.FreezeVelocity);
        OnShake?.Invoke(settings.deathCamShake);
    }
}

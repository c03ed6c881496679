using System.ComponentModel.DataAnnotations;
using Game.Runs.Modes;

namespace Game.Goals.Missions.Kinds;

public sealed class FlyUpsideDownForSecondsMissionData : MissionDataAsset
{
    /// <summary>Seconds upside down without a break that count as one spell.</summary>
    [Range(0f, 60f)]
    public float upsideDownTimeTarget = 1;

    /// <summary>Degrees either side of upside down that still count.</summary>
    [Range(0f, 90f)]
    public float upsideDownAngleFlexibility = 45;

    [Range(0, 6)]
    public int timeCounterDecimalPlaces = 2;

    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new FlyUpsideDownForSecondsMission(asset);
}

/// <summary>
/// Counts seconds in the air upside down, in spells of at least the authored length. Touching the ground pauses a
/// spell; turning the right way up ends it.
/// </summary>
public sealed class FlyUpsideDownForSecondsMission(MissionDataAsset data)
    : BaseMission<FlyUpsideDownForSecondsMissionData>(data)
{
    private Routine? routine;
    private float upsideDownTimer;

    public override void StartMission()
    {
        upsideDownTimer = 0;
        if (MissionHooks.Gameplay is not { } gameplay)
            return;

        gameplay.OnRunStarted += HandleRunStarted;
        gameplay.OnModeEnded += HandleModeEnded;
    }

    public override void EndMission()
    {
        StopTimer();
        if (MissionHooks.Gameplay is not { } gameplay)
            return;

        gameplay.OnRunStarted -= HandleRunStarted;
        gameplay.OnModeEnded -= HandleModeEnded;
    }

    /// <summary>Whether a rotation in degrees is upside down, within the authored flexibility.</summary>
    public bool IsUpsideDown(float degrees)
    {
        var angle = ((degrees % 360) + 360) % 360;
        var flexibility = DataAsset.upsideDownAngleFlexibility;
        return angle > 180 - flexibility && angle < 180 + flexibility;
    }

    /// <summary>One frame of the count.</summary>
    public void Tick(bool inAir, bool upsideDown, float delta)
    {
        if (!inAir)
            return;

        upsideDownTimer = upsideDown ? upsideDownTimer + delta : 0;
        if (upsideDownTimer < DataAsset.upsideDownTimeTarget)
            return;

        StepCounter = MathF.Round(StepCounter + upsideDownTimer, DataAsset.timeCounterDecimalPlaces, MidpointRounding.ToEven);
        upsideDownTimer = 0;
    }

    private void HandleRunStarted()
    {
        StopTimer();
        if (MissionHooks.Gameplay is { } gameplay)
            routine = gameplay.StartRoutine(Watch());
    }

    private void HandleModeEnded(GameEndReason reason) => StopTimer();

    private void StopTimer()
    {
        routine?.Stop();
        routine = null;
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (MissionHooks.Bikes is not { HasBike: true, Bike: { IsDead: false } bike })
                continue;

            var inAir = bike.IsInAir() && !bike.Grounded;
            Tick(inAir, IsUpsideDown(bike.MainBody.Rotation), Time.Delta);
        }
    }
}

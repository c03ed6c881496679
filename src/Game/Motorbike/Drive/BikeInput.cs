namespace Game.Motorbike.Drive;

/// <summary>Turns the one touch, read every frame, into requests to accelerate, made in the physics step.</summary>
/// <param name="pulseTime">Above 0, every press lasts exactly this many seconds.</param>
public sealed class BikeInput(Bike bike, float pulseTime, bool blockInputOnDeath)
{
    private static int disableCounter;

    private float pressTime;
    private bool started;
    private bool inputDown;
    private bool inputUp;

    /// <summary>A press is in progress.</summary>
    public static bool HasStarted { get; private set; }

    public static bool HaveInput => disableCounter <= 0;

    /// <summary>Locks the input of every bike until the matching <see cref="EnableInput"/>. The calls nest.</summary>
    public static void DisableInput() => disableCounter++;

    public static void EnableInput() => disableCounter = Math.Max(disableCounter - 1, 0);

    public void CheckInput()
    {
        if (!HaveInput)
            return;

        var isHeld = Touch.IsDown && !(blockInputOnDeath && bike.IsDead);
        if (!started)
        {
            if (isHeld && bike.Run.HasRunStarted)
                (started, inputDown, HasStarted, pressTime) = (true, true, true, 0);
        }
        else if (pressTime < pulseTime)
        {
            pressTime += Time.Delta;
        }
        else if (pulseTime > 0 || !isHeld)
        {
            (started, inputUp, HasStarted) = (false, true, false);
        }
    }

    public void HandleInput()
    {
        if (!HaveInput)
            return;

        // Several frames can pass between two steps in slow motion. The touch as it is now has the last word.
        if (inputUp)
            bike.Acceleration.StopAccelerate();
        inputUp = false;
        inputDown = inputDown && started && !bike.Acceleration.Accelerate();
    }

    public void ResetInput() => (inputUp, started, inputDown, HasStarted) = (false, false, false, false);
}

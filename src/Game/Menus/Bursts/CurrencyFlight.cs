namespace Game.Menus.Bursts;

/// <summary>
/// An amount on its way to a counter in its particles: each that arrives lands its share, and the end of the flight
/// lands whatever is left, so that the counter always comes to the balance.
/// </summary>
internal sealed class CurrencyFlight
{
    private ICurrencyCounter? counter;
    private int amount;
    private int particles;
    private int arrived;
    private int landed;

    /// <summary>Whether anything is still held back on the counter.</summary>
    public bool IsCarrying => counter is not null;

    /// <param name="particleCount">How many particles are to carry the amount between them.</param>
    public void Begin(ICurrencyCounter destination, int carried, int particleCount)
    {
        End();
        if (carried <= 0)
            return;

        (counter, amount, particles, arrived, landed) = (destination, carried, Math.Max(particleCount, 1), 0, 0);
        destination.Hold(carried);
    }

    /// <summary>One particle has arrived; the last that was counted on lands all that is left.</summary>
    public void Arrive()
    {
        if (counter is null)
            return;

        arrived++;
        if (arrived >= particles)
        {
            End();
            return;
        }

        // Spread evenly, so that a small amount carried by many particles still lands a little at a time.
        var due = (int)((long)amount * arrived / particles);
        if (due == landed)
            return;

        counter.Land(due - landed);
        landed = due;
    }

    public void End()
    {
        if (counter is null)
            return;

        var (destination, left) = (counter, amount - landed);
        counter = null;
        destination.Land(left);
    }
}

/*
 * Runs a single endless routine that recolours the bike's materials from theme to theme. Setting
 * Speed or IsSpectralizing stops the running routine and may start a new one. Cycle goes through
 * the themes and waits for BlendTo to finish each.
 */
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Runs;

namespace Game.Motorbike.Visuals;

/// <summary>A switch that keeps blending the player's bike through the colours of every theme.</summary>
public static class Spectralizer
{
    private static Routine? routine;

    /// <summary>Themes a second. Setting it starts the cycling if it is above 0, and stops it otherwise.</summary>
    public static float Speed
    {
        get;
        // The initial 2.5 goes straight into the backing field, so it starts nothing. Setting a
        // speed while the cycle runs begins it again from the first theme.
        set => (field, IsSpectralizing) = (value, value > 0);
    } = 2.5f;

    public static bool IsSpectralizing
    {
        get => routine is { IsRunning: true };
        set
        {
            routine?.Stop();
            if (value && GameplayController.Instance.BikeHandler is var bikes)
                routine = bikes.StartRoutine(Cycle(bikes));
        }
    }

    private static IEnumerator<Wait> Cycle(BikeHandler bikes)
    {
        Theme[] bag = [.. GameSettings.Themes.themes];
        while (true)
        {
            foreach (var theme in bag)
                yield return Wait.For(BlendTo(theme, bikes));

            (bag[0], bag[^1]) = (bag[^1], bag[0]);
            var middle = bag.Skip(1).SkipLast(1).ToArray();
            middle.Shuffle();
            middle.CopyTo(bag, 1);
        }
    }

    private static IEnumerator<Wait> BlendTo(Theme theme, BikeHandler bikes)
    {
        // Between bikes the blend waits here, and then reads the materials of whichever bike is
        // there.
        yield return Wait.Until(() => bikes.HasBike);
        if (bikes.Bike is not { BodyMaterial: { } body, WheelMaterial: { } wheel })
            yield break;

        var (fromBody, fromGlow, fromWheel) = (body.Body, body.Glow, wheel.Glow);
        // A blend lasts 1 / Speed seconds, 0.4 at a speed of 2.5. It may stop just short of the
        // theme's colours, as steps of 0.3 end at 0.9; the next blend starts from the colours
        // reached, so nothing jumps.
        for (var progress = 0f; progress <= 1; progress += Time.Delta * Speed)
        {
            body.Body = wheel.Body = Color.Lerp(fromBody, theme.bikeBody, progress);
            body.Glow = Color.Lerp(fromGlow, Theme.BikeGlow, progress);
            wheel.Glow = Color.Lerp(fromWheel, Theme.BikeWheel, progress);
            yield return Wait.Frame;
        }
    }
}

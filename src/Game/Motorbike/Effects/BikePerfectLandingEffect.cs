using Game.Collections.Parts;
using Game.Foundation.Theming;
using Game.Motorbike.Stunts;
using Nolu.Logging;
using Skarvo.Platform.Drawing;

namespace Game.Motorbike.Effects;

/// <summary>Plays the selected effect at each perfect landing. The default one also flashes the bike's body.</summary>
public sealed class BikePerfectLandingEffect(
    Bike bike, LandingEffectData selected, Theme theme, LandingFlashSettings flash)
    : Component
{
    private EffectSettings? effect;
    private Routine? colorRoutine;

    protected override void OnCreated()
    {
        effect = selected.Prefab;
        if (effect is null)
            DevLog.LogError(nameof(BikePerfectLandingEffect), $"Could not load landing effect {selected.id}");
        bike.OnLand += OnLand;
    }

    // The body's material is the theme's own, so a flash that is cut short must not stay on it.
    protected override void OnDisabled()
    {
        if (colorRoutine is not null)
            bike.BodyMaterial?.Body = theme.bikeBody;
    }

    private void OnLand(LandingEvent landing)
    {
        if (!landing.perfect || !bike.Run.Rules.HasPerfectLandingEffect)
            return;

        effect?.Spawn(theme, bike.BodyTransform.Position, bike.BodyTransform.Rotation);
        if (selected.id != LandingEffectID.Minimal || bike.BodyMaterial is not { } body)
            return;

        colorRoutine?.Stop();
        colorRoutine = StartRoutine(Flash(body));
    }

    private IEnumerator<Wait> Flash(Material body)
    {
        for (var time = 0f; time < flash.bikeLandColorStrength.Duration;)
        {
            time += Time.Delta / flash.bikeLandColorDuration;
            body.Body =
                Color.Lerp(theme.bikeBody, flash.bikePerfectLandColor, flash.bikeLandColorStrength.Evaluate(time));
            yield return Wait.Frame;
        }

        body.Body = theme.bikeBody;
        colorRoutine = null;
    }
}

using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Theming;
using Game.Motorbike.Effects;
using Game.Motorbike.Visuals;
using Nolu.Utilities;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Particles;

namespace Game.Menus.RewardViews;

/// <summary>
/// A bike on its wheels, as every screen shows one. It is scaled to fit its rectangle; one of the shape of
/// <see cref="NaturalSize"/> has the tyres on its lower edge.
/// </summary>
public sealed partial class VehicleUI : BaseRewardDefinitionUI
{
    /// <summary>Whether a special bike's effect plays, instead of being shown as a still.</summary>
    public bool CanUseParticleEffect { get; init; }

    /// <summary>Leaves a special bike's effect out.</summary>
    public bool DontModifyEffect { get; init; }

    /// <summary>Whether the body has the light and the dark rim that it has on the track.</summary>
    public bool Glows { get; init; }

    /// <summary>None for the random bike and the silhouette.</summary>
    public Vehicle? Vehicle { get; private set; }

    private static VehicleService Garage => VehicleService.Instance;

    /// <summary>
    /// Shows the bike on solid wheels. The random id shows a question mark, the invalid one a silhouette.
    /// </summary>
    public void Set(VehicleID id, Theme theme)
    {
        Vehicle = id is VehicleID.Random or VehicleID.Invalid ? null : Garage.VehicleCollection.Get(id);
        var standIn = id == VehicleID.Random ? Garage.Settings.randomBody : Garage.Settings.blackSilhouette;
        body.Sprite = Vehicle?.Graphics.v0 ?? standIn;

        SetWheelOverride(WheelID.Solid);
        SetTheme(theme);
        ArrangeWheels(Vehicle?.Graphics);
        TrySetEffect(id);
    }

    public void Set(VehicleID vehicleID, WheelID wheelID, Theme theme)
    {
        Set(vehicleID, theme);
        SetWheelOverride(wheelID);
    }

    /// <summary>An id that is not in the catalogue changes nothing.</summary>
    public void SetWheelOverride(WheelID useWheelID)
    {
        var picture = useWheelID == WheelID.Random
            ? Garage.Settings.randomWheel
            : Garage.WheelCollection.Database.GetValueOrDefault(useWheelID)?.graphic.visual;
        if (picture is not null)
            wheel1.Sprite = wheel2.Sprite = picture;
    }

    /// <summary>Paints the bike shown as one not yet found: dark, its wheels and lines too.</summary>
    public void SetSilhouette(Theme theme)
    {
        theme.ApplySilhouetteColors(out var bodyMaterial, out var wheelMaterial);
        SetMaterials(bodyMaterial, wheelMaterial);
    }

    public void SetTheme(Theme theme)
    {
        theme.ApplyBikeColors(out var bodyMaterial, out var wheelMaterial);
        effectMaterial = VisualEffect.MaterialFor(theme);
        SetMaterials(bodyMaterial, wheelMaterial);
    }

    public void SetMaterials(Material bodyMat, Material wheelMat)
    {
        (body.Material, wheel1.Material, wheel2.Material) = (bodyMat, wheelMat, wheelMat);
        if (!Glows)
            return;

        (halo.Sprite, halo.Material) = (body.Sprite, bodyMat);
        halo.GlowColor = bodyMat.Paint(BikeGraphicsInitializer.BodyHalo.Color);
        body.GlowColor = bodyMat.Paint(BikeGraphicsInitializer.BodyShadow.Color);
    }

    /// <summary>
    /// Shows the effect that belongs to the bike, if it has one. A still is grey until the bike is owned.
    /// </summary>
    public void TrySetEffect(VehicleID id)
    {
        effectSocket.Node.DestroyChildren();
        effect.Hide();
        if (DontModifyEffect || !Garage.TryGetVehicleEffect(id, out var own))
            return;

        if (CanUseParticleEffect && own.previewParticle.Get<EffectSettings>()?.particles is { } settings)
        {
            var particle = new UIParticles(settings) { Scale = Sprite.PixelsPerUnit };
            particle.System.PaintWith(effectMaterial);
            effectSocket.With(particle);
            return;
        }

        effect.Show();
        effect.Sprite = own.preview;
        effect.Material = effectMaterial.Clone();
        effect.Material.GreyscaleLevel = Garage.VehicleCollection.IsUnlocked(id) ? 0 : 1;
    }

    /// <summary>Turns the wheels to where they are after rolling so far to the right, in canvas units.</summary>
    public void RollWheels(float distance) => wheel1.Node.LocalRotation = wheel2.Node.LocalRotation =
        -float.RadiansToDegrees(distance / (WheelRadius * frame.Node.LocalScale.X));

    private void ArrangeWheels(VehicleGraphics? graphics)
    {
        var scale = graphics is null ? 1 : graphics.wheelScale / Garage.DefaultWheelScale;
        wheel1.Node.LocalScale = wheel2.Node.LocalScale = new Vector2(scale);
        (graphics is { wheelsInFront: false } ? wheels.Node : body.Node).MoveToFirst();
    }
}

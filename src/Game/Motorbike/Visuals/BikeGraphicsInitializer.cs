using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Motorbike.Effects;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Physics;

namespace Game.Motorbike.Visuals;

/// <summary>Dresses bikes: their sprites, their effects and the pieces that they break into.</summary>
public static class BikeGraphicsInitializer
{
    private const int SlicesHorizontal = 3;
    private const int SlicesVertical = 2;
    private const float BigWheelScale = 2;

    // A body glows against the night, and has a dark rim against the sunset.
    internal static readonly Halo BodyHalo = new(50, Material.BodySlot.WithAlpha(0.6f));
    internal static readonly Halo BodyShadow = new(18, new Color(0, 0, 0.3f, 0.9f));

    /// <summary>Gives the player's bike the selected parts, all of its effects and its explosion.</summary>
    public static void DressPlayer(Theme theme, Bike bike)
    {
        var (garage, settings) = (VehicleService.Instance, BikeVisualSettings.Current);
        var vehicle = garage.VehicleCollection.GetSelected();
        GenerateSprites(theme, bike, vehicle, garage.WheelCollection.GetSelected());

        var socket = bike.Transforms.TailSocket;
        if (garage.TailEffectCollection.GetSelected().Prefab is { } tail)
            bike.TailEffect = socket.AddChild(new BikeTailEffect(tail, theme));
        if (garage.TryGetVehicleEffect(vehicle.DatabaseID, out var own)
            && own.effect.Get<EffectSettings>() is { } effect)
            bike.VehicleEffect = socket.AddChild(new BikeTailEffect(effect, theme));

        bike.Wheel1.Node.Add(new BikeWheelVisual(bike, bike.Wheel1, bike.Sprites.Wheel1, settings.wheels));
        bike.Wheel2.Node.Add(new BikeWheelVisual(bike, bike.Wheel2, bike.Sprites.Wheel2, settings.wheels));
        bike.BodyTransform.AddChild(new BikeAccelerationEffect(bike, settings.dust, theme.pfX));
        var flames = bike.BodyTransform.AddChild(new BikeBoostEffect(bike, settings.boost));
        bike.Boost.OnBoostStateChanged += flames.OnBoostStateChanged;
        bike.Transforms.Sfx.Add(
            new BikePerfectLandingEffect(
                bike, garage.LandingEffectCollection.GetSelected(), theme, settings.landingFlash));
        bike.Explosion = GenerateExplosionChunks(theme, bike);
    }

    /// <summary>Shows any bike, a ghost too, as a vehicle on a pair of wheels.</summary>
    public static void GenerateSprites(Theme theme, BaseBike bike, Vehicle vehicle, WheelData wheel)
    {
        (bike.Vehicle, bike.WheelData) = (vehicle, wheel);
        bike.ApplyTheme(theme);
        Show(bike.Sprites, vehicle.Graphics, wheel.graphic.visual);
        if (bike.IsGhost)
            bike.Sprites.MainBody.Halo = bike.Sprites.MainBody.Shadow = null;
    }

    public static void Show(BikeRenderers renderers, VehicleGraphics graphics, Sprite wheel)
    {
        var wheelScale = graphics.wheelScale * (FeatureSet.BigWheelMode > BigWheelMode.Normal ? BigWheelScale : 1);
        renderers.MainBody.Sprite = graphics.v0;
        (renderers.MainBody.Halo, renderers.MainBody.Shadow) = (BodyHalo, BodyShadow);
        renderers.MainBody.Node.LocalScale = new Vector2(VehicleService.Instance.BikeScale);
        renderers.Wheel1.Sprite = renderers.Wheel2.Sprite = wheel;
        renderers.Wheel1.Node.LocalScale = renderers.Wheel2.Node.LocalScale = new Vector2(wheelScale);
        renderers.ChangeLayerOffset(0, graphics.wheelsInFront);
    }

    /// <summary>
    /// Cuts a dressed bike into a hidden explosion: a grid of pieces of its body, and its two wheels.
    /// </summary>
    public static BikeExplosion GenerateExplosionChunks(Theme theme, BaseBike bike)
    {
        var explosion = new BikeExplosion(BikeVisualSettings.Current.explosion, VisualEffect.MaterialFor(theme));
        var (body, wheel) = (bike.Sprites.MainBody, bike.Sprites.Wheel1);
        if (body.Sprite is { } whole)
        {
            var size = whole.Bounds.Size / new Vector2(SlicesHorizontal, SlicesVertical);
            for (var i = 0; i < SlicesHorizontal * SlicesVertical; i++)
            {
                var (row, column) = Math.DivRem(i, SlicesHorizontal);
                var slice = whole.Slice(new Rect(whole.Bounds.Min + size * new Vector2(column, row), size));

                // Most of a slice is empty, and a piece that lay on a box of its full size would hover.
                explosion.AddPiece(slice, body, PolygonCollider.Box(size * body.Node.LocalScale / 2));
            }
        }

        if (wheel.Sprite is { } tyre)
        {
            explosion.AddPiece(tyre, wheel, new CircleCollider(LegacyProperties.WheelRadius));
            explosion.AddPiece(tyre, wheel, new CircleCollider(LegacyProperties.WheelRadius));
        }

        return bike.Transforms.Sfx.AddChild(explosion);
    }
}

using Game.Motorbike.Visuals;
using Skarvo.Platform.Drawing;

namespace Game.Menus.RewardViews;

public sealed partial class VehicleUI
{
    /// <summary>
    /// The frame that all bikes are drawn in, from the tyres' underside to as far above the body's origin.
    /// </summary>
    public static readonly Vector2 NaturalSize = new(400, 182);

    private const float WheelRadius = 40;
    private const float AxleHeight = -51;
    private const float RearAxle = -113;
    private const float FrontAxle = 127;
    private const float Tail = -150;

    private readonly Stack frame;
    private readonly Stack effectSocket;
    private readonly Stack wheels;
    private readonly Image effect;
    private readonly Image halo;
    private readonly Image body;
    private readonly Image wheel1;
    private readonly Image wheel2;
    private Material effectMaterial = new();

    public VehicleUI()
    {
        frame = new Stack(
            effectSocket = new Stack().Size(0).Centre(Tail),
            effect = new Image().Centre().Hidden(),

            // Tilted, the glows, the body and the wheels are drawn as one picture, which costs less than each on its
            // own. The effect stays out of it, as particles fly beyond any rectangle.
            new Stack(
                    halo = new Image { GlowReach = BikeGraphicsInitializer.BodyHalo.Radius }.Centre(),
                    new Stack(
                        body = new Image { GlowReach = BikeGraphicsInitializer.BodyShadow.Radius }.Centre(),
                        wheels = new Stack(wheel1 = Wheel(RearAxle), wheel2 = Wheel(FrontAxle))))
                .Node.With(new UprightLayer()));
        frame.Size(NaturalSize.X, NaturalSize.Y).Centre().Widget.MayOverflow = true;

        this.With(frame).Widget.Resized +=
            () => frame.Node.LocalScale = new Vector2(ScaleToFit(NaturalSize, Widget.Size));
    }

    private static Image Wheel(float axle) => new Image().Size(2 * WheelRadius).Centre(axle, AxleHeight);
}

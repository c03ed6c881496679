using Game.Menus.RewardViews;
using Game.Tracks.Backdrop;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Particles;

namespace Game.Menus.Home;

public sealed partial class BikeHomePageUI
{
    /// <summary>How far the road lies above the bottom of the canvas.</summary>
    public const float RoadHeight = 508;

    private const float BikeScale = 1.16f;
    private const float LineWidth = 9;
    private const float RoadReach = 2400;
    private const int GroundLines = 7;
    private const float GroundLineGap = 8;
    private const float GroundLineStrength = 0.2f;
    private const float ArrivalDistance = 300;
    private const float ArrivalSeconds = 0.7f;
    private const float DepartureDistance = 620;
    private const float WheelieDegrees = 14;

    private readonly Material road = new();
    private readonly VehicleUI vehicleUI;
    private readonly UIParticles snowParticle;
    private readonly FeedbackPlayer arrivalFeedback;
    private readonly FeedbackPlayer transitionFeedback;

    public BikeHomePageUI()
    {
        var size = VehicleUI.NaturalSize * BikeScale;
        vehicleUI = new VehicleUI { Glows = true, CanUseParticleEffect = true };
        var bike = new Stack(vehicleUI).Size(size.X, size.Y).Bottom(RoadHeight + LineWidth / 2);

        // Under a popup's dimmer the end of its arrival is not worth drawing the whole page again for.
        bike.Node.Add(new Restless());

        // The snow falls over the sky and the road, behind the bike and all that the page holds.
        this.With(
            // The hills' feet would show through the ground while the picture fades.
            new Stack(new MenuBackdrop()).Fill(-RoadReach, -RoadReach, -RoadReach, RoadHeight).Clip(),
            new MeshImage(Road()) { Material = road, Frame = Screen.Rect }.Height(Screen.Height).Bottom(0),
            snowParticle = new UIParticles(ContentLoader.Load<ParticleSettings>("art/effects/snow.yaml")).Hidden(),
            bike);

        // Under a popup's dimmer the snow may stop falling, or it would have the whole page drawn again in every frame.
        snowParticle.Node.Add(new Restless());

        // A wheelie turns about the rear tyre.
        vehicleUI.Pivot(0.22f, 0);
        var travel = Animate.Number(bike, "Travel", () => bike.Widget.AnchoredPosition.X, x =>
        {
            bike.Widget.SetOffset(Axis.Horizontal, x);
            vehicleUI.RollWheels(x);
        });
        arrivalFeedback = new FeedbackPlayer(this, travel.FromTo(-ArrivalDistance, 0, ArrivalSeconds, Ease.OutCubic)
            .With(Motions.FadeIn(bike, Motions.Spring))
            .With(Animate.Rotation(vehicleUI).Set(0)));
        transitionFeedback = new FeedbackPlayer(this, travel.To(DepartureDistance, Motions.Slow, Ease.InQuad)
            .With(Animate.Rotation(vehicleUI).To(WheelieDegrees, Motions.Spring)));
    }

    // In canvas units, wide and deep enough for any window.
    private static Mesh Road()
    {
        Vector2[] line = [new(-RoadReach, RoadHeight), new(Screen.Width + RoadReach, RoadHeight)];
        Vector2[] ground = [.. line, line[1] with { Y = -RoadReach }, line[0] with { Y = -RoadReach }];
        var depths = Color.Lerp(Material.AlternativeSlot, Color.Black, 0.45f);
        var mesh = new Mesh().Fill(ground, (0, depths), (RoadHeight, Material.AlternativeSlot));

        // Faint lines on the ground, which spread out and fade towards the viewer.
        for (var i = 1; i <= GroundLines; i++)
        {
            var (y, strength) = (RoadHeight - GroundLineGap * i * (i + 1), 1 - (float)i / (GroundLines + 1));
            var color = Material.GlowSlot.WithAlpha(GroundLineStrength * strength * strength);
            mesh.Stroke([line[0] with { Y = y }, line[1] with { Y = y }], 2, color);
        }

        return mesh
            .Glow(line, 3 * LineWidth, Material.GlowSlot.WithAlpha(0.6f))
            .Stroke(line, LineWidth, Material.GlowSlot)
            .Stroke(line, LineWidth / 2, Material.BodySlot);
    }
}

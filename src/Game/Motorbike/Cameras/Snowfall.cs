using Skarvo.Platform.Authoring;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Particles;

namespace Game.Motorbike.Cameras;

/// <summary>
/// December's snow. The flakes hang in the world, and are strewn over the view and the track ahead of it.
/// </summary>
internal sealed class Snowfall : Component
{
    public const string FlakesPath = "art/snow.yaml";

    /// <summary>About as far as the bike rides in a flake's life.</summary>
    private const float Lead = 30;

    private const float FlakesPerSecondAndSquareUnit = 0.025f;

    private readonly Camera camera;
    private ParticleSystem? flakes;

    public Snowfall(Camera camera)
    {
        this.camera = camera;
        Node.SetActive(false);
    }

    protected override void OnCreated() =>
        flakes = Node.AddChild(new ParticleSystem(ContentLoader.Load<ParticleSettings>(FlakesPath)));

    protected override void OnUpdate()
    {
        if (flakes is not { Settings: var settings })
            return;

        settings.box = camera.View.Size + new Vector2(Lead, 0);
        settings.offset = new Vector2(Lead / 2, 0);
        settings.rateOverTime = FlakesPerSecondAndSquareUnit * settings.box.X * settings.box.Y;
    }
}

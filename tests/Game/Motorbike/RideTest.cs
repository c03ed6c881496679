using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Motorbike;
using Game.Motorbike.Stunts;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Motorbike;

/// <summary>The real bike on the real physics, in a scene that holds nothing but what a test lays.</summary>
public abstract class RideTest : IDisposable
{
    protected const float RoadY = 8;
    protected const float RideHeight = 0.6f;
    protected const float TopSpeed = 18.33f;

    private readonly HeadlessGame game = HeadlessGame.Fresh();

    protected RideTest()
    {
        game.RunPastSplash();
        SceneManager.Load(new Scene("Test track", _ => { }));
        Host.Tick();
        SceneManager.Root.AddChild(new PackedMaterialHandler());
        Run = SceneManager.Root.AddChild(new TestRun());
        Run.Bikes.OnBikeLand += Landings.Add;
    }

    private protected TestRun Run { get; }
    protected HeadlessHost Host => game.Host;
    protected List<LandingEvent> Landings { get; } = [];
    protected Bike Bike => Run.Bikes.Bike ?? throw new InvalidOperationException("No bike has been spawned.");
    protected Vector2 Position => Run.Bikes.Position;
    protected Vector2 Velocity => Bike.MainBody.Velocity;

    /// <summary>Anticlockwise, which is the way that holding spins the bike, and not wrapped.</summary>
    protected float Turned => Bike.BodyTransform.Rotation;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected static TestTrack Road(float fromX = -5) => new(new Vector2(fromX, RoadY));

    /// <summary>Spawns a bike and starts the run.</summary>
    protected void Spawn(float x, float y, float rotation = 0)
    {
        var bike = Run.Bikes.SpawnBike(GameSettings.Themes.GetDefaultTheme(), new Vector2(x, y), rotation);
        Run.Bikes.StartTrackingMotor();
        Host.RunUntil(() => bike.PhysicsAdded);
        Run.CameraRig.Follow(bike.BodyTransform);
        Run.Start();
    }

    /// <summary>Spawns a bike on the road and lets it settle.</summary>
    protected void Stand(float x = 0)
    {
        Spawn(x, RoadY + RideHeight + 0.05f);
        Host.Run(0.5);
        Landings.Clear();
    }

    protected void Hold() => Host.Hold(Key.Space);

    protected void Release() => Host.Release(Key.Space);
}

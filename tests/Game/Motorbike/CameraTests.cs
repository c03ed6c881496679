/*
 * Checks what part of the track the camera shows, in windows of many shapes and through a whole
 * flight and crash. The tests build a track, ride or drop the bike and compare the camera's view
 * with the bike's position. The last test needs no ride and checks how settings are blended
 * between aspect ratios.
 */
using Game.Motorbike;
using Game.Motorbike.Cameras;
using Skarvo.Platform.Physics;

namespace Game.Tests.Motorbike;

public sealed class CameraTests : RideTest
{
    private const float BikeLength = 2.55f;

    private Rect View => Run.CameraRig.MainCamera.View;

    [Theory]
    [InlineData(540, 1260)]
    [InlineData(720, 1280)]
    [InlineData(750, 1280)]
    [InlineData(930, 1000)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void Any_window_shows_the_ground_a_second_of_track_ahead_and_a_bike_worth_the_name(int width, int height)
    {
        Host.Resize(width, height);
        Road().Line(100);
        Stand();

        Hold();
        Host.Run(3);

        Assert.InRange(View.Max.X - Position.X, 18, 50);
        // At least two bike lengths, 5.1 units, stay visible behind the bike.
        Assert.InRange(Position.X - View.Min.X, 2 * BikeLength, 30);
        Assert.InRange(View.Min.Y, -6, 0);
        // Windows no wider than high may show at most 12 bike lengths, 30.6 units, or the bike
        // would look too small. Wider ones are exempt.
        Assert.True(width > height || View.Size.X <= 12 * BikeLength, $"The view is {View.Size.X} wide.");
    }

    [Fact]
    public void The_view_widens_up_high_and_keeps_the_bike_through_a_boost_a_long_fall_and_its_crash()
    {
        new TestTrack(new Vector2(-5, 40)).Line(60);
        TestTrack.Area(SkarvoTags.PlatformBoost, new Vector2(20, 40), Vector2.One);
        // Ground far below the raised track, wide enough to end the fall after the boost.
        TestTrack.Tile(PolygonCollider.Box(new Vector2(400, 4)), SkarvoTags.BaseGround);
        Host.Tick();
        var sizeAtGround = View.Size.Y;
        Spawn(0, 41);
        Host.Run(1);
        Assert.InRange(View.Size.Y / sizeAtGround, 1.2f, 1.5f);

        Hold();
        for (var i = 0; i < 6 * Time.FramesPerSecond; i++)
        {
            Host.Tick();
            // Checked after each frame, as a brief loss of the bike would not show at the end. The
            // view is shrunk by half a bike length, 1.275 units, so that the bike's ends count
            // too.
            Assert.True(View.Inflated(-BikeLength / 2).Contains(Position), $"{Position} is outside {View}.");
        }

        Assert.True(Bike.IsDead);
        Assert.True(View.Size.Y < sizeAtGround);
    }

    [Fact]
    public void A_long_flight_ends_in_a_shake_that_leaves_the_camera_where_it_was()
    {
        var camera = Run.CameraRig.MainCamera.Node;
        Road().Line(10);
        Spawn(0, RoadY + 20);

        // The shake shows as an offset of the camera's own node, which must return to exactly
        // zero.
        Host.RunUntil(() => camera.LocalPosition.Length() > 0.1f);
        Assert.Single(Landings);

        Host.Run(0.5);
        Assert.Equal(Vector2.Zero, camera.LocalPosition);
    }

    /// <summary>
    /// Between the entries the size is linear: 0.5625 lies a quarter of the way from 0.5 to 0.75,
    /// which gives 20 - 4 / 4 = 19. Outside them the nearest entry holds, so 0.4 gives 20 and 0.9
    /// gives 16.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 20)]
    [InlineData(0.5625f, 19)]
    [InlineData(0.6875f, 17)]
    [InlineData(0.9f, 16)]
    public void A_window_between_two_entries_blends_them(float ratio, float size)
    {
        var settings = new CameraSettings
        {
            settings =
            [
                new() { aspectRatio = 0.5f, orthographicSize = 20 },
                new() { aspectRatio = 0.75f, orthographicSize = 16 },
            ],
        };

        Assert.Equal(size, settings.GetSettings(ratio).orthographicSize, tolerance: 1e-4f);
    }
}

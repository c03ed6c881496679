using Game.Runs;
using Game.Tracks.Geometry;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Typography;

namespace Skarvo.Tools.Tracks;

/// <summary>
/// Draws a whole track with the line that its way rides: amber while held, white while released, and a stroke for the
/// bike's attitude every few steps. A long track is cut into rows.
/// </summary>
internal static class TrackPicture
{
    private const int Width = 1600;
    private const float LongestRow = 130;
    private const float Margin = 4;
    private const int StepsPerStroke = 5;
    private const int RulerSpacing = 10;
    private const int OverlayOrder = 100;

    private static readonly Color Held = Color.Rgb(0xffb02e);
    private static readonly TextStyle RulerStyle = new(FontFace.Bold, 90);

    public static void Save(ProvingGround ground, Course course, Way way, string path)
    {
        var (line, top) = Trace(ground.Start(course), way);
        var size = course.Track.Plan.Size;

        // A second start shows the gems that the first has taken, and the tiles where they begin.
        ground.Start(course);
        SceneManager.Root.AddChild(new MeshRenderer(line) { SortingOrder = OverlayOrder });
        AddRuler(size.X);

        var rows = MathX.CeilToInt(size.X / LongestRow);
        var view = new Vector2(size.X / rows + 2 * Margin, Math.Max(top, size.Y) + 2 * Margin);
        var height = MathX.RoundToInt(Width * view.Y / view.X);
        ground.Host.Resize(Width, height);
        SceneManager.Root.GetInChildren<CameraBrain>()?.Enabled = false;

        using var sheet = new Picture(Width, rows * height);
        var camera = GameplayController.Instance.CameraRig.MainCamera;
        for (var row = 0; row < rows; row++)
        {
            camera.OrthographicSize = view.Y / 2;
            camera.Node.Position = new Vector2(row * size.X / rows - Margin, -1) + view / 2;
            ground.Host.Tick();
            using var picture = ground.Host.Draw();
            sheet.Paste(picture, 0, row * height);
        }

        sheet.Save(path);
    }

    private static (Mesh Line, float Top) Trace(Ride ride, Way way)
    {
        var line = new Mesh();
        var top = 0f;
        while (!ride.IsOver)
        {
            var (from, isHeld) = (ride.Position, way.IsHeld(ride.Step));
            ride.Advance(isHeld);
            top = Math.Max(top, ride.Position.Y);
            line.Stroke([from, ride.Position], 0.08f, isHeld ? Held : Color.White);
            if (ride.Step % StepsPerStroke == 0 && ride.Bike.IsInAir())
                AddAttitude(line, new Pose(ride.Position, -ride.Bike.GetRotation()));
        }

        if (ride.HasFailed)
            line.Glow([ride.Position, ride.Position + Vector2.UnitX / 10], 2, Color.Rgb(0xff0000));
        return (line, top);
    }

    /// <summary>The stroke's feet are on the side of the wheels.</summary>
    private static void AddAttitude(Mesh mesh, Pose bike)
    {
        var (rear, front, down) = (bike.Position - bike.Forward / 2, bike.Position + bike.Forward / 2, -bike.Up / 4);
        mesh.Stroke([rear + down, rear, front, front + down], 0.06f, Color.White.WithAlpha(0.6f));
    }

    private static void AddRuler(float length)
    {
        for (var x = 0; x <= length; x += RulerSpacing)
        {
            var label = SceneManager.Root.AddChild(new WorldText(RulerStyle, $"{x}") { SortingOrder = OverlayOrder });
            label.Node.Position = new Vector2(x, TrackHeights.Floor / 3);
        }
    }
}

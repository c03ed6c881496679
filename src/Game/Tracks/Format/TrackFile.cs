using System.ComponentModel.DataAnnotations;
using Game.Tracks.Geometry;
using Game.Tracks.Levels;
using YamlDotNet.Serialization;

namespace Game.Tracks.Format;

/// <summary>A track as it is authored in content/tracks. docs/tracks.md describes the format.</summary>
public sealed class TrackFile : IValidatableObject
{
    /// <summary>The id of a chunk that has no progression record.</summary>
    public const int NoID = -1;

    private const float Tolerance = 0.001f;

    /// <summary>A ghost's samples are stored as if nothing ever stood left of this.</summary>
    private const float LeastStartX = 0.4f;

    public LevelType type = LevelType.EndlessChunk;

    /// <summary>A chunk's key in the save. It never changes and is never used again.</summary>
    public int id = NoID;

    /// <summary>The difficulties at which a chunk may be drawn.</summary>
    public List<int> difficulty = [];

    /// <summary>The chunk is one of the new ones that can be switched off.</summary>
    public bool featureChunk;

    public bool tutorialChunk;
    public bool ignoreLuaGhost;
    public bool overrideTheme;
    public Dictionary<string, TileMotion> motions = [];
    public required List<string> pen;

    [YamlIgnore]
    public TrackPlan Plan => field ??= TrackPen.Draw(pen, motions);

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        try
        {
            return Objection() is { } objection ? [new ValidationResult(objection, [nameof(pen)])] : [];
        }
        catch (FormatException error)
        {
            return [new ValidationResult(error.Message, [nameof(pen)])];
        }
    }

    private string? Objection() => type switch
    {
        LevelType.None => "a track needs a type",
        LevelType.EndlessChunk when !IsOnEntryLine(Plan.Roads[0].Points[0], 0) => "a chunk begins with a level road",
        LevelType.EndlessChunk when !IsOnEntryLine(Plan.Roads[^1].Points[^1], Plan.Size.X) =>
            "a chunk's last road ends level at height 0, furthest right; 'home' gets it there",
        LevelType.EndlessChunk => null,
        _ when Plan.Finish is null => "a level needs a 'finish'",
        _ when !(Plan.Start?.Position.X >= LeastStartX) => $"a level needs a 'start' at x {LeastStartX} or more",
        _ => null,
    };

    private static bool IsOnEntryLine(Pose pose, float x) =>
        Vector2.Distance(pose.Position, new Vector2(x, TrackHeights.Entry)) < Tolerance
        && pose.Forward.X > 1 - Tolerance;
}

using System.Collections.Concurrent;
using Game.Tracks.Endless;
using Game.Tracks.Format;
using Game.Tracks.Levels;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Hosting;

namespace Game.Tracks.Building;

/// <summary>
/// One file of content/tracks, named in other content by its path without the extension, such as
/// <c>chunks/start</c>. The file is read when it is first needed, and its drawings are shared by all copies.
/// </summary>
public sealed class TrackTemplate : ITemplate<LevelBase>
{
    public const string Folder = "tracks";

    [ProcessWide]
    private static readonly ConcurrentDictionary<string, TrackTemplate> Loaded = [];

    private readonly Lazy<TrackFile> data;
    private readonly Lazy<IReadOnlyList<TrackPiece>> pieces;

    /// <summary>For a track that has no file.</summary>
    public TrackTemplate(string path, Func<TrackFile> read)
    {
        Path = path;
        Name = System.IO.Path.GetFileName(path);
        data = new(read);
        pieces = new(() => TrackPieces.Of(Data));
    }

    public string Path { get; }

    /// <summary>The last part of the path. A level is saved under it.</summary>
    public string Name { get; }

    public TrackFile Data => data.Value;

    public TrackPlan Plan => Data.Plan;

    /// <summary>The shapes and drawings of the tiles, for what shows a track without spawning it.</summary>
    public IReadOnlyList<TrackPiece> Pieces => pieces.Value;

    /// <summary>Every track there is, in the order of their paths.</summary>
    public static IEnumerable<TrackTemplate> All() =>
        ContentLoader.List(Folder).Select(file => Parse(file[(Folder.Length + 1)..file.LastIndexOf('.')]));

    /// <summary>The same path always gives the same template. Any thread may ask.</summary>
    public static TrackTemplate Parse(string path)
    {
        if (Loaded.TryGetValue(path, out var template))
            return template;

        var file = $"{Folder}/{path}.yaml";
        return ContentLoader.Exists(file)
            ? Loaded.GetOrAdd(path, new TrackTemplate(path, () => ContentLoader.Load<TrackFile>(file)))
            : throw new ContentException($"{file}: no such file.");
    }

    public LevelBase Build()
    {
        LevelBase level = Data.type switch
        {
            LevelType.TimedLevel => new TimedLevel(this),
            LevelType.RaceLevel => new RaceLevel(this),
            _ => new EndlessLevel(this),
        };
        level.Node.Name = Name;
        return level;
    }

    public override string ToString() => Name;
}

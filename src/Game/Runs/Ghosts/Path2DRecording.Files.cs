using System.Text;
using Game.Collections.Parts;
using Game.Tracks.Levels;
using Newtonsoft.Json;
using Nolu.Logging;
using Nolu.Serialization;
using Skarvo.Platform.Storage;

namespace Game.Runs.Ghosts;

// One file for each level: compressed JSON, or the plain JSON that the previous version left. No file, however bad,
// and no disk, however full, gets further than a warning.
public sealed partial class Path2DRecording
{
    public const string LogCategory = nameof(Path2DRecording);
    public const string Folder = "ghosts";

    private const string ZippedExtension = ".zj";
    private const string JsonExtension = ".json";
    private const float MillisecondsPerSecond = 1000;

    // Each is far beyond what any ride gives.
    private const int MostBytes = 16 << 20;
    private const float MostSeconds = 24 * 60 * 60;
    private const float MostUnits = 100_000;

    public static string GetPath(string name, bool zipped) =>
        DataFolder.PathOf(Folder, name + (zipped ? ZippedExtension : JsonExtension));

    /// <summary>The level's stored run, ready to replay; null when there is none that can be used.</summary>
    public static Path2DRecording? ImportFile(GameModeLevel level)
    {
        if (!TryGetExistingPath(level.Node.Name, out var path, out var zipped) || (!zipped && level.IgnoreLuaGhost))
            return null;

        var recording = ImportFile(path, zipped);
        recording?.FixFirstFrame(level);
        return recording;
    }

    public static Path2DRecording? ImportFile(string path, bool isZipped)
    {
        try
        {
            if (new FileInfo(path).Length > MostBytes)
                throw new InvalidDataException("The file is too large.");

            return DeserializeJsonData(isZipped ? Unzip(File.ReadAllBytes(path)) : File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            DevLog.LogWarning(LogCategory, $"ImportFile: failed to import {Path.GetFileName(path)}: {error.Message}");
            return null;
        }
    }

    /// <summary>Reads the text of a file of any version.</summary>
    /// <exception cref="InvalidDataException">It is malformed, or no ride could have made it.</exception>
    public static Path2DRecording DeserializeJsonData(string text)
    {
        try
        {
            var recording = JSONUtility.FromJSON<Path2DRecording>(text) ?? throw new JsonException("It is empty.");
            recording.ConvertPreviousVersion();
            return recording.IsPlausible() ? recording : throw new InvalidDataException("It is not a possible ride.");
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException
            or ArgumentException or InvalidCastException or InvalidOperationException)
        {
            // Besides its own errors, the JSON library throws all of these for a value of the wrong kind.
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>Replaces the file of that name. If that fails, the old one stays.</summary>
    public void ExportFile(string name)
    {
        PreSaveSteps();
        using var content = new MemoryStream();
        content.Write(Encoding.UTF8.GetBytes(JSONUtility.ToJson(this, pretty: true)));
        ZipUtility.ZipStream(content);
        try
        {
            AtomicFile.Write(GetPath(name, zipped: true), content.ToArray());
            RemoveLuaGhost(name);
        }
        catch (IOException error)
        {
            DevLog.LogWarning(LogCategory, $"ExportFile: failed to export {name}: {error.Message}");
        }
    }

    private static bool TryGetExistingPath(string name, out string path, out bool zipped)
    {
        zipped = File.Exists(GetPath(name, zipped: true));
        if (zipped)
            RemoveLuaGhost(name);

        return File.Exists(path = GetPath(name, zipped));
    }

    private static void RemoveLuaGhost(string name)
    {
        try
        {
            File.Delete(GetPath(name, zipped: false));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DevLog.LogWarning(LogCategory, $"The old ghost of {name} could not be removed: {error.Message}");
        }
    }

    private static string Unzip(byte[] bytes)
    {
        using var plain = new MemoryStream();
        ZipUtility.UnzipBytes(plain, bytes, MostBytes);
        return Encoding.UTF8.GetString(plain.ToArray());
    }

    private void ConvertPreviousVersion()
    {
        if (version > LuaSaveVersion || additionalData.Count == 0)
            return;

        runDuration /= MillisecondsPerSecond;
        if (additionalData.Remove("characterId", out var vehicle))
            vehicleID = (VehicleID)(int)vehicle;
        if (additionalData.Remove("run", out var run))
        {
            Frames = version == LuaSaveVersion
                ? LegacyGhost.FromV1(run, runDuration)
                : LegacyGhost.FromV0(run, runDuration);
        }
    }

    private bool IsPlausible()
    {
        var previousTime = 0f;
        foreach (var frame in Frames ?? [])
        {
            var isInTime = frame.Time >= previousTime && frame.Time <= MostSeconds;
            if (!isInTime || frame.Position.Length() > MostUnits || !Enum.IsDefined(frame.FrameType))
                return false;

            previousTime = frame.Time;
        }

        return Math.Abs(runDuration) <= MostSeconds && realDuration is >= 0 and <= MostSeconds;
    }
}

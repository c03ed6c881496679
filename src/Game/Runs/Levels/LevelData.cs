using System.ComponentModel.DataAnnotations;
using Game.Tracks.Building;
using Skarvo.Platform.Localization;

namespace Game.Runs.Levels;

/// <summary>One timed level of the catalogue.</summary>
public sealed class LevelData : IValidatableObject
{
    public const int MostStars = 3;

    public required TrackTemplate track;

    /// <summary>The level's own name, which its card shows, and its title under the number.</summary>
    public required Term name;

    /// <summary>The seconds to stay below for three stars, and then for two.</summary>
    public required float[] starTime;

    /// <summary>The level's place in the whole catalogue, from 0.</summary>
    public int OrderedIndex { get; internal set; }

    /// <summary>What the player knows the level by.</summary>
    public int Number => OrderedIndex + 1;

    /// <summary>The key of the level's saved result, and the name of its ghost's file.</summary>
    public string PrefabName => track.Name;

    /// <summary>Finishing at all earns one star. A time equal to a limit misses it.</summary>
    public int GetStarCount(float time) => 1 + starTime.Count(limit => time < limit);

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        if (starTime is not [> 0 and var three, var two] || two <= three)
            yield return new ValidationResult("There are two star times, the shorter first.", [nameof(starTime)]);
    }
}

/*
 * Numbers the levels explicitly, with uneven gaps; go by the numbers, since Difficult (30) ranks
 * below SlightlyDifficult (35).
 */
namespace Game.Foundation.Profiles;

/// <summary>How well a generated opponent rides.</summary>
public enum RecordingDifficultyType
{
    None = 0,
    VeryEasy = 5,
    Easy = 10,
    SlightlyEasy = 15,
    Moderate = 20,
    FairlyModerate = 25,
    VeryModerate = 27,
    Difficult = 30,
    SlightlyDifficult = 35,
    VeryDifficult = 40,
    Challenging = 45,
    Intense = 50,
    Extreme = 60,
    Impossible = 70,
}

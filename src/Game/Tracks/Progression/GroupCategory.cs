using Skarvo.Platform.Localization;

namespace Game.Tracks.Progression;

public enum EndlessCategoryID
{
    None = 0,
    Introduction = 1,
    Classic = 2,
}

/// <summary>The name that a family of groups shares.</summary>
public sealed class GroupCategory
{
    public required EndlessCategoryID id;

    /// <summary>Has a placeholder for the group's number.</summary>
    public required Term name;

    public string ToGroupName(string number) => name.Format(number);
}

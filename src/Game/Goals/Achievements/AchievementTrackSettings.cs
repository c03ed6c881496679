using Skarvo.Platform.Drawing;

namespace Game.Goals.Achievements;

/// <summary>The achievements, and how their ranks look.</summary>
public sealed class AchievementTrackSettings
{
    public Color noClaimColor = Color.Rgb(0x878787);

    /// <summary>One for each rank, from the first; a higher rank looks like the last.</summary>
    public TrackVisual[] upgradableVisuals = [];

    /// <summary>Each needs a placement text of its own, which is its key in the save.</summary>
    public AchievementTrack[] tracks = [];

    /// <summary>The look of the rank with this index, or of the last one when there are fewer; none when there is none.</summary>
    public TrackVisual? GetVisual(int index) =>
        upgradableVisuals.Length == 0 ? null : upgradableVisuals[Math.Clamp(index, 0, upgradableVisuals.Length - 1)];
}

/// <summary>The look of one rank of an achievement.</summary>
public sealed class TrackVisual
{
    public Color BackgroundClaimableColor = Color.White;
    public Color AchievementDescriptionColor = Color.White;
    public Color ProgressBarColor = Color.White;
    public Color ProgressTextColor = Color.White;
    public Sprite? medal;
}

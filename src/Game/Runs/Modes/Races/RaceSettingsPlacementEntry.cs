using Skarvo.Platform.Drawing;

namespace Game.Runs.Modes.Races;

/// <summary>One row of an event's placement table: what a finishing place scores, and how its results look.</summary>
public sealed class RaceSettingsPlacementEntry
{
    public int placement;
    public int placementScore;
    public bool spawnConfetti = true;
    public Color confettiColor1 = Color.White;
    public Color confettiColor2 = Color.White;
    public Color textColor = Color.White;
    public Sprite? medalImage;

    public string EntryName => $"Placement {placement}";
}

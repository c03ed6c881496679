namespace Game.Foundation.Settings;

/// <summary>Whether the bike's wheels are of normal size, only look big, or are big.</summary>
public enum BigWheelMode
{
    Normal,
    Visual,
    Physics,
}

namespace Game.Tracks.Animations;

/// <summary>One step of a tile's animation, from wherever the step before it ended.</summary>
/// <param name="Value">Map pixels, with y growing downwards, or degrees clockwise.</param>
/// <param name="EaseType">A name of the easing table.</param>
public sealed record TiledAnimationData(float Value, float Duration, string EaseType = "linear", float Delay = 0)
{
    public const float PixelsPerUnit = 60;
}

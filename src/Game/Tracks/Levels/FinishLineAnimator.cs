/*
 * Drives the alpha of a row's squares and of their glow from one sine wave, so both brighten
 * together. SetColors changes the hue only, and OnUpdate alone sets the alpha.
 */
using Game.Tracks.Tiles;
using Nolu.Utilities;
using Skarvo.Platform.Drawing;

namespace Game.Tracks.Levels;

/// <summary>Pulses one row of the finish line, in real time.</summary>
public sealed class FinishLineAnimator : Component
{
    /// <summary>
    /// Radians per second, so one pulse takes 2π / 5, about 1.26 s.
    /// </summary>
    private const float AnimationSpeed = 5;

    private readonly MinMaxFloat opacityRange = new(0.35f, 0.95f);
    private readonly MinMaxFloat opacityRangeGlow = new(0, 0.7f);
    private readonly Renderer target;
    private readonly Renderer glow;
    private float time;

    public FinishLineAnimator(Mesh squares, Mesh light)
    {
        glow = Node.Add(new MeshRenderer(light) { SortingOrder = SpriteLayer.Marker });
        target = Node.Add(new MeshRenderer(squares) { SortingOrder = SpriteLayer.Marker });
    }

    /// <summary>The phase of the pulse, in radians.</summary>
    public float Offset { get; init; }

    public void SetColors(Color front, Color glowColor)
    {
        // Carries the current alpha over, so recolouring does not make the pulse jump.
        target.Color = front.WithAlpha(target.Alpha);
        glow.Color = glowColor.WithAlpha(glow.Alpha);
    }

    protected override void OnUpdate()
    {
        time += Time.RealDelta * AnimationSpeed;
        // Moves the sine from -1..1 to 0..1. A sine of 0 gives 0.5, which is an alpha of 0.65 for
        // the squares and 0.35 for the glow.
        var pulse = (MathF.Sin(time + Offset) + 1) / 2;
        target.Alpha = opacityRange.Lerp(pulse);
        glow.Alpha = opacityRangeGlow.Lerp(pulse);
    }
}

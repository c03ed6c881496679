/*
 * Spreads arrows evenly along a pad and moves them at one speed to the far end, where each wraps
 * to the start. The constructor builds and places them; each update then adds the same step to
 * every progress, which keeps the gaps even.
 */
using Game.Tracks.Building;
using Game.Tracks.Tiles;
using Skarvo.Platform.Drawing;

namespace Game.Tracks.Levels;

/// <summary>The arrows that stream along a boost pad.</summary>
public sealed class SpeedBoostAnimator : Component
{
    private const float ArrowSpacing = 0.8f;
    private const float UnitsPerSecond = 3;
    private const float Height = 0.5f;

    /// <summary>
    /// Fades out over the last fifth and in over the first, so the jump back to the start is not
    /// seen.
    /// </summary>
    private readonly Curve alphaCurve = Curve.Through((0, 0), (0.2f, 1), (0.8f, 1), (1, 0));
    private readonly (float Progress, Renderer Visual)[] arrows;
    private readonly Vector2 startSocket = new(0, Height);
    private readonly Vector2 endSocket;
    private readonly float animationSpeed;

    /// <param name="length">Of the pad, which runs along the node's x axis from its origin.</param>
    public SpeedBoostAnimator(float length)
    {
        endSocket = new Vector2(length, Height);
        // Progress is a fraction of the pad, hence the division: a length of 6 gives 0.5 a second.
        animationSpeed = UnitsPerSecond / length;
        // Rounded up, so the gaps never exceed the spacing: a length of 2 gives 3 arrows.
        arrows = new (float, Renderer)[MathX.CeilToInt(length / ArrowSpacing)];
        for (var i = 0; i < arrows.Length; i++)
        {
            var visual = Node.AddChild(new MeshRenderer(TrackArt.BoostArrow) { SortingOrder = SpriteLayer.Arrow });
            arrows[i] = ((float)i / arrows.Length, visual);
        }

        Advance(0);
    }

    protected override void OnUpdate() => Advance(animationSpeed * Time.Delta);

    private void Advance(float step)
    {
        foreach (ref var arrow in arrows.AsSpan())
        {
            arrow.Progress += step;
            // Subtracting keeps the overshoot, and so the gaps: 1.03 becomes 0.03.
            if (arrow.Progress > 1)
                arrow.Progress -= 1;

            arrow.Visual.Node.LocalPosition = MathX.Lerp(startSocket, endSocket, arrow.Progress);
            arrow.Visual.Alpha = alphaCurve.Evaluate(arrow.Progress);
        }
    }
}

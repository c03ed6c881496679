/*
 * Stacks 18 rows of squares from the foot upwards and gives each its own animator, whose phase
 * depends on the row.
 */
using Game.Tracks.Building;

namespace Game.Tracks.Levels;

/// <summary>The chequered column over a level's finish, with light running up it.</summary>
public sealed class FinishLine : Component
{
    public const float Square = 0.6f;
    public const int Rows = 18;
    public const int Columns = 3;

    /// <summary>
    /// Each row lags 27 degrees behind the one below, so the bright crest climbs; a full wave spans
    /// about 13 rows.
    /// </summary>
    private const float PhasePerRow = -0.15f * MathF.PI;

    private readonly FinishLineAnimator[] animators = new FinishLineAnimator[Rows];

    public FinishLine()
    {
        for (var row = 0; row < Rows; row++)
        {
            // Alternating odd and even rows makes the chequers.
            var (squares, light) = TrackArt.FinishRow(isOdd: row % 2 == 1);
            animators[row] = Node.AddChild(new FinishLineAnimator(squares, light) { Offset = row * PhasePerRow });
            // Rows are placed by their centres: the first at 0.3, the last at 10.5, for a column
            // 10.8 high.
            animators[row].Node.LocalPosition = new Vector2(0, (row + 0.5f) * Square);
        }
    }

    public Vector2 Position => Node.Position;

    public void SetColors(Color front, Color glow)
    {
        foreach (var animator in animators)
            animator.SetColors(front, glow);
    }
}

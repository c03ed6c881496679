/*
 * Pairs chain ends that lie within Reach of each other. Place only locates an end and queues it,
 * and Sync then does the joining, when the ends placed before it have their new positions. Remove
 * parts a pair at once.
 */
namespace Skarvo.Platform.Physics;

/// <summary>Joins the ends of chains that meet, and parts them again when one moves away or goes.</summary>
internal sealed class ChainSeams
{
    private const float Reach = 0.02f;

    private readonly List<ChainEnd> ends = [];
    private readonly List<ChainEnd> moved = [];

    public void Place(ChainEnd end)
    {
        if (!end.IsListed)
            ends.Add(end);
        end.IsListed = true;
        end.Locate();
        moved.Add(end);
    }

    public void Remove(ChainEnd end)
    {
        end.IsListed = false;
        ends.Remove(end);
        end.Neighbour?.Join(null);
        end.Join(null);
    }

    public void Sync()
    {
        foreach (var end in moved)
        {
            var neighbour = end.Neighbour;
            if (neighbour is null || !Meet(end, neighbour))
            {
                neighbour?.Join(null);
                neighbour = FreeEndAt(end);
            }

            // A pair that still meets is joined anew as well, since each edge holds the direction
            // in which the other goes on.
            end.Join(neighbour);
            neighbour?.Join(end);
        }

        moved.Clear();
    }

    private ChainEnd? FreeEndAt(ChainEnd end)
    {
        foreach (var other in ends)
        {
            if (other.Neighbour is null && other != end && Meet(end, other))
                return other;
        }

        return null;
    }

    /// <summary>
    /// The chains must leave the meeting point more than 90 degrees apart: a right-angled corner
    /// gives 0 and stays unjoined.
    /// </summary>
    private static bool Meet(ChainEnd a, ChainEnd b) =>
        Vector2.DistanceSquared(a.Tip, b.Tip) < Reach * Reach
        && a.IsSolid && b.IsSolid
        && Vector2.Dot(a.Inner - a.Tip, b.Inner - b.Tip) < 0;
}

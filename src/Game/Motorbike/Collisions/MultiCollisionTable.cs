namespace Game.Motorbike.Collisions;

/// <summary>A <see cref="CollisionTable"/> for each of several parts of the bike.</summary>
internal sealed class MultiCollisionTable<TPart>
    where TPart : notnull
{
    private readonly Dictionary<TPart, CollisionTable> tables = [];

    /// <summary>How many of the parts touch anything.</summary>
    public int PartsColliding
    {
        get
        {
            var count = 0;
            foreach (var table in tables.Values)
                count += table.Sum > 0 ? 1 : 0;
            return count;
        }
    }

    public CollisionTable this[TPart part] =>
        tables.TryGetValue(part, out var table) ? table : tables[part] = new CollisionTable();
}

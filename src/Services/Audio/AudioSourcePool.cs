using Nolu.Utilities;

namespace Nolu.Audio;

/// <summary>The players of sound effects. It outlives every scene.</summary>
internal sealed class AudioSourcePool : PrefabPool<PooledAudioSource>
{
    private IPooledAudioController? controller;

    public AudioSourcePool()
        : base(new Template<PooledAudioSource>("Sample", () => new PooledAudioSource()))
    {
        UseTransformAsParent = true;
        Node.Name = "PooledSampleController";
    }

    public void Initialize(IPooledAudioController owner)
    {
        controller = owner;
        Initialize();
    }

    /// <summary>Ends every sound, the latest first.</summary>
    public void ReleaseActive()
    {
        // A copy, since a callback may start or stop other sounds.
        foreach (var player in Enumerable.Reverse(active).ToArray())
            player.Release(autoCleanup: true);
    }

    /// <summary>Counts a player that is handed out as the latest, as if it had been handed back and out again.</summary>
    /// <returns>False when it is not handed out.</returns>
    public bool Renew(PooledAudioSource player)
    {
        if (!active.Remove(player))
            return false;

        active.Add(player);
        return true;
    }

    protected override PooledAudioSource InstantiatePrefab()
    {
        var player = base.InstantiatePrefab();
        player.Initialize(controller);
        return player;
    }
}

using Skarvo.Platform.Particles;

namespace Game.Collections.Parts;

/// <summary>The catalogue entry of an effect that a bike trails.</summary>
public sealed class TailEffectData : BaseEffectData<TailEffectID>
{
    /// <summary>The effect's ribbon; none for one that is only particles.</summary>
    public TrailSettings? TailEffectPrefab => Prefab?.trail;
}

/*
 * Builds one SingleShotEffect child for each entry of the loaded settings and passes each request
 * to the queue of the effect with its id.
 */
using Nolu.Lifecycle;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Particles;

namespace Game.Motorbike.Effects;

/// <summary>Plays the scene's one-shot effects.</summary>
public sealed class EffectController : SingletonBehaviour<EffectController>
{
    public const string SingleShotsPath = "art/effects/single-shots.yaml";

    private readonly Dictionary<EffectID, SingleShotEffect> effects;

    public EffectController() => effects = ContentLoader
        .Load<Dictionary<EffectID, ParticleSettings>>(SingleShotsPath)
        .ToDictionary(entry => entry.Key, entry => Node.AddChild(new SingleShotEffect(entry.Value)));

    /// <summary>
    /// An id without an entry in the settings throws KeyNotFoundException.
    /// </summary>
    public void Spawn(EffectID id, SingleShotData request) => effects[id].Queue(request);
}

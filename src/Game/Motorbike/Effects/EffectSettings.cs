using Game.Foundation.Theming;
using Skarvo.Platform.Particles;

namespace Game.Motorbike.Effects;

/// <summary>
/// An authored crash, landing or trail effect. Its slot colours are the theme's: red is the bike's body, green is
/// white and blue the colour of its trail.
/// </summary>
public sealed class EffectSettings
{
    public ParticleSettings? particles;

    /// <summary>A ribbon, in slot colours.</summary>
    public TrailSettings? trail;

    /// <summary>For a trail: particles in the road's colour, while both wheels are on the ground.</summary>
    public ParticleSettings[] groundParticles = [];

    /// <summary>For a crash or a landing: the seconds until the effect is removed.</summary>
    public float despawnDelay = 2;

    /// <summary>Builds a detached copy, which plays once it is alive.</summary>
    public VisualEffect Build(Theme theme) => new(this, theme);

    /// <summary>Plays a copy in the world, which removes itself.</summary>
    public VisualEffect Spawn(Theme theme, Vector2 position, float rotation = 0)
    {
        var effect = Build(theme);
        (effect.Node.Position, effect.Node.Rotation) = (position, rotation);
        effect.Node.Add(new VisualEffectDespawner(despawnDelay));
        return SceneManager.Root.AddChild(effect);
    }
}

using Game.Runs;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Particles;
using Skarvo.Platform.Physics;

namespace Game.Motorbike.Visuals;

/// <summary>
/// The pieces of a bike. Hidden until they explode, they then outlive the bike, each for its own time.
/// </summary>
public sealed class BikeExplosion : Component
{
    private readonly BikeExplosionSettings settings;
    private readonly Material tailMaterial;
    private readonly List<BikeExplosionPart> pieces = [];

    public BikeExplosion(BikeExplosionSettings settings, Material tailMaterial)
    {
        (this.settings, this.tailMaterial) = (settings, tailMaterial);
        Node.LocalScale = new Vector2(LegacyProperties.GameCharacterScale);
        Node.SetActive(false);
    }

    public IReadOnlyList<BikeExplosionPart> Pieces => pieces;

    /// <param name="source">The renderer that the piece is cut from, whose colours and scale it takes.</param>
    public void AddPiece(Sprite sprite, SpriteRenderer source, Collider collider)
    {
        var piece = Node.AddChild(new BikeExplosionPart(sprite, source, collider, settings.scaleCurve));
        piece.Node.AddChild(new ParticleSystem(settings.explosionTail)).PaintWith(tailMaterial);
        piece.Expired += Remove;
        pieces.Add(piece);
    }

    /// <summary>Throws the pieces out in a ring, which the bike's velocity stretches along each axis.</summary>
    public void Explode(Vector2 position, Vector2 velocity)
    {
        if (pieces.Count == 0)
            return;

        // They go with the level, so none is left in the physics world when the next one is built.
        var level = GameplayController.HasInstance ? GameplayController.Instance.CurrentGameMode.CurrentLevel : null;
        Node.SetParent(level?.Node);
        Node.Position = position;
        Node.SetActive(true);
        foreach (var (index, piece) in pieces.Index())
        {
            var angle = 360f / pieces.Count * index;
            var force = velocity * Vector2.UnitY.Rotated(angle) * settings.explosionForce.GetRandom();
            piece.Launch(settings.lifetimeRange.GetRandom(), angle, force, angle * settings.rotationForce.GetRandom());
        }
    }

    private void Remove(BikeExplosionPart piece)
    {
        pieces.Remove(piece);
        (pieces.Count > 0 ? piece.Node : Node).Destroy();
    }
}

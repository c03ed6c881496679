namespace Skarvo.Platform.Drawing;

/// <summary>The soft light behind a sprite, which is baked once from its outline.</summary>
/// <param name="Radius">In the SVG's own units.</param>
/// <param name="Color">A slot colour where the sprite has a material.</param>
public readonly record struct Halo(float Radius, Color Color);

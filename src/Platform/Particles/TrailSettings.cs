using System.ComponentModel.DataAnnotations;

namespace Skarvo.Platform.Particles;

/// <summary>An authored trail. Its curves run from the head, at 0, to the tail, at 1.</summary>
public sealed class TrailSettings
{
    /// <summary>The seconds for which a place stays in the trail.</summary>
    [Range(0.02, 0.75)] public float duration = 0.3f;

    public Curve width = Curve.Constant(0.3f);

    /// <summary>Slot colours where the renderer has a material.</summary>
    public Gradient colors = Gradient.Of(Color.White, Color.White.WithAlpha(0));

    public int sortingOrder;
}

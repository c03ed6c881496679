using System.ComponentModel.DataAnnotations;

namespace Skarvo.Platform.Particles;

/// <summary>A number of particles emitted together, some seconds into each cycle.</summary>
public sealed class ParticleBurst
{
    [Range(0, float.MaxValue)] public float time;
    [Range(0, int.MaxValue)] public required int count;
}

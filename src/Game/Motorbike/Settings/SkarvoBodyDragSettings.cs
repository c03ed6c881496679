using System.ComponentModel.DataAnnotations;

namespace Game.Motorbike.Settings;

/// <summary>The drag of one of the bike's bodies.</summary>
public sealed class SkarvoBodyDragSettings
{
    [Range(0f, float.MaxValue)]
    public float linearDrag;

    [Range(0f, float.MaxValue)]
    public float angularDrag;
}

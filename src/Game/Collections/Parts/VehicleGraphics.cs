using System.ComponentModel.DataAnnotations;
using Skarvo.Platform.Drawing;

namespace Game.Collections.Parts;

/// <summary>How a bike's body is drawn.</summary>
public sealed class VehicleGraphics
{
    /// <summary>The body.</summary>
    public required Sprite v0;

    public bool wheelsInFront;

    [Range(0.1f, 4f)]
    public float wheelScale = 1;
}

using System.ComponentModel.DataAnnotations;

namespace Game.Motorbike.Cameras;

/// <summary>How the ride is framed in a window of one shape.</summary>
public sealed class CameraSettingsEntry
{
    public string name = "";

    /// <summary>Width over height.</summary>
    [Range(0.1f, 10f)]
    public float aspectRatio;

    /// <summary>The camera does not follow the bike below this height.</summary>
    public float floorHeight = 20;

    public float zoomTargetHeight = 30;

    /// <summary>The units that the camera climbs for each that the view's half-height grows by.</summary>
    public float zoomTargetMultiplier = 1;

    /// <summary>Half the height of the view, near the ground.</summary>
    [Range(1f, 100f)]
    public float orthographicSize;

    /// <summary>The factor, from 1 up, by which the view widens for a camera at a height.</summary>
    public float GetZoom(float cameraY)
    {
        var share = zoomTargetMultiplier * orthographicSize / (zoomTargetHeight + cameraY - orthographicSize);
        return share is > 0 and < 1 ? 1 / share : 1;
    }
}

using Game.Runs;
using Nolu.UI_Kit.Screens;

namespace Game.Screens.Run;

/// <summary>Puts widgets over things in the world.</summary>
public static class WorldPlacing
{
    /// <summary>Moves a widget that is centred in its parent to where the camera now shows a point.</summary>
    public static void PlaceOver(this Component item, Vector2 worldPoint)
    {
        if (item.Widget.Parent is not { } parent)
            return;

        var camera = GameplayController.Instance.CameraRig.MainCamera;
        item.Widget.AnchoredPosition = camera.WorldPointToAnchoredPosition(parent, worldPoint);
    }
}

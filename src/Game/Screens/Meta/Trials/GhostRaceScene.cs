/*
 * Poses two copies of the selected bike over a preview of the first level's track. The constructor
 * fixes the track and the poses, while each enable dresses both bikes from the garage.
 */
using Game.Collections.Garage;
using Game.Foundation.Settings;
using Game.Menus.RewardViews;
using Game.Runs.Levels;
using Game.Tracks.Backdrop;

namespace Game.Screens.Meta.Trials;

/// <summary>The player's bike over a jump of the first level, a length ahead of its ghost.</summary>
public sealed class GhostRaceScene : UIComponent
{
    private const float WorldScale = 26;
    private const float BikeScale = 0.5f;

    private readonly VehicleUI rider = new() { Glows = true };
    private readonly VehicleUI ghost = new() { DontModifyEffect = true };

    public GhostRaceScene()
    {
        // Needs at least one category with one level in it; an empty list would throw here.
        var first = LevelSettings.Instance.categories[0];
        this.With(
            new TrackPreview(first.levelData[0].track, GameSettings.Themes.GetDefaultTheme(), WorldScale),
            Pose(ghost, x: -130, y: 10, tilt: 30),
            Pose(rider, x: 90, y: 70, tilt: 12));
    }

    /// <summary>
    /// The selection is read at each enable, so a bike or wheel changed in the garage meanwhile
    /// shows when the scene returns.
    /// </summary>
    protected override void OnEnabled()
    {
        var (garage, theme) = (VehicleService.Instance, GameSettings.Themes.GetDefaultTheme());
        var vehicle = garage.VehicleCollection.GetSelected().DatabaseID;
        var wheel = garage.WheelCollection.GetSelected().id;
        rider.Set(vehicle, wheel, theme);
        ghost.Set(vehicle, wheel, theme);
        // Follows Set, so that the ghost's colours are the last applied to it.
        theme.ApplyGhostColors(out var body, out var wheels);
        ghost.SetMaterials(body, wheels);
    }

    private static VehicleUI Pose(VehicleUI bike, float x, float y, float tilt)
    {
        var size = VehicleUI.NaturalSize * BikeScale;
        bike.Node.LocalRotation = tilt;
        return bike.Size(size.X, size.Y).Centre(x, y);
    }
}

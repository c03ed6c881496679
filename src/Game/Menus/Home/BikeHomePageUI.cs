/*
 * Keeps the bike and its road drawn in the selected vehicle, wheels and theme, and runs the
 * arrival and departure motions that the constructor builds. Initialising subscribes Redraw to the
 * garage and the theme, and destruction takes the same handlers off again. Open plays the arrival;
 * PlayTransition plays the departure, whose completion calls the callback.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Settings;
using Game.Foundation.Theming;

namespace Game.Menus.Home;

/// <summary>
/// The selected bike on its road at dusk. It rolls in when the home page opens, and races off into a run.
/// </summary>
public sealed partial class BikeHomePageUI : GameBehaviorUI
{
    /// <summary>
    /// Completed is subscribed once, so the callback travels through this field and only the latest
    /// one is called.
    /// </summary>
    private Action? lastKnownCallback;

    public static VehicleID CurrentVehicleID => Garage.VehicleCollection.Selected;

    public static WheelID CurrentWheelID => Garage.WheelCollection.Selected;

    private static VehicleService Garage => VehicleService.Instance;

    public void Open()
    {
        snowParticle.Shown(FeatureSet.ChristmasModeEnabled);
        transitionFeedback.Stop();
        arrivalFeedback.Play();
    }

    public void PlayTransition(Action? callback = null)
    {
        lastKnownCallback = callback;
        // Both motions drive the same offset and rotation, so the arrival must be over before the
        // departure takes hold of them.
        arrivalFeedback.SkipToEnd();
        transitionFeedback.Play();
    }

    protected override void HandleInitialize()
    {
        Garage.VehicleCollection.OnSelectedChanged += Redraw;
        Garage.WheelCollection.OnSelectedChanged += Redraw;
        Garage.VehicleCollection.OnPickRandomlyChanged += Redraw;
        Garage.WheelCollection.OnPickRandomlyChanged += Redraw;
        ActiveTheme.Changed += Redraw;
        transitionFeedback.Completed += () => lastKnownCallback?.Invoke();
        // The events tell only of later changes, so the first picture is drawn here.
        Redraw();
    }

    protected override void OnDestroyed()
    {
        Garage.VehicleCollection.OnSelectedChanged -= Redraw;
        Garage.WheelCollection.OnSelectedChanged -= Redraw;
        Garage.VehicleCollection.OnPickRandomlyChanged -= Redraw;
        Garage.WheelCollection.OnPickRandomlyChanged -= Redraw;
        ActiveTheme.Changed -= Redraw;
    }

    private void Redraw() => Redraw(ActiveTheme.Current);

    private void Redraw(bool isRandom) => Redraw();

    private void Redraw(Theme theme)
    {
        // The road's mesh is painted with material slots, so new slot colours repaint it without
        // building it again.
        vehicleUI.Set(CurrentVehicleID, CurrentWheelID, theme);
        (road.Body, road.Glow, road.Alternative) = (theme.pfX, theme.pfGlowX, theme.GetRoadBodyColor());
    }
}

using Game.Collections.Parts;
using Game.Foundation.Theming;
using Game.Menus.Pages;

namespace Game.Screens.Meta.Collection;

/// <summary>
/// How the garage is opened: on which tab, and which part each tab brings into view. The page writes into it, so that
/// the same context opens the garage again where the player left it.
/// </summary>
public sealed class CollectionPageContextUI : BasePageContextUI
{
    public WheelID wheelFocus = WheelID.Invalid;
    public VehicleID vehicleFocus = VehicleID.Invalid;
    public ThemeID themeFocus = ThemeID.Invalid;
    public TailEffectID tailFocus = TailEffectID.Invalid;
    public DeathEffectID deathFocus = DeathEffectID.Invalid;
    public LandingEffectID landingFocus = LandingEffectID.Invalid;
    public CollectionTabID startingTab = CollectionTabID.Invalid;

    /// <summary>Forgets every focus and keeps the tab.</summary>
    public void ClearFocus()
    {
        wheelFocus = WheelID.Invalid;
        vehicleFocus = VehicleID.Invalid;
        themeFocus = ThemeID.Invalid;
        tailFocus = TailEffectID.Invalid;
        deathFocus = DeathEffectID.Invalid;
        landingFocus = LandingEffectID.Invalid;
    }
}

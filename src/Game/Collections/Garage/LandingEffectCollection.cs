/*
 * Ties the shared seasonal collection to landing effects: the catalogue, the free items and the
 * popup come from the authored settings, while ownership and selection live in the saved
 * landingEffects state. The inherited code reads these members, so nothing here keeps state of its
 * own.
 */
using Game.Collections.Garage.State;
using Game.Collections.Parts;
using Game.Menus.Popups;

namespace Game.Collections.Garage;

/// <summary>The player's landing effects.</summary>
public sealed class LandingEffectCollection(VehicleSystemSettings settings)
    : SeasonalPartCollection<LandingEffectID, LandingEffectData>(settings)
{
    public override string AnalyticsTag => "Landing";

    public override LandingEffectID RandomID => LandingEffectID.Random;

    public override LandingEffectID InvalidID => LandingEffectID.Invalid;

    /// <summary>
    /// BaseCollectionState.HandleInitialize selects this when the stored selection is at or below
    /// InvalidID.
    /// </summary>
    public override LandingEffectID FallbackID => LandingEffectID.Classic;

    public override IReadOnlyList<LandingEffectID> FreeUnlockedItems => Settings.defaultLandings;

    protected override BaseCollectionState<LandingEffectID> State => ServiceState.landingEffects;

    protected override ITemplate<PopupUI>? PopUp => RouletteSettings.landingEffectUnlockPrefab;

    protected override IEnumerable<LandingEffectData> Catalogue => Settings.landingEffects;
}

/*
 * Binds the inherited unlock, selection and roll logic to death effects by supplying its ids,
 * saved state, popup and catalogue.
 */
using Game.Collections.Garage.State;
using Game.Collections.Parts;
using Game.Menus.Popups;

namespace Game.Collections.Garage;

/// <summary>The player's death effects.</summary>
public sealed class DeathEffectCollection(VehicleSystemSettings settings)
    : SeasonalPartCollection<DeathEffectID, DeathEffectData>(settings)
{
    public override string AnalyticsTag => "Death";

    public override DeathEffectID RandomID => DeathEffectID.Random;

    public override DeathEffectID InvalidID => DeathEffectID.Invalid;

    public override DeathEffectID FallbackID => DeathEffectID.Classic;

    /// <summary>
    /// Get falls back on the first of these when the catalogue lacks Classic, so that one must be
    /// listed and catalogued.
    /// </summary>
    public override IReadOnlyList<DeathEffectID> FreeUnlockedItems => Settings.defaultDeaths;

    protected override BaseCollectionState<DeathEffectID> State => ServiceState.deathEffects;

    /// <summary>
    /// With none set, a drawn effect is still unlocked, only unshown.
    /// </summary>
    protected override ITemplate<PopupUI>? PopUp => RouletteSettings.deathEffectUnlockPrefab;

    protected override IEnumerable<DeathEffectData> Catalogue => Settings.deathEffects;
}

/*
 * Ties the shared seasonal collection to trail effects: authored data comes from the settings, and
 * ownership and selection from the saved tailEffects state. The inherited code reads these
 * members, and hides a part only while it awaits its season.
 */
using Game.Collections.Garage.State;
using Game.Collections.Parts;
using Game.Menus.Popups;

namespace Game.Collections.Garage;

/// <summary>The player's trail effects.</summary>
public sealed class TailEffectCollection(VehicleSystemSettings settings)
    : SeasonalPartCollection<TailEffectID, TailEffectData>(settings)
{
    public override string AnalyticsTag => "Trail";

    public override TailEffectID RandomID => TailEffectID.Random;

    public override TailEffectID InvalidID => TailEffectID.Invalid;

    /// <summary>
    /// Becomes the selection when the stored one is at or below InvalidID, as in a state that has
    /// never had a selection.
    /// </summary>
    public override TailEffectID FallbackID => TailEffectID.Classic;

    public override IReadOnlyList<TailEffectID> FreeUnlockedItems => Settings.defaultTails;

    protected override BaseCollectionState<TailEffectID> State => ServiceState.tailEffects;

    protected override ITemplate<PopupUI>? PopUp => RouletteSettings.tailEffectUnlockPrefab;

    protected override IEnumerable<TailEffectData> Catalogue => Settings.tailEffects;
}

using Game.Collections.Garage;
using Game.Collections.Parts;

namespace Game.Screens.Meta.Collection;

/// <summary>The card of an effect. Effects are shown while locked; only a season that has not begun hides one.</summary>
public abstract class BaseCollectionVFXEntryUI<TCollection, TData, TEnum>
    : BaseCollectionVehiclePartEntryUI<TCollection, TData, TEnum>
    where TCollection : BaseVehiclePartCollection<TEnum, TData>
    where TData : BaseEffectData<TEnum>
    where TEnum : struct, Enum
{
    public override bool UnlocksByChallenge => false;

    public override bool IsActiveSeason => Data.IsInSeason;

    protected override bool HidesWhileLocked => false;
}

/// <summary>The card of a crash effect.</summary>
public sealed class DeathCollectionEntryUI
    : BaseCollectionVFXEntryUI<DeathEffectCollection, DeathEffectData, DeathEffectID>;

/// <summary>The card of a landing effect.</summary>
public sealed class LandingCollectionEntryUI
    : BaseCollectionVFXEntryUI<LandingEffectCollection, LandingEffectData, LandingEffectID>;

/// <summary>The card of a trail.</summary>
public sealed class TailCollectionEntryUI
    : BaseCollectionVFXEntryUI<TailEffectCollection, TailEffectData, TailEffectID>;

using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.RewardViews;

namespace Game.Screens.Meta.Collection;

/// <summary>The card of an effect. Effects are shown while locked; only a season that has not begun hides one.</summary>
public abstract class BaseCollectionVFXEntryUI<TCollection, TData, TEnum, TVisual>
    : BaseCollectionVehiclePartEntryUI<TCollection, TData, TEnum>
    where TCollection : BaseVehiclePartCollection<TEnum, TData>
    where TData : BaseEffectData<TEnum>
    where TEnum : struct, Enum
    where TVisual : BaseEffectRewardUI<TEnum>, new()
{
    private readonly TVisual visual = new();

    protected BaseCollectionVFXEntryUI() => Picture.With(visual.Fill());

    public override bool UnlocksByChallenge => false;

    public override bool IsActiveSeason => Data.IsInSeason;

    protected override bool HidesWhileLocked => false;

    protected override void ShowPicture(TData part, bool unlocked)
    {
        if (!visual.Showing.Equals(part.DatabaseID))
            visual.Set(part.DatabaseID, showTitle: false);
        visual.SetLocked(!unlocked);
    }
}

/// <summary>The card of a crash effect.</summary>
public sealed class DeathCollectionEntryUI
    : BaseCollectionVFXEntryUI<DeathEffectCollection, DeathEffectData, DeathEffectID, DeathEffectRewardUI>;

/// <summary>The card of a landing effect.</summary>
public sealed class LandingCollectionEntryUI
    : BaseCollectionVFXEntryUI<LandingEffectCollection, LandingEffectData, LandingEffectID, LandingEffectRewardUI>;

/// <summary>The card of a trail.</summary>
public sealed class TailCollectionEntryUI
    : BaseCollectionVFXEntryUI<TailEffectCollection, TailEffectData, TailEffectID, TailEffectRewardUI>;

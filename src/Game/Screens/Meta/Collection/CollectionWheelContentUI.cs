/*
 * Binds the shared category list to four collections: wheels, crash effects, landing effects and
 * trails. Each class supplies what differs: the collection, the kind of card pack for the banner,
 * and the field of the page context that holds its focus. Wheels alone also narrow which ids count
 * as valid.
 */
using Game.Collections.CardPacks;
using Game.Collections.Garage;
using Game.Collections.Parts;

namespace Game.Screens.Meta.Collection;

/// <summary>The wheels.</summary>
public sealed class CollectionWheelContentUI
    : BaseCollectionCategoryUI<WheelCollection, CollectionWheelEntryUI, WheelData, WheelID>
{
    /// <summary>
    /// Read from the service at each use and not stored, so the service must exist by then.
    /// </summary>
    public override WheelCollection Collection => VehicleService.Instance.WheelCollection;

    /// <summary>
    /// Wheels share the bikes' kind of pack, while the three effect lists below use VFX.
    /// </summary>
    protected override AdCardPackType? BannerPackType => AdCardPackType.Vehicle;

    public override WheelID GetContextFocusID(CollectionPageContextUI context) => context.wheelFocus;

    // The wheels up to the default one are given, not found: a focus on them shows the selection instead.
    public override bool IsValidID(WheelID checkID) => checkID > WheelID.Solid;
}

/// <summary>The crash effects.</summary>
public sealed class DeathCollectionContentUI
    : BaseCollectionCategoryUI<DeathEffectCollection, DeathCollectionEntryUI, DeathEffectData, DeathEffectID>
{
    public override DeathEffectCollection Collection => VehicleService.Instance.DeathEffectCollection;

    protected override AdCardPackType? BannerPackType => AdCardPackType.VFX;

    /// <summary>
    /// Reads its own field only, so a focus meant for another tab has no effect on this list.
    /// </summary>
    public override DeathEffectID GetContextFocusID(CollectionPageContextUI context) => context.deathFocus;
}

/// <summary>The landing effects.</summary>
public sealed class LandingCollectionContentUI
    : BaseCollectionCategoryUI<LandingEffectCollection, LandingCollectionEntryUI, LandingEffectData, LandingEffectID>
{
    public override LandingEffectCollection Collection => VehicleService.Instance.LandingEffectCollection;

    protected override AdCardPackType? BannerPackType => AdCardPackType.VFX;

    public override LandingEffectID GetContextFocusID(CollectionPageContextUI context) => context.landingFocus;
}

/// <summary>The trails.</summary>
public sealed class TailCollectionContentUI
    : BaseCollectionCategoryUI<TailEffectCollection, TailCollectionEntryUI, TailEffectData, TailEffectID>
{
    public override TailEffectCollection Collection => VehicleService.Instance.TailEffectCollection;

    protected override AdCardPackType? BannerPackType => AdCardPackType.VFX;

    /// <summary>
    /// The trails go by the name of tail in the code, and their focus is kept under it too.
    /// </summary>
    public override TailEffectID GetContextFocusID(CollectionPageContextUI context) => context.tailFocus;
}

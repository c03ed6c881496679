using Game.Collections.Parts;
using Game.Screens.Meta.Collection;

namespace Game.Screens.Meta.Cards;

/// <summary>Marks a card whose part has a level to claim, in the colours of its rarity, in place of its frame.</summary>
public sealed class MCUIF_Claimable : MetaCardUIFeatures
{
    private readonly CollectionClaimOverlayUI collectionClaimOverlayUI;
    private readonly Box frameObject;

    /// <param name="frameObject">The card's own frame, which the overlay's stands in for.</param>
    public MCUIF_Claimable(Box frameObject)
    {
        this.frameObject = frameObject;
        this.Fill().IgnorePointer().With(collectionClaimOverlayUI = new CollectionClaimOverlayUI().Fill());
        collectionClaimOverlayUI.Shown(false);
    }

    public override MetaCardUIFeatureTag FeatureType => MetaCardUIFeatureTag.Claimable;

    public bool IsClaimable => collectionClaimOverlayUI.Node.ActiveSelf;

    public CollectionClaimOverlayUI Overlay => collectionClaimOverlayUI;

    public void SetUpClaimable(VehicleCategory category)
    {
        collectionClaimOverlayUI.Shown(true);
        collectionClaimOverlayUI.Initialize(category, 0);
        frameObject.EdgeWidth = 0;
    }

    public void MakeUnclaimable()
    {
        collectionClaimOverlayUI.Shown(false);
        frameObject.EdgeWidth = MetaCardUI.FrameWidth;
    }
}

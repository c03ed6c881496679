using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Store.Buttons;

/// <summary>Tells the player, above the bundles, that nothing here has to be paid to play without adverts.</summary>
public sealed class NoAdsBannerUI : BaseStoreElementUI
{
    public NoAdsBannerUI() => this.With(Kit.Inset(
        new Row(Space.Medium, Kit.Icon(Icons.Video, Palette.Gem), Kit.Body(Terms.StoreNoAds).Aligned(TextAlign.Left).Grow())));

    public override bool IsActive => true;
}

using Game.Goals.MetaFeatures;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>Covers the events page until the races are unlocked, and tells the starter round that unlocks them.</summary>
public sealed class EventPageLockedOverlayUI : UIComponent
{
    private readonly Label unlockText = Kit.Lead();

    public EventPageLockedOverlayUI() => this.With(
        new Box(Palette.Ink.WithAlpha(0.85f), Corner.Dialog).Fill(),
        Kit.Column(Space.Medium, Kit.Icon(Icons.Lock, Palette.Quiet, 96), unlockText.FillWidth(Space.Huge)).Centre()
            .FillWidth());

    public string Shown => unlockText.Shown;

    protected override void OnEnabled() => unlockText.Text = MetaFeature.LockedText(MetaFeatureType.Races);
}

using Game.Goals.MetaFeatures;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>Covers the events page until the races are unlocked, and tells the starter round that unlocks them.</summary>
public sealed class EventPageLockedOverlayUI : UIComponent
{
    private readonly Label unlockText = Kit.Lead();

    // The lock and its text stand on a panel of their own, so that no dimmed word of the page shows through them.
    public EventPageLockedOverlayUI() => this.With(
        new Box(Palette.Ink.WithAlpha(0.85f), Corner.Dialog).Fill(),
        Kit.Panel(Kit.Column(Space.Medium, Kit.Icon(Icons.Lock, Palette.Quiet, 96), unlockText.FillWidth()))
            .Centre().FillWidth(Space.Huge));

    public string Shown => unlockText.Shown;

    protected override void OnEnabled() => unlockText.Text = MetaFeature.LockedText(MetaFeatureType.Races);
}

namespace Game.Screens.Meta.Progression;

public sealed partial class EndlessProgressionPageUI
{
    public EndlessProgressionPageUI() => this.With(
        Kit.PageHeader(Terms.EndlessProgressionTitle, HandleBackPressed),
        ScrollSnap.Fill(top: Space.TopBar, bottom: Space.Target + Space.Small),
        IndicatorContainer.Height(Space.Target).Bottom(Space.Tiny));
}

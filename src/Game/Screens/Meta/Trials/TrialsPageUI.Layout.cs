namespace Game.Screens.Meta.Trials;

public sealed partial class TrialsPageUI
{
    public TrialsPageUI() => this.With(
        Kit.PageHeader(Terms.TabTrials),
        Kit.Column(Space.Medium)
            .Fill(Space.Margin, Space.TopBar + Space.Tiny, Space.Margin, Space.TabBar + Space.Margin)
            .With(trialBanners.Select(banner => banner.Grow())));
}

using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Events.Leagues;
using Game.Menus;
using Game.Menus.RewardViews;
using Game.Runs;
using Game.Screens.Meta.Cards;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Leagues;

/// <summary>
/// One league of the ladder: its banner, its share of riders, the player's bike on the player's league, and the
/// cards of the parts that it makes obtainable. A league not yet reached is darkened. The cards are dealt into places of
/// their size when they first come into the view of the ladder, as most of its fourteen leagues are never scrolled to,
/// and only the player's league is given a bike.
/// </summary>
public sealed class LeagueWorldRankingEntryUI : GameBehaviorUI<LeagueData>
{
    public const float BannerHeight = 132;

    private const float IconSize = 96;
    private const float BikeScale = 0.4f;
    private const float DarkenAlpha = 0.75f;

    // As many cards as the narrowest window holds side by side; a league's further parts take the next line, so that
    // none is hidden beyond the edge.
    private const int CardColumns = 3;

    private readonly Box leagueBanner;
    private readonly Image leagueIcon;
    private readonly Label leagueCategoryText;
    private readonly Label leagueNameText;
    private readonly Label leagueDistributionText;
    private readonly Label canBeFoundText;
    private readonly Row bannerRow;
    private readonly List<MetaCardUI> cards = [];
    private readonly List<Stack> places = [];
    private readonly Grid metaCardContainer;
    private bool isPlayersLeague;
    private bool isPassed;
    private ScrollView? list;

    public LeagueWorldRankingEntryUI() => this.FillWidth().With(
        Kit.Column(Space.Small,
            leagueBanner = new Box(Palette.Panel, Corner.Panel).Height(BannerHeight).With(
                bannerRow = Kit.Row(Space.Medium,
                        new Stack(
                                leagueIcon = new Image { PreserveAspect = true }.Fill(),
                                leagueCategoryText = Kit.Number(size: 28).Floating().Bottom(-Space.Tiny).CentreX())
                            .Size(IconSize, IconSize),
                        Kit.Column(Space.Tiny,
                            leagueNameText = Kit.Title().Aligned(TextAlign.Left),
                            leagueDistributionText = Kit.Caption().Aligned(TextAlign.Left)).Grow())
                    .Padding(Space.Medium, 0).Fill()),
            canBeFoundText = Kit.Caption(Terms.LeagueCanBeFound),
            metaCardContainer = new Grid(CardColumns, Space.Small) { LastLine = Align.Centre }.FillWidth()));

    public VehicleID CurrentVehicleID => VehicleService.Instance.VehicleCollection.CurrentSelected;

    public WheelID CurrentWheelID => VehicleService.Instance.WheelCollection.CurrentSelected;

    public bool IsPlayersLeague => isPlayersLeague;

    /// <summary>The cards of the parts that the league makes obtainable, dealt now if they are not yet.</summary>
    public IReadOnlyList<MetaCardUI> Cards
    {
        get
        {
            DealCards();
            return cards;
        }
    }

    public bool IsPassed => isPassed;

    public LeagueWorldRankingEntryUI Initialize(LeagueData data, bool playersLeague, bool passedLeague)
    {
        (isPlayersLeague, isPassed) = (playersLeague, passedLeague);
        Initialize(data);
        return this;
    }

    protected override void OnAfterFrame()
    {
        if (places.Count > 0 && ScrollView.IsInView(metaCardContainer, ref list))
            DealCards();
    }

    /// <returns>Whether the league makes any part obtainable.</returns>
    private bool HoldPlaces(LeagueData league)
    {
        foreach (var _ in league.cosmeticsUnlockedOnReach)
        {
            var place = new Stack().Size(MetaCardUI.PackCardWidth, MetaCardUI.PackCardHeight);
            metaCardContainer.With(place);
            places.Add(place);
        }

        return league.cosmeticsUnlockedOnReach.Count > 0;
    }

    private void DealCards()
    {
        if (places.Count == 0)
            return;

        // Each card goes into the place that was held for it, so the grid lays out the same cells as before.
        var shards = Data.cosmeticsUnlockedOnReach;
        for (var i = 0; i < places.Count; i++)
        {
            var card = new MetaCardUI(MetaCardUIFeatureTag.Checkmark).Fill();
            places[i].With(card);
            cards.Add(card);
            card.InitializeAsPrize(shards[i]);
        }

        places.Clear();
    }

    protected override void HandleInitialize()
    {
        var data = Data;
        leagueBanner.Color = data.bannerColor;
        leagueBanner.Edge(isPlayersLeague ? data.playerBannerColor : Palette.Edge);
        leagueIcon.Sprite = data.leagueIcon;
        leagueCategoryText.Text = data.leagueCategoryText;
        leagueCategoryText.Color = data.textCategoryColor;
        leagueNameText.Text = data.leagueNameShort;
        leagueNameText.Color = isPlayersLeague ? data.playerBannerColor : Palette.Text;
        leagueDistributionText.Text = Terms.LeagueDistribution.With(data.distribution);
        canBeFoundText.Colored(data.playerBannerColor).Shown(isPassed && data.cosmeticsUnlockedOnReach.Count > 0);
        Widget.Alpha = isPassed ? 1 : DarkenAlpha;
        if (isPlayersLeague)
        {
            var vehicle = new VehicleUI().Size(VehicleUI.NaturalSize.X * BikeScale, VehicleUI.NaturalSize.Y * BikeScale);
            bannerRow.With(vehicle);
            vehicle.Set(CurrentVehicleID, CurrentWheelID, GameplayController.Instance.ActiveTheme);
        }

        metaCardContainer.Shown(HoldPlaces(data));
    }
}

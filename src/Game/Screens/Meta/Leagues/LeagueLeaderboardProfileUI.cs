using Game.Events.Leagues;
using Game.Foundation.Countries;
using Game.Menus;
using Game.Menus.RewardViews;
using Game.Runs;
using Game.Screens.Run.Scoring;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Leagues;

/// <summary>
/// One row of a board: the place, the rider with a flag, the bike, the multiplier and the score. A board holds up to a
/// hundred rows, of which a handful show at a time, so a row is an empty band of its height until it first comes into
/// the view of the list that holds it, in the frame before it is drawn there.
/// </summary>
public sealed class LeagueLeaderboardProfileUI : GameBehaviorUI<PlayerInfo>
{
    public const float Height = 96;

    private const float RankWidth = 64;
    private const float ScoreWidth = 140;
    private const float BikeScale = 0.2f;

    private Parts? parts;
    private ScrollView? list;

    public LeagueLeaderboardProfileUI() => this.Height(Height).FillWidth();

    /// <summary>What stands before the score: trophies on a league's board.</summary>
    public string ScorePrefix { get; init; } = "<sprite=6>";

    public bool IsPlayerRow => Data.isPlayer;

    public string NameShown => Built.Name.Shown;

    public string RankShown => Built.Rank.Shown;

    public string ScoreShown => Built.Points.Shown;

    private Parts Built
    {
        get
        {
            if (parts is null)
                Show(parts = Build());
            return parts;
        }
    }

    protected override void HandleInitialize()
    {
        if (parts is not null)
            Show(parts);
    }

    protected override void OnAfterFrame()
    {
        if (parts is null && IsInitialized && ScrollView.IsInView(this, ref list))
            _ = Built;
    }

    private Parts Build()
    {
        Label rank, name, points;
        VehicleUI vehicle;
        ScoreMultiplierWidgetUI multiplier;
        var background = new Box(Palette.Panel, Corner.Panel).Fill().With(
            Kit.Row(Space.Small,
                    rank = Kit.Number(size: 30).Width(RankWidth),
                    Kit.Column(Space.Tiny,
                        name = Kit.Lead().Aligned(TextAlign.Left),
                        Kit.Row(Space.Small,
                            vehicle = new VehicleUI().Size(VehicleUI.NaturalSize.X * BikeScale, VehicleUI.NaturalSize.Y * BikeScale),
                            multiplier = ScoreMultiplierWidgetUI.Badge(22)).Along(Align.Start)).Grow(),
                    points = Kit.Lead().Aligned(TextAlign.Right).Width(ScoreWidth))
                .Padding(Space.Small, Space.Tiny).Fill());
        this.With(background);
        return new Parts(background, rank, name, points, vehicle, multiplier);
    }

    private void Show(Parts shown)
    {
        var data = Data;
        shown.Rank.Text = $"{data.rank}";
        shown.Points.Text = $"{ScorePrefix}{data.score.ToString("N0", Localizer.Culture)}";
        shown.Vehicle.Set(data.vehicleID, data.wheelID, GameplayController.Instance.ActiveTheme);
        // The player's name is shown as typed, never read as markup.
        var name = RichText.Escape(data.name ?? "");
        shown.Name.Text = data.isPlayer
            ? name
            : $"<sprite=\"{FlagDatabase.SpriteSheetName}\" name=\"{data.flagData?.GlyphCode}\"> {name}";
        shown.Name.Color = data.isPlayer ? Palette.Action : Palette.Text;
        shown.Background.Edge(data.isPlayer ? Palette.Action : Palette.Edge);
        shown.Multiplier.UpdateMultiplierText(data.scoreMultiplier);
        if (data.rankColor is { } rank)
            shown.Rank.Color = rank;
        if (data.otherRankColor is { } other)
            shown.Background.Color = other;
    }

    private sealed record Parts(
        Box Background, Label Rank, Label Name, Label Points, VehicleUI Vehicle, ScoreMultiplierWidgetUI Multiplier);
}

using Game.Events.Leagues;
using Game.Foundation.Countries;
using Game.Menus;
using Game.Menus.RewardViews;
using Game.Runs;
using Game.Runs.Scoring.Views;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Leagues;

/// <summary>One row of a board: the place, the rider with a flag, the bike, the multiplier and the score.</summary>
public sealed class LeagueLeaderboardProfileUI : GameBehaviorUI<PlayerInfo>
{
    public const float Height = 96;

    private const float RankWidth = 64;
    private const float ScoreWidth = 140;
    private const float BikeScale = 0.2f;

    private readonly Box background;
    private readonly Label rankText;
    private readonly Label nameText;
    private readonly Label totalPointsText;
    private readonly VehicleUI vehicleUI;
    private readonly ScoreMultiplierWidgetUI widgetUI;

    public LeagueLeaderboardProfileUI() => this.Height(Height).FillWidth().With(
        background = new Box(Palette.Panel, Corner.Panel).Fill().With(
            Kit.Row(Space.Small,
                    rankText = Kit.Number(size: 30).Width(RankWidth),
                    Kit.Column(Space.Tiny,
                        nameText = Kit.Lead().Aligned(TextAlign.Left),
                        Kit.Row(Space.Small,
                            vehicleUI = new VehicleUI().Size(VehicleUI.NaturalSize.X * BikeScale, VehicleUI.NaturalSize.Y * BikeScale),
                            widgetUI = ScoreMultiplierWidgetUI.Badge(22)).Along(Align.Start)).Grow(),
                    totalPointsText = Kit.Lead().Aligned(TextAlign.Right).Width(ScoreWidth))
                .Padding(Space.Small, Space.Tiny).Fill()));

    /// <summary>What stands before the score: trophies on a league's board.</summary>
    public string ScorePrefix { get; init; } = "<sprite=6>";

    public bool IsPlayerRow => Data.isPlayer;

    public string NameShown => nameText.Shown;

    public string RankShown => rankText.Shown;

    protected override void HandleInitialize()
    {
        var data = Data;
        rankText.Text = $"{data.rank}";
        totalPointsText.Text = $"{ScorePrefix}{data.score}";
        vehicleUI.Set(data.vehicleID, data.wheelID, GameplayController.Instance.ActiveTheme);
        // The player's name is shown as typed, never read as markup.
        var name = RichText.Escape(data.name ?? "");
        nameText.Text = data.isPlayer
            ? name
            : $"<sprite=\"{FlagDatabase.SpriteSheetName}\" name=\"{data.flagData?.GlyphCode}\"> {name}";
        nameText.Color = data.isPlayer ? Palette.Action : Palette.Text;
        background.Edge(data.isPlayer ? Palette.Action : Palette.Edge);
        widgetUI.UpdateMultiplierText(data.scoreMultiplier);
        if (data.rankColor is { } rank)
            rankText.Color = rank;
        if (data.otherRankColor is { } other)
            background.Color = other;
    }
}

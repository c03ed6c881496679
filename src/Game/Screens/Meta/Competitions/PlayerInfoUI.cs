using Game.Events.Leagues;
using Game.Foundation.Theming;
using Game.Menus;
using Game.Menus.RewardViews;
using Game.Runs;
using Game.Screens.Run.Scoring;
using Nolu.Utilities;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions;

/// <summary>
/// One rider of a competition: the flag, the name, the bike, and where the screen wants them, the score and the
/// score multiplier. The player's own row has no flag.
/// </summary>
public sealed class PlayerInfoUI : GameBehaviorUI<PlayerInfo>
{
    private const float FlagWidth = 40;
    private const float FlagHeight = 28;
    private const float BikeScale = 0.22f;

    private readonly Label playerLabel;
    private readonly VehicleUI vehicle;
    private readonly Image flagImage;
    private readonly Label? opponentScore;
    private readonly ScoreMultiplierWidgetUI? widgetUI;

    /// <param name="withScore">Whether the row shows its score.</param>
    /// <param name="withMultiplier">Whether the row shows its score multiplier.</param>
    public PlayerInfoUI(bool withScore = true, bool withMultiplier = false)
    {
        opponentScore = withScore ? Kit.Lead().Aligned(TextAlign.Right) : null;
        widgetUI = withMultiplier ? ScoreMultiplierWidgetUI.Badge(22) : null;
        // The name has a line of its own, as names run to fifteen letters; the bike and the multiplier go below it.
        var bike = Kit.Row(Space.Small,
            vehicle = new VehicleUI().Size(VehicleUI.NaturalSize.X * BikeScale, VehicleUI.NaturalSize.Y * BikeScale));
        if (widgetUI is not null)
            bike.With(widgetUI);
        var row = Kit.Row(Space.Small,
            Kit.Column(Space.Tiny,
                Kit.Row(Space.Small,
                    flagImage = new Image().Size(FlagWidth, FlagHeight),
                    playerLabel = Kit.Lead().Aligned(TextAlign.Left).Grow()).FillWidth(),
                bike.Along(Align.Start)).Grow());
        if (opponentScore is not null)
            row.With(opponentScore);
        this.With(row.FillWidth());
    }

    /// <summary>A rider on their own, in the middle: the bike at the given scale over the flag and the name.</summary>
    public PlayerInfoUI(float bikeScale)
    {
        this.With(Kit.Column(Space.Tiny,
            vehicle = new VehicleUI().Size(VehicleUI.NaturalSize.X * bikeScale, VehicleUI.NaturalSize.Y * bikeScale),
            Kit.Row(Space.Small,
                flagImage = new Image().Size(FlagWidth, FlagHeight),
                playerLabel = Kit.Lead())).CentreX());
    }

    /// <summary>Paints the opponents' bikes in the colour of a ghost, as they are on the track.</summary>
    public bool UseGhostColorForOpponents { get; init; }

    public string NameShown => playerLabel.Shown;

    public string ScoreShown => opponentScore?.Shown ?? "";

    public bool IsFlagShown => flagImage.Node.ActiveSelf;

    public PlayerInfo Row => Data;

    public void SetScoreMultiplierWidgetActive(bool active) => widgetUI?.Show(active);

    /// <summary>Shows a share of the score, for a count that runs up to it.</summary>
    public void Animate(float alpha) => opponentScore?.SetNumber(MathF.Round(Data.score * alpha), "N0");

    protected override void HandleInitialize() => InitializePlayerInfo();

    private void InitializePlayerInfo()
    {
        var row = Data;
        var theme = GameplayController.Instance.ActiveTheme;
        if (!row.isPlayer && UseGhostColorForOpponents)
            theme = new Theme { bikeBody = theme.ghostBody };
        vehicle.Set(row.vehicleID, row.wheelID, theme);
        // A player's name is shown as typed, never read as markup.
        playerLabel.Text = RichText.Escape(row.name ?? "");
        playerLabel.Color = row.isPlayer ? Palette.Action : Palette.Text;
        opponentScore?.SetNumber(row.score, "N0");
        flagImage.Sprite = row.flagData?.Visual;
        flagImage.Show(!row.isPlayer && row.flagData is not null);
        widgetUI?.UpdateMultiplierText(row.scoreMultiplier);
    }
}

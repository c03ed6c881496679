using Game.Menus;
using Nolu.Utilities;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.Tournaments;

/// <summary>A tournament's result: the final place, in the colour of its bracket, whether it pays, and the brackets.</summary>
public sealed class TournamentPageRewardEndUI : GameBehaviorUI
{
    private static readonly Color InRankColor = Palette.Gem;
    private static readonly Color OutOfRankColor = Palette.Quiet;

    private readonly Label rankText;
    private readonly Label rankInfoText;
    private readonly Row tierRow;
    private readonly List<TournamentPageRewardTierUI> tiers = [];

    public TournamentPageRewardEndUI() => this.With(Kit.Panel(Kit.Column(Space.Small,
        rankText = Kit.Text(TypeStyles.Display),
        rankInfoText = Kit.Lead(),
        tierRow = Kit.Row(Space.Small))).FillWidth());

    public string RankShown => rankText.Shown;

    public string RankInfoShown => rankInfoText.Shown;

    public IReadOnlyList<TournamentPageRewardTierUI> Tiers => tiers;

    /// <summary>The colours of the rank by bracket, the top bracket's first; a place below them all takes the last.</summary>
    public IReadOnlyList<Color> RankTextColors { get; init; } = [Palette.Action, Palette.Text, Palette.Progress, Palette.Quiet];

    public Color RankColorShown { get; private set; }

    /// <param name="place">The final place, 0 the top.</param>
    public void Initialize(int place, bool inRanking, IReadOnlyList<TournamentPageRewardTierData> tierData)
    {
        Initialize();
        foreach (var old in tierRow.Node.Children.ToArray())
            old.Destroy();
        tiers.Clear();
        rankInfoText.Text = inRanking ? Terms.TournamentInRank : Terms.TournamentOutOfRank;
        rankInfoText.Color = inRanking ? InRankColor : OutOfRankColor;
        foreach (var tier in tierData)
        {
            var view = new TournamentPageRewardTierUI().Grow();
            tierRow.With(view);
            view.Initialize(tier);
            tiers.Add(view);
        }

        RankColorShown = RankTextColors[TournamentRewardTiers.ColorIndex(tierData, place, RankTextColors.Count)];
        rankText.Text = Terms.TournamentRank.Format($"<color=#{RankColorShown.ToHex()}>{place + 1}</color>");
        this.Show();
    }

    protected override void HandleInitialize()
    {
    }
}

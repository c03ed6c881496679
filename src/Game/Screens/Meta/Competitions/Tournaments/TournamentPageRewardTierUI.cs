/*
 * Shows one reward bracket as a rank line over a gem amount and a trophy amount, dimmed when the
 * bracket is not the player's. The constructor builds the labels and the dimming overlay once, and
 * HandleInitialize then writes the tier's data into them. The read-only properties report what the
 * labels and the overlay currently hold.
 */
using System.Globalization;
using Game.Menus;
using Nolu.Utilities;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.Tournaments;

/// <summary>One bracket of a tournament: the ranks it covers, and the gems and trophies it pays.</summary>
public sealed class TournamentPageRewardTierUI : GameBehaviorUI<TournamentPageRewardTierData>
{
    private const float IconSize = 26;

    private readonly Label rankRangeText;
    private readonly Label gemTitle;
    private readonly Label trophyTitle;
    private readonly Box overlay;

    public TournamentPageRewardTierUI() => this.With(
        new Box(Palette.Ink, Corner.Button).Padding(Space.Tiny, Space.Small).With(Kit.Column(Space.Tiny,
            rankRangeText = Kit.Lead(),
            Kit.Row(Space.Tiny, Kit.Icon(Icons.Gem, Palette.Gem, IconSize), gemTitle = Kit.Small()),
            Kit.Row(Space.Tiny, Kit.Icon(Icons.Trophy, Palette.Action, IconSize), trophyTitle = Kit.Small()))),
        overlay = new Box(Palette.Ink.WithAlpha(0.6f), Corner.Panel).Fill().IgnorePointer());

    public string RankRangeShown => rankRangeText.Shown;

    public string GemsShown => gemTitle.Shown;

    public string TrophiesShown => trophyTitle.Shown;

    public bool IsDarkened => overlay.Node.ActiveSelf;

    protected override void HandleInitialize()
    {
        var data = Data;
        gemTitle.SetNumber(data.gem);
        trophyTitle.SetNumber(data.league);
        // Bounds of (0, 3) give the top wording with 3, bounds of (3, 4) give 4 for both ranks and
        // so print a lone 4, and bounds of (3, 10) print 4-10.
        var (first, last) = data.Ranks;

        // A bracket that follows another starts one place below the other's last place.
        rankRangeText.Text = data.rankRange.x == 0 ? Terms.TournamentTop.Format(last)
            : first >= last ? last.ToString(CultureInfo.InvariantCulture)
            : string.Format(CultureInfo.InvariantCulture, "{0}-{1}", first, last);
        overlay.Show(data.darken);
    }
}

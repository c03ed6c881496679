using Game.Events.Competitions.Showdowns;
using Game.Events.Leagues;
using Skarvo.Platform.Drawing;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>Pictures that the showdowns' screens share.</summary>
public static class ShowdownLook
{
    /// <summary>The flag of a place of the flag showdown; a place without one of its own shows the plain flag.</summary>
    public static Sprite PlacementFlag(FlagShowdownCompetitionAsset competition, int place) =>
        competition.GetPlacementFlagSprite(place) ?? Icons.Flag;

    /// <summary>A tile for each place, the first on the left: its number over what it pays.</summary>
    public static Row RewardStrip(IReadOnlyList<ShowdownRewardTier> tiers) => Kit.Row(Space.Tiny,
        [.. tiers.Select((tier, index) => (Node)new Box(Palette.Ink, Corner.Button).Padding(Space.Tiny, Space.Small)
            .With(Kit.Column(Space.Tiny, Kit.Caption($"{index + 1}"), tier)).Grow())]);

    /// <summary>The player's row, then the others as the competition keeps them.</summary>
    public static PlayerInfo[] PlayerFirst(IEnumerable<PlayerInfo> rows) => [.. rows.OrderBy(row => row.isPlayer ? 0 : 1)];

    /// <summary>The rows by place, the first first; rows of one place keep the competition's order.</summary>
    public static PlayerInfo[] ByRank(IEnumerable<PlayerInfo> rows) => [.. rows.OrderBy(row => row.rank)];
}

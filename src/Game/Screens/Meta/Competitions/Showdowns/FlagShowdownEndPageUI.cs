/*
 * Fills in the steps that the base result page calls for: finding the flag showdown, looking up
 * what a place pays, showing the rows and showing the player's own place. The template builds the
 * flag image and the row container, and the constructor both hands them to the base and keeps
 * them, so the base and this page work on the same two objects.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Events.Leagues;
using Nolu.Rewards;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>The flag showdown's result, under the flag of the player's place.</summary>
public sealed class FlagShowdownEndPageUI : ShowdownEndPageUI
{
    public static readonly Template<FlagShowdownEndPageUI> Template = new("Flag showdown result",
        () => new(Kit.Icon(Icons.Flag, Palette.Text, 120).CentreX(), new FlagShowdownOpponentContainer()));

    private readonly Image placementFlagImage;
    private readonly FlagShowdownOpponentContainer opponentContainer;

    private FlagShowdownEndPageUI(Image flag, FlagShowdownOpponentContainer rows)
        : base(flag, rows) => (placementFlagImage, opponentContainer) = (flag, rows);

    public FlagShowdownOpponentContainer OpponentContainer => opponentContainer;

    private FlagShowdownCompetitionAsset? Flags => CompetitionAsset as FlagShowdownCompetitionAsset;

    protected override BaseCompetitionCompetitionAsset? FindCompetition() =>
        CompetitionSystem.Instance.GetActiveCompetitionOfType<FlagShowdownCompetitionAsset>(CompetitionType.Competition);

    /// <summary>
    /// A competition that is missing or of another type gives an empty array rather than null.
    /// </summary>
    protected override RewardDefinition[] GetRewardsForPlace(int place) => Flags?.GetRewardsForPlace(place) ?? [];

    protected override void ShowStandings(IReadOnlyList<PlayerInfo> rows)
    {
        opponentContainer.Initialize(rows);
        opponentContainer.StartAppearAnimation();
    }

    protected override void ShowPlace(PlayerInfo player)
    {
        // Without a flag showdown the image keeps the sprite it already has.
        if (Flags is { } flags)
            placementFlagImage.Sprite = ShowdownLook.PlacementFlag(flags, player.rank);
    }
}

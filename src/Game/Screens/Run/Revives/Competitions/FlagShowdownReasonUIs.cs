/*
 * Builds the revive panels that plead with a flag showdown: flags still missing, the rider ahead,
 * and the rider behind. The rows are created with the panel but stay unfilled until
 * HandleInitialize. That method must call its base first, because the base looks up the
 * competition from which PlayerRow and AtRank read. If PlayerRow yields nothing, as it does
 * without a competition, the panel is shown but its rows and reason are left unset.
 */
using Game.Events.Competitions.Showdowns;
using Game.Events.Leagues;
using Game.Screens.Meta.Competitions.Showdowns;

namespace Game.Screens.Run.Revives.Competitions;

/// <summary>What the flag showdown's reasons share: the running flag showdown.</summary>
public abstract class BaseFlagShowdownReasonUI : ShowdownReasonUI<FlagShowdownCompetitionAsset>
{
    protected BaseFlagShowdownReasonUI(params ReadOnlySpan<Node> rows)
        : base(rows)
    {
    }

    protected override FlagShowdownCompetitionAsset? FindCompetition() => ReviveCompetitions.Active<FlagShowdownCompetitionAsset>();
}

/// <summary>The flags still missing to win.</summary>
public sealed class FlagShowdownFinishStrongReasonUI : BaseFlagShowdownReasonUI
{
    private readonly FlagShowdownPlayerInfoUI flagShowdownPlayerInfo;

    public FlagShowdownFinishStrongReasonUI()
        : this(new FlagShowdownPlayerInfoUI())
    {
    }

    private FlagShowdownFinishStrongReasonUI(FlagShowdownPlayerInfoUI player)
        : base(player) => flagShowdownPlayerInfo = player;

    protected override void HandleInitialize()
    {
        // Sets competition; before this call it is null and PlayerRow would find nothing.
        base.HandleInitialize();
        if (PlayerRow() is not { } player)
            return;

        flagShowdownPlayerInfo.Initialize(player);
        // A player row can only come from a competition, so the null-forgiving access holds here.
        // With a target of 20 and a score of 17, the text receives 3.
        SetReason(Terms.ReviveFinishStrong.Format(competition!.FlagShowdownSaveData.competitionPointTarget - competition.CurrentScore));
    }
}

/// <summary>The rider one place ahead, within reach: the flags to make up, and the place to take.</summary>
public sealed class FlagShowdownOpponentAheadReasonUI
    : ShowdownOpponentAheadReasonUI<FlagShowdownCompetitionAsset, FlagShowdownPlayerInfoUI>
{
    /// <summary>
    /// Repeats the lookup of BaseFlagShowdownReasonUI, because this panel inherits from the generic
    /// rider-ahead panel instead and has no access to that override.
    /// </summary>
    protected override FlagShowdownCompetitionAsset? FindCompetition() => ReviveCompetitions.Active<FlagShowdownCompetitionAsset>();
}

/// <summary>The rider one place behind, close: the place the player would lose.</summary>
public sealed class FlagShowdownOpponentBehindReasonUI : BaseFlagShowdownReasonUI
{
    private readonly FlagShowdownPlayerInfoUI playerFlagShowdownPlayerInfoUI;
    private readonly FlagShowdownPlayerInfoUI opponentFlagShowdownPlayerInfoUI;

    /// <summary>
    /// Creates the rows here so that the private constructor can give the same instances to the
    /// base for layout and to the fields for filling. A base call cannot read instance fields.
    /// </summary>
    public FlagShowdownOpponentBehindReasonUI()
        : this(new FlagShowdownPlayerInfoUI(), new FlagShowdownPlayerInfoUI())
    {
    }

    private FlagShowdownOpponentBehindReasonUI(FlagShowdownPlayerInfoUI player, FlagShowdownPlayerInfoUI opponent)
        : base(player, opponent) => (playerFlagShowdownPlayerInfoUI, opponentFlagShowdownPlayerInfoUI) = (player, opponent);

    public PlayerInfo Opponent => opponentFlagShowdownPlayerInfoUI.Row;

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        if (PlayerRow() is not { } player)
            return;

        playerFlagShowdownPlayerInfoUI.Initialize(player);
        // Ranks count downwards from the leader, so a player at rank 2 is followed by rank 3.
        if (AtRank(player.rank + 1) is { } opponent)
            opponentFlagShowdownPlayerInfoUI.Initialize(opponent);
        // Names the player's own place, the one to be lost: rank 2 picks index 1, Terms.Place2. It
        // is set whether or not a follower was found.
        SetReason(Terms.ReviveOpponentBehind.Format(ReviveCompetitions.Placement(player.rank).Text));
    }
}

using Game.Events.Competitions.Showdowns;
using Game.Events.Leagues;
using Game.Menus;
using Game.Screens.Meta.Competitions.Showdowns;
using Nolu.Utilities;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Revives.Competitions;

/// <summary>What the flag showdown's reasons share: the running showdown and a line that says what is at stake.</summary>
public abstract class BaseFlagShowdownReasonUI : GameBehaviorUI
{
    private readonly Label reasonText = Kit.Lead().Colored(Palette.Action);

    protected BaseFlagShowdownReasonUI(params ReadOnlySpan<Node> rows) =>
        this.With(Kit.Inset(Kit.Column(Space.Tiny, [reasonText, .. rows])));

    public string ReasonShown => reasonText.Shown;

    protected FlagShowdownCompetitionAsset? competition { get; private set; }

    protected void SetReason(Wording text) => reasonText.Text = text;

    protected static PlayerInfo? PlayerRow(FlagShowdownCompetitionAsset flags) => flags.Opponents.FirstOrDefault(row => row.isPlayer);

    protected static PlayerInfo? AtRank(FlagShowdownCompetitionAsset flags, int rank) =>
        flags.Opponents.FirstOrDefault(row => row.rank == rank);

    protected override void HandleInitialize()
    {
        competition = ReviveCompetitions.Active<FlagShowdownCompetitionAsset>();
        this.Show();
    }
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
        base.HandleInitialize();
        if (competition is null || PlayerRow(competition) is not { } player)
            return;

        flagShowdownPlayerInfo.Initialize(player);
        SetReason(Terms.ReviveFinishStrong.Format(competition.FlagShowdownSaveData.competitionPointTarget - competition.CurrentScore));
    }
}

/// <summary>The rider one place ahead, within reach: the flags to make up, and the place to take.</summary>
public sealed class FlagShowdownOpponentAheadReasonUI : BaseFlagShowdownReasonUI
{
    private readonly FlagShowdownPlayerInfoUI opponentFlagShowdownPlayerInfoUI;
    private readonly FlagShowdownPlayerInfoUI playerFlagShowdownPlayerInfoUI;

    public FlagShowdownOpponentAheadReasonUI()
        : this(new FlagShowdownPlayerInfoUI(), new FlagShowdownPlayerInfoUI())
    {
    }

    private FlagShowdownOpponentAheadReasonUI(FlagShowdownPlayerInfoUI opponent, FlagShowdownPlayerInfoUI player)
        : base(opponent, player) => (opponentFlagShowdownPlayerInfoUI, playerFlagShowdownPlayerInfoUI) = (opponent, player);

    public PlayerInfo Opponent => opponentFlagShowdownPlayerInfoUI.Row;

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        if (competition is null || PlayerRow(competition) is not { } player)
            return;

        playerFlagShowdownPlayerInfoUI.Initialize(player);
        var place = player.rank - 1;
        if (AtRank(competition, place) is not { } opponent)
            return;

        opponentFlagShowdownPlayerInfoUI.Initialize(opponent);
        SetReason(Terms.ReviveOpponentAhead.Format(opponent.score - player.score, ReviveCompetitions.Placement(place).Text));
    }
}

/// <summary>The rider one place behind, close: the place the player would lose.</summary>
public sealed class FlagShowdownOpponentBehindReasonUI : BaseFlagShowdownReasonUI
{
    private readonly FlagShowdownPlayerInfoUI playerFlagShowdownPlayerInfoUI;
    private readonly FlagShowdownPlayerInfoUI opponentFlagShowdownPlayerInfoUI;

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
        if (competition is null || PlayerRow(competition) is not { } player)
            return;

        playerFlagShowdownPlayerInfoUI.Initialize(player);
        if (AtRank(competition, player.rank + 1) is { } opponent)
            opponentFlagShowdownPlayerInfoUI.Initialize(opponent);
        SetReason(Terms.ReviveOpponentBehind.Format(ReviveCompetitions.Placement(player.rank).Text));
    }
}

using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Events.Leagues;
using Game.Menus;
using Game.Screens.Meta.Competitions.Showdowns;
using Nolu.Utilities;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Revives.Competitions;

/// <summary>What the reasons of a score or a gem showdown share: the showdown of their id, and a line.</summary>
public abstract class BaseGenericTrackerShowdownReasonUI : GameBehaviorUI
{
    private readonly CompetitionUniqueID competitionUniqueID;
    private readonly Label reasonText = Kit.Lead().Colored(Palette.Action);

    protected BaseGenericTrackerShowdownReasonUI(CompetitionUniqueID competition, params ReadOnlySpan<Node> rows)
    {
        competitionUniqueID = competition;
        this.With(Kit.Inset(Kit.Column(Space.Tiny, [reasonText, .. rows])));
    }

    public string ReasonShown => reasonText.Shown;

    protected GenericTrackerShowdownCompetitionAsset? competition { get; private set; }

    protected void SetReason(Wording text) => reasonText.Text = text;

    protected PlayerInfo? AtRank(int rank) => competition?.Opponents.FirstOrDefault(row => row.rank == rank);

    protected override void HandleInitialize()
    {
        competition = CompetitionSystem.HasInstance
            ? CompetitionSystem.Instance.GetCompetitionWithID(competitionUniqueID) as GenericTrackerShowdownCompetitionAsset
            : null;
        this.Show();
    }
}

/// <summary>The showdown's last run: of the run icons, one is left, and it blinks.</summary>
public sealed class GenericTrackerShowdownLastChangeReasonUI : BaseGenericTrackerShowdownReasonUI
{
    private readonly GenericTrackerShowdownPlayCountContainerUI container;

    public GenericTrackerShowdownLastChangeReasonUI(CompetitionUniqueID competition)
        : this(competition, new GenericTrackerShowdownPlayCountContainerUI())
    {
    }

    private GenericTrackerShowdownLastChangeReasonUI(CompetitionUniqueID competition, GenericTrackerShowdownPlayCountContainerUI runs)
        : base(competition, runs.CentreX()) => container = runs;

    public GenericTrackerShowdownPlayCountContainerUI Container => container;

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        SetReason(Terms.ReviveLastChance);
        container.InitializeWithAnimation(1);
    }
}

/// <summary>The rider one place ahead, within reach: the points to make up, and the place to take.</summary>
public sealed class GenericTrackerShowdownOpponentAheadReasonUI : BaseGenericTrackerShowdownReasonUI
{
    private readonly GenericTrackerShowdownPlayerInfoUI opponentPlayerInfoUI;
    private readonly GenericTrackerShowdownPlayerInfoUI playerPlayerInfoUI;

    public GenericTrackerShowdownOpponentAheadReasonUI(CompetitionUniqueID competition)
        : this(competition, new GenericTrackerShowdownPlayerInfoUI(), new GenericTrackerShowdownPlayerInfoUI())
    {
    }

    private GenericTrackerShowdownOpponentAheadReasonUI(
        CompetitionUniqueID competition, GenericTrackerShowdownPlayerInfoUI opponent, GenericTrackerShowdownPlayerInfoUI player)
        : base(competition, opponent, player) => (opponentPlayerInfoUI, playerPlayerInfoUI) = (opponent, player);

    public PlayerInfo Opponent => opponentPlayerInfoUI.Row;

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        if (competition?.Opponents.FirstOrDefault(row => row.isPlayer) is not { } player)
            return;

        playerPlayerInfoUI.Initialize(player);
        var place = player.rank - 1;
        if (AtRank(place) is not { } opponent)
            return;

        opponentPlayerInfoUI.Initialize(opponent);
        SetReason(Terms.ReviveOpponentAhead.Format(opponent.score - player.score, ReviveCompetitions.Placement(place).Text));
    }
}

/// <summary>The rider right behind.</summary>
public sealed class GenericTrackerShowdownOpponentCloseBehindReasonUI : BaseGenericTrackerShowdownReasonUI
{
    private readonly GenericTrackerShowdownPlayerInfoUI playerPlayerInfoUI;
    private readonly GenericTrackerShowdownPlayerInfoUI opponentPlayerInfoUI;

    public GenericTrackerShowdownOpponentCloseBehindReasonUI(CompetitionUniqueID competition)
        : this(competition, new GenericTrackerShowdownPlayerInfoUI(), new GenericTrackerShowdownPlayerInfoUI())
    {
    }

    private GenericTrackerShowdownOpponentCloseBehindReasonUI(
        CompetitionUniqueID competition, GenericTrackerShowdownPlayerInfoUI player, GenericTrackerShowdownPlayerInfoUI opponent)
        : base(competition, player, opponent) => (playerPlayerInfoUI, opponentPlayerInfoUI) = (player, opponent);

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        SetReason(Terms.ReviveOpponentCloseBehind);
        if (competition?.Opponents.FirstOrDefault(row => row.isPlayer) is not { } player)
            return;

        playerPlayerInfoUI.Initialize(player);
        if (AtRank(player.rank + 1) is { } opponent)
            opponentPlayerInfoUI.Initialize(opponent);
    }
}

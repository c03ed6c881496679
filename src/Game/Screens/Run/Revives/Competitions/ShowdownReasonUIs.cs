using Game.Events.Competitions;
using Game.Events.Leagues;
using Game.Menus;
using Nolu.SaveSystem;
using Nolu.Utilities;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Revives.Competitions;

/// <summary>What a showdown's reasons share: the running showdown, its riders, and a line that says what is at stake.</summary>
public abstract class ShowdownReasonUI<TCompetition> : GameBehaviorUI
    where TCompetition : BaseCompetitionAsset
{
    private readonly Label reasonText = Kit.Lead().Colored(Palette.Action);

    protected ShowdownReasonUI(params ReadOnlySpan<Node> rows) =>
        this.With(Kit.Inset(Kit.Column(Space.Tiny, [reasonText, .. rows])));

    public string ReasonShown => reasonText.Shown;

    protected TCompetition? competition { get; private set; }

    protected void SetReason(Wording text) => reasonText.Text = text;

    /// <summary>The showdown whose reason this is, or none.</summary>
    protected abstract TCompetition? FindCompetition();

    protected PlayerInfo? PlayerRow() => competition?.Opponents.FirstOrDefault(row => row.isPlayer);

    protected PlayerInfo? AtRank(int rank) => competition?.Opponents.FirstOrDefault(row => row.rank == rank);

    protected override void HandleInitialize()
    {
        competition = FindCompetition();
        this.Show();
    }
}

/// <summary>The rider one place ahead, within reach: what to make up, and the place to take.</summary>
public abstract class ShowdownOpponentAheadReasonUI<TCompetition, TRow> : ShowdownReasonUI<TCompetition>
    where TCompetition : BaseCompetitionAsset
    where TRow : GameBehaviorUI<PlayerInfo>, new()
{
    private readonly TRow opponentRow;
    private readonly TRow playerRow;
    private PlayerInfo? opponent;

    protected ShowdownOpponentAheadReasonUI()
        : this(new TRow(), new TRow())
    {
    }

    private ShowdownOpponentAheadReasonUI(TRow opponent, TRow player)
        : base(opponent, player) => (opponentRow, playerRow) = (opponent, player);

    /// <exception cref="NoDataException">No rider ahead has been shown.</exception>
    public PlayerInfo Opponent => opponent ?? throw new NoDataException($"{GetType().Name} shows no rider ahead.");

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        if (PlayerRow() is not { } player)
            return;

        playerRow.Initialize(player);
        var place = player.rank - 1;
        if (AtRank(place) is not { } ahead)
            return;

        opponent = ahead;
        opponentRow.Initialize(ahead);
        SetReason(Terms.ReviveOpponentAhead.Format(ahead.score - player.score, ReviveCompetitions.Placement(place).Text));
    }
}

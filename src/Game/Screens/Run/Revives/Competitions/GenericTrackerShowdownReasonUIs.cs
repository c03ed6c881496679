/*
 * Builds the revive panels for showdowns that are found by id: the last run, the rider ahead, and
 * the rider close behind. The id is given at construction but resolved through ShowdownOf only
 * when the panel initialises, so the competition must be available by then for the rows to fill.
 * The two panels on the shared base call its HandleInitialize before they read riders or set their
 * text. The rider-ahead panel takes its flow from another generic base and borrows only the
 * lookup.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Screens.Meta.Competitions.Showdowns;

namespace Game.Screens.Run.Revives.Competitions;

/// <summary>What the reasons of a score or a gem showdown share: the showdown of their id.</summary>
public abstract class BaseGenericTrackerShowdownReasonUI : ShowdownReasonUI<GenericTrackerShowdownCompetitionAsset>
{
    /// <summary>
    /// Held until FindCompetition runs. The id selects the showdown here, whereas the flag showdown
    /// is selected by its type.
    /// </summary>
    private readonly CompetitionUniqueID competitionUniqueID;

    protected BaseGenericTrackerShowdownReasonUI(CompetitionUniqueID competition, params ReadOnlySpan<Node> rows)
        : base(rows) => competitionUniqueID = competition;

    protected override GenericTrackerShowdownCompetitionAsset? FindCompetition() => ShowdownOf(competitionUniqueID);

    /// <summary>
    /// Gives null when no competition system exists or when the id belongs to a competition of
    /// another type, since the cast then fails quietly. It is static and internal so that the
    /// rider-ahead panel, which does not inherit from this class, can use it too.
    /// </summary>
    internal static GenericTrackerShowdownCompetitionAsset? ShowdownOf(CompetitionUniqueID id) => CompetitionSystem.HasInstance
        ? CompetitionSystem.Instance.GetCompetitionWithID(id) as GenericTrackerShowdownCompetitionAsset
        : null;
}

/// <summary>The showdown's last run: of the run icons, one is left, and it blinks.</summary>
public sealed class GenericTrackerShowdownLastChangeReasonUI : BaseGenericTrackerShowdownReasonUI
{
    private readonly GenericTrackerShowdownPlayCountContainerUI container;

    public GenericTrackerShowdownLastChangeReasonUI(CompetitionUniqueID competition)
        : this(competition, new GenericTrackerShowdownPlayCountContainerUI())
    {
    }

    /// <summary>
    /// The base receives the centred node for layout, while the field keeps the container under its
    /// own type for InitializeWithAnimation.
    /// </summary>
    private GenericTrackerShowdownLastChangeReasonUI(CompetitionUniqueID competition, GenericTrackerShowdownPlayCountContainerUI runs)
        : base(competition, runs.CentreX()) => container = runs;

    public GenericTrackerShowdownPlayCountContainerUI Container => container;

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        SetReason(Terms.ReviveLastChance);
        // The 1 is fixed and not read from the competition, so this panel fits only when a single
        // run is left.
        container.InitializeWithAnimation(1);
    }
}

/// <summary>The rider one place ahead, within reach: the points to make up, and the place to take.</summary>
public sealed class GenericTrackerShowdownOpponentAheadReasonUI(CompetitionUniqueID competitionUniqueID)
    : ShowdownOpponentAheadReasonUI<GenericTrackerShowdownCompetitionAsset, GenericTrackerShowdownPlayerInfoUI>
{
    protected override GenericTrackerShowdownCompetitionAsset? FindCompetition() =>
        BaseGenericTrackerShowdownReasonUI.ShowdownOf(competitionUniqueID);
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
        // Set before the player is looked up, as the text takes no figures: the reason appears
        // even if no rows can be filled.
        SetReason(Terms.ReviveOpponentCloseBehind);
        if (PlayerRow() is not { } player)
            return;

        playerPlayerInfoUI.Initialize(player);
        // A player at rank 3 is paired with rank 4. Without such a rider the second row is left
        // uninitialised.
        if (AtRank(player.rank + 1) is { } opponent)
            opponentPlayerInfoUI.Initialize(opponent);
    }
}

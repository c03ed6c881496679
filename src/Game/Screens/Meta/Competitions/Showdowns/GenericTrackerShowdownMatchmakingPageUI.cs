/*
 * Shows the search for opponents of one score or gem showdown, titled with that showdown's name.
 * For hands out one template per showdown; the page built from it finds its competition by ID,
 * binds the riders to the rows and gives the base each row's hide, load and loaded-in actions to
 * play.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Events.Leagues;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>The search for a score or gem showdown's opponents.</summary>
public sealed class GenericTrackerShowdownMatchmakingPageUI : ShowdownMatchmakingPageUI
{
    /// <summary>
    /// Shared by all callers and keyed by unique name; entries are added on first request and not
    /// removed here.
    /// </summary>
    private static readonly Dictionary<string, Template<GenericTrackerShowdownMatchmakingPageUI>> Templates = [];

    private readonly CompetitionUniqueID competitionUniqueID;
    private readonly GenericTrackerShowdownOpponentContainer opponentContainer;

    private GenericTrackerShowdownMatchmakingPageUI(
        CompetitionUniqueID competition, Label title, GenericTrackerShowdownOpponentContainer rows)
        : base(title, rows) => (competitionUniqueID, opponentContainer) = (competition, rows);

    public GenericTrackerShowdownOpponentContainer OpponentContainer => opponentContainer;

    /// <summary>One page for each showdown, so that it is never queued twice.</summary>
    public static Template<GenericTrackerShowdownMatchmakingPageUI> For(CompetitionUniqueID competition)
    {
        // The title is looked up inside the factory, so it is the name known when the page is
        // built, not when the template is asked for.
        if (!Templates.TryGetValue(competition.UniqueName, out var template))
            Templates[competition.UniqueName] = template = new($"{competition.UniqueName} match-making", () => new(
                competition, Kit.Heading(CompetitionName(competition)), new GenericTrackerShowdownOpponentContainer()));
        return template;
    }

    protected override BaseCompetitionCompetitionAsset? FindCompetition() =>
        CompetitionSystem.Instance.GetCompetitionWithID(competitionUniqueID) as GenericTrackerShowdownCompetitionAsset;

    protected override void Bind(IReadOnlyList<PlayerInfo> rows) => opponentContainer.Initialize(rows);

    /// <summary>
    /// Each row's rider is read only as the caller walks the sequence, so Bind must come first. The
    /// casts give the lambda and the method groups the delegate type that the tuple needs.
    /// </summary>
    protected override IEnumerable<(bool IsPlayer, Action HidePlacement, Action Load, Action LoadedIn)> RowViews() =>
        opponentContainer.PlayerInfoUIs.Select(view => (view.Row.isPlayer, (Action)(() => view.SetPlacementObjectActive(false)),
            (Action)view.PlayLoadFeedbacks, (Action)view.PlayLoadedInFeedbacks));

    /// <summary>
    /// With no competition system, or no competition under this ID, the title is the default
    /// wording, so building the page does not depend on either.
    /// </summary>
    private static Skarvo.Platform.Localization.Wording CompetitionName(CompetitionUniqueID competition) =>
        CompetitionSystem.HasInstance && CompetitionSystem.Instance.GetCompetitionWithID(competition) is { } asset
            ? asset.displayName
            : default;
}

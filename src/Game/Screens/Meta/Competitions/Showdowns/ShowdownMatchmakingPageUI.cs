using Game.Events.Competitions;
using Game.Events.Leagues;
using Game.Menus.Popups;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>
/// The search for a showdown's opponents: they come in one by one at odd moments, then the page gives way to the start
/// and closes by itself. Every rider starts at 0.
/// </summary>
public abstract class ShowdownMatchmakingPageUI : PopupUI
{
    private readonly Label lookingText;
    private readonly Label startingText;
    private readonly FeedbackPlayer lookingForOpponentsFadeOutFeedbacks;
    private readonly FeedbackPlayer startingCompetitionAppear;

    protected ShowdownMatchmakingPageUI(Node header, Node rows)
    {
        Content = Kit.Dialog(
            header,
            new Stack(
                lookingText = Kit.Lead(Terms.ShowdownLookingForOpponents).Colored(Palette.Quiet),
                startingText = Kit.Heading(Terms.ShowdownStarting).Colored(Palette.Action).Alpha(0)),
            rows);
        lookingForOpponentsFadeOutFeedbacks = new FeedbackPlayer(this, Motions.FadeOut(lookingText, Motions.Slow));
        startingCompetitionAppear = new FeedbackPlayer(this, Motions.FadeIn(startingText).With(Motions.Punch(startingText)));
    }

    /// <summary>The shortest and the longest wait before the next opponent comes in.</summary>
    public (float Min, float Max) DelayBetweenAnimations { get; init; } = (0.2f, 0.6f);

    public float DelayAfterLastLoadToClosePage { get; init; } = 1;

    public bool IsStartShown => startingText.Widget.Alpha > 0;

    protected BaseCompetitionCompetitionAsset? Competition { get; private set; }

    protected abstract BaseCompetitionCompetitionAsset? FindCompetition();

    /// <summary>Writes what the kind shows over the rows.</summary>
    protected virtual void ShowHeader()
    {
    }

    /// <summary>Makes one row view for each rider, in order.</summary>
    protected abstract void Bind(IReadOnlyList<PlayerInfo> rows);

    /// <summary>The row views with whether each is the player's, in order.</summary>
    protected abstract IEnumerable<(bool IsPlayer, Action HidePlacement, Action Load, Action LoadedIn)> RowViews();

    /// <summary>The player is never searched for.</summary>
    protected override void OnPressClose()
    {
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        Competition = FindCompetition();
        if (Competition is null)
        {
            Close();
            return;
        }

        ShowHeader();

        // The competition's own rows: the standings start from nothing, whatever was drawn before.
        var rows = ShowdownLook.PlayerFirst(Competition.Opponents);
        foreach (var row in rows)
            row.score = 0;
        Bind(rows);
        StartRoutine(Matchmake());
    }

    private IEnumerator<Wait> Matchmake()
    {
        var views = RowViews().ToArray();
        foreach (var view in views)
        {
            view.HidePlacement();
            if (!view.IsPlayer)
                view.Load();
        }

        foreach (var view in views.Where(view => !view.IsPlayer))
        {
            view.LoadedIn();
            yield return Wait.Seconds(Rng.Range(DelayBetweenAnimations.Min, DelayBetweenAnimations.Max));
        }

        yield return lookingForOpponentsFadeOutFeedbacks.PlayAndWait();
        startingCompetitionAppear.Play();
        yield return Wait.Seconds(DelayAfterLastLoadToClosePage);
        StartClose();
    }
}

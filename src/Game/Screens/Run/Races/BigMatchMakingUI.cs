/*
 * Runs one of two coroutines for each accepted Open: FindParticipants before the first round,
 * WaitForOpponents from the second on. Both go through Prepare, which sets IsAnimating, and end
 * with Countdown and CloseAll, which clears it and invokes onClose. The cards come from
 * Data.Participants, while the event in playing supplies the rounds, so Data has to be set before
 * Open.
 */
using Game.Foundation.Profiles;
using Game.Foundation.Theming;
using Game.Menus;
using Game.Runs;
using Game.Runs.Modes.Races;
using Game.SpecialEvents;
using Nolu.Audio;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Run.Races;

/// <summary>
/// Every rider of an elimination or a pursuit. Before the first round they are found one by one; after a round the clock
/// of the round is run again, and each qualified rider is let through as the clock passes their finish.
/// </summary>
public sealed class BigMatchMakingUI : GameBehaviorUI<ISpecialEvent>
{
    private const int Columns = 4;

    private readonly ISpecialEvent playing;
    /// <summary>
    /// The title and the countdown are handed in and not added to this component's tree, so their
    /// creator has to place them, though they are shown and hidden from here.
    /// </summary>
    private readonly MatchMakingTitleUI title;
    private readonly MatchMakingCountdownUI countdown;
    private readonly Theme theme;
    private readonly RaceModePageTopContainerUI? banner;
    private readonly Grid playersContainer;
    private readonly FeedbackPlayer showFeedback;
    private readonly FeedbackPlayer hideFeedback;
    private readonly FeedbackPlayer cardsOut;

    /// <param name="playing">The event whose rounds are counted.</param>
    /// <param name="banner">The events page's banner, told when the search is over.</param>
    public BigMatchMakingUI(
        ISpecialEvent playing, MatchMakingTitleUI title, MatchMakingCountdownUI countdown, Theme theme,
        RaceModePageTopContainerUI? banner)
    {
        (this.playing, this.title, this.countdown, this.theme, this.banner) = (playing, title, countdown, theme, banner);
        this.Centre().Hidden().With(playersContainer = new Grid(Columns, Space.Small));
        showFeedback = new FeedbackPlayer(this, Motions.FadeIn(this));
        hideFeedback = new FeedbackPlayer(this, Motions.FadeOut(this));
        cardsOut = new FeedbackPlayer(this, Motions.FadeOut(playersContainer));
    }

    /// <summary>
    /// Rebuilt by CreateCards on each accepted Open. The old cards are destroyed then, so a
    /// reference to one must not be kept across openings.
    /// </summary>
    public List<MultiplayerParticipantUI> playerEntries { get; } = [];

    public MinMaxFloat entryShowDelay { get; } = new(0.5f, 1);

    public MinMaxFloat rivalLoadingTime { get; } = new(0.7f, 1.2f);

    public MinMaxFloat eliminationDelay { get; } = new(0.1f, 0.3f);

    public float finalDelay { get; set; } = 2.3f;

    public bool IsAnimating { get; private set; }

    /// <summary>
    /// Sorted anew each time it is enumerated, by the SortingOrder the cards have at that moment.
    /// </summary>
    private IEnumerable<MultiplayerParticipantUI> Sorted => playerEntries.OrderBy(card => card.SortingOrder);

    public void Open(Action? onClose)
    {
        // A call during a running sequence is dropped whole, and its onClose is not invoked. Going
        // on would destroy the cards that the running coroutine is still animating.
        if (IsAnimating)
            return;

        CreateCards();
        this.Show();
        title.Hide();
        StartRoutine(playing.CurrentRound >= 2 ? WaitForOpponents(onClose) : FindParticipants(onClose));
    }

    public void Close()
    {
    }

    protected override void HandleInitialize()
    {
    }

    private void CreateCards()
    {
        // The nodes have to go before the list is cleared, since the list is what leads to them;
        // otherwise the old cards would stay in the grid beside the new ones.
        foreach (var old in playerEntries)
            old.Node.Destroy();

        playerEntries.Clear();
        foreach (var participant in Data.Participants)
        {
            var card = new MultiplayerParticipantUI(playing.CurrentRound, theme);
            playersContainer.With(card);
            card.Initialize(participant);
            playerEntries.Add(card);
        }
    }

    private IEnumerator<Wait> Prepare()
    {
        IsAnimating = true;
        showFeedback.Play();
        AudioSampleID.UI_MenuSwoosh.Play();
        yield return showFeedback.WhilePlaying();
    }

    // The cards make way for the round's name, which stands where they were.
    private IEnumerator<Wait> Countdown()
    {
        cardsOut.Play();
        // A frame passes between starting the fade and waiting for it, and again after ShowRound,
        // so that the state waited on is not read in the very frame of the start.
        yield return Wait.Frame;
        yield return cardsOut.WhilePlaying();
        countdown.ShowRound(playing.HasMoreRoundsToPlay, playing.CurrentRound);
        yield return Wait.Frame;
        yield return Wait.While(() => countdown.IsAnimating);
        countdown.Hide();
    }

    private IEnumerator<Wait> CloseAll(Action? onClose)
    {
        hideFeedback.Play();
        if (title.IsActiveAndEnabled)
            title.Close();

        yield return Wait.Frame;
        yield return Wait.While(() => hideFeedback.IsPlaying || title.IsAnimating);
        // Cleared before the callback, so that onClose may call Open again without being turned
        // away.
        IsAnimating = false;
        onClose?.Invoke();
    }

    private IEnumerator<Wait> FindParticipants(Action? onClose)
    {
        yield return Wait.For(Prepare());
        foreach (var card in Sorted.ToList())
        {
            // The waits add up card by card, so more rivals make a longer search; the player's own
            // card adds nothing. Loading is only started here, and the next card does not wait for
            // it.
            yield return Wait.RealSeconds(card.IsLocal ? 0 : entryShowDelay);
            card.ShowLoadPlayer(rivalLoadingTime);
        }

        banner?.SetSearchingComplete();
        // At its default of 2.3 this is longer than the upper end of rivalLoadingTime, 1.2, which
        // leaves the last card time to load before the countdown.
        yield return Wait.RealSeconds(finalDelay);
        banner?.CloseSearchingOpponents();
        var riders = playing.GetParticipantCount(playing.CurrentRound);
        title.Open(true, playing.Title, theme);
        // Maximum and progress get the same number, so the title stands at its full count as soon
        // as the search is over.
        title.SetMax(riders);
        title.SetProgress(riders, false);
        yield return Wait.For(Countdown());
        yield return Wait.For(CloseAll(onClose));
    }

    private IEnumerator<Wait> WaitForOpponents(Action? onClose)
    {
        title.Open(false, playing.Title, theme);
        title.SetMax(playing.GetParticipantCount(playing.CurrentRound));

        // What to replay when the round just ridden is not at hand: nothing, so that all are let through at once.
        Func<float, int>? finishedCount = GameplayController.Instance.CurrentGameMode is BaseSpecialEventMode mode
            ? mode.GetFinishedCount
            : null;
        var finishTime = GameplayController.Instance.RunStatsTracker.RunStats.time;
        // The count of riders already in at the player's own finish time, which is where the
        // replayed clock starts; 0 when there is no round to replay.
        var finished = finishedCount?.Invoke(finishTime) ?? 0;
        title.SetProgress(finished, false);

        yield return Wait.For(Prepare());
        foreach (var card in Sorted)
        {
            card.ShowPlayer(card.IsLocal ? 0 : eliminationDelay);
            if (card.IsLocal)
                card.ContinueAnimation();
        }

        // A RoundEliminated of 0 marks a rider who is still in. The player is left out, because
        // the loop above has already let that card go on.
        var qualified = Data.Participants.Where(rider => rider.RoundEliminated == 0 && !rider.IsLocal).ToList();
        // One place in the count is left for the player: with finished at 3, the first two
        // qualified rivals go on here, and with 0 or 1 none does.
        for (var i = 0; i < finished - 1 && i < qualified.Count; i++)
            CardOf(qualified[i])?.ContinueAnimation();

        // The clock runs in real time from the player's finish for at most
        // RoundFinishAnimationDelay. With a finish at 60 and a delay of 5 it stops by about 65, or
        // sooner once finished reaches the number of qualified rivals. Without a finishedCount the
        // loop is skipped.
        var cutoff = finishTime + playing.RoundFinishAnimationDelay;
        while (finishedCount is not null && finishTime < cutoff && finished < qualified.Count)
        {
            finishTime += Time.RealDelta;
            var count = finishedCount(finishTime);
            while (count > finished && finished < qualified.Count)
            {
                finished = Math.Min(qualified.Count, count);
                title.SetProgress(finished, true);
                if (CardOf(qualified[finished - 1]) is { } card)
                {
                    card.ContinueAnimation();
                    break;
                }
            }

            yield return Wait.Frame;
        }

        // Lets through whoever is still waiting when the clock stops, or everyone when nothing was
        // replayed. Cards that have already gone on are called again, so ContinueAnimation must
        // bear being repeated.
        foreach (var card in playerEntries)
            card.ContinueAnimation();

        // Unlike qualified, this count includes the player if still in: seven rivals and the
        // player make 8.
        title.SetProgress(Data.Participants.Count(rider => rider.RoundEliminated == 0), true);
        // The countdown fades the cards out, so their own animations are allowed to end first.
        yield return Wait.While(() => playerEntries.Exists(card => card.IsAnimating));
        yield return Wait.RealSeconds(finalDelay);
        yield return Wait.For(Countdown());
        yield return Wait.For(CloseAll(onClose));
    }

    /// <summary>
    /// Finds a card by comparing its SortingOrder with the rider's UniqueID, so the two must stay
    /// equal for a rider. Gives null when no card matches, which the callers allow for.
    /// </summary>
    private MultiplayerParticipantUI? CardOf(IMultiplayerProfile rider) =>
        playerEntries.Find(card => card.SortingOrder == rider.UniqueID);
}

/*
 * Shows a banner whose number runs from a tournament's previous score to its current one. For
 * wraps the construction in a template, and HandleInitialize later reads both scores and decides
 * when the count starts. It starts at once, or, during an end sequence, when the home page next
 * opens, with the banner hidden until then. Both ways meet in BeginCountingAnimation, which drops
 * the page subscription before it starts the Count routine. OnDestroyed drops it too, so a notice
 * destroyed while waiting is not called by the page.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Towers;
using Game.Menus.Home;
using Game.Menus.Notices;
using Game.Runs;
using Nolu.Audio;
using Nolu.Utilities;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.Tournaments;

/// <summary>
/// A notice that counts a tournament's score up to its new value. While a run's end still plays, it waits unseen for the
/// home page.
/// </summary>
public sealed class TournamentProgressionInGamePopupUI : InGamePopupUI
{
    private const float Top = 300;

    private readonly CompetitionUniqueID competitionAssignment;
    private readonly Wording tournamentScoreValueAdditionalText;
    private readonly Wording oneScoreAdditionalText;
    private readonly Label tournamentScoreValueText;
    private BaseTournamentCompetitionAsset? competitionAsset;
    private int previousScore;
    private int currentScore;
    private float animationDuration = 1;
    /// <summary>
    /// Set only while this notice is subscribed to the page's OnPageOpened, so it serves both as
    /// the waiting flag and as the handle for unsubscribing.
    /// </summary>
    private HomePageUI? waitingOn;
    /// <summary>
    /// Both suffixes are turned into text on first use and then reused, so the count does not
    /// format the wording again on every frame.
    /// </summary>
    private string? suffix;
    private string? oneSuffix;

    private TournamentProgressionInGamePopupUI(CompetitionUniqueID competition, Wording additionalText, Wording oneText)
    {
        (competitionAssignment, tournamentScoreValueAdditionalText, oneScoreAdditionalText) = (competition, additionalText, oneText);
        TransitionDelay = 1.5f;
        SoundEffect = AudioSampleID.UI_ChallengeClaimable;
        var name = CompetitionSystem.HasInstance && CompetitionSystem.Instance.GetCompetitionWithID(competition) is { } asset
            ? asset.displayName
            : default(Wording);
        Banner = new Box(Palette.Panel, Box.Round).Edge(Palette.Action, 2)
            .With(Kit.Row(Space.Small,
                    Kit.Icon(Icons.Trophy, Palette.Action, Space.Large),
                    Kit.Column(Space.Tiny, Kit.Caption(name), tournamentScoreValueText = Kit.Lead()))
                .Padding(Space.Large, Space.Small))
            .Top(Top).CentreX();
    }

    public string ScoreShown => tournamentScoreValueText.Shown;

    public bool IsWaitingForHomePage => waitingOn is not null;

    /// <summary>
    /// The notice of a tournament whose score is counted in <paramref name="additionalText"/>, or in
    /// <paramref name="oneText"/> while it is one.
    /// </summary>
    public static InGamePopupTemplate For(CompetitionUniqueID competition, Wording additionalText, Wording oneText) =>
        new($"{competition.UniqueName} progress", 3,
            () => new TournamentProgressionInGamePopupUI(competition, additionalText, oneText));

    /// <summary>The value shown after <paramref name="elapsed"/> of a count from one score to the other.</summary>
    public static int ValueAt(int from, int to, float elapsed, float duration)
    {
        // A duration of zero or less counts as finished, which avoids the division, and the clamp
        // keeps a long last frame from running past the target.
        var share = duration > 0 ? Math.Clamp(elapsed / duration, 0, 1) : 1;
        // Halfway from 10 to 15 is 12.5, which rounds to the even 12; halfway from 11 to 16 is
        // 13.5, which rounds to 14.
        return (int)MathF.Round(from + (to - from) * share, MidpointRounding.ToEven);
    }

    protected override void HandleInitialize()
    {
        // The cast also yields null for a competition that is not a tournament, so that case
        // closes the notice just as an unknown ID does.
        competitionAsset = CompetitionSystem.HasInstance
            ? CompetitionSystem.Instance.GetCompetitionWithID(competitionAssignment) as BaseTournamentCompetitionAsset
            : null;
        if (competitionAsset is null)
        {
            Close();
            return;
        }

        previousScore = competitionAsset.PreviousScore;
        currentScore = competitionAsset.CurrentScore;
        animationDuration = competitionAsset.ProgressPopupCountingAnimationDuration;
        // The old score is written before any waiting, so the banner already holds the starting
        // value when it appears.
        Write(previousScore);
        // With no current game mode the pattern also holds, and the count starts at once.
        if (GameplayController.Instance.CurrentGameMode is not { IsPlayingEndSequence: true })
        {
            BeginCountingAnimation();
            return;
        }

        this.Hide();
        waitingOn = UI.GetPage<HomePageUI>();
        // Without a home page there is no opening to wait for, so the count begins here and shows
        // the banner again.
        if (waitingOn is null)
            BeginCountingAnimation();
        else
            waitingOn.OnPageOpened += BeginCountingAnimation;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopWaiting();
    }

    private void BeginCountingAnimation()
    {
        this.Show();
        StopWaiting();
        // The base initialisation is held back to this point, so it runs only once the banner is
        // shown, and not at all for a notice that closes for want of a tournament.
        base.HandleInitialize();
        StartRoutine(Count());
    }

    private void StopWaiting()
    {
        waitingOn?.OnPageOpened -= BeginCountingAnimation;
        waitingOn = null;
    }

    private IEnumerator<Wait> Count()
    {
        for (var elapsed = 0f; elapsed < animationDuration;)
        {
            elapsed += Time.Delta;
            Write(ValueAt(previousScore, currentScore, elapsed, animationDuration));
            yield return Wait.Frame;
        }

        // Writes the exact final score, which is also the only write of it when the duration is
        // zero and the loop never runs.
        Write(currentScore);
    }

    private void Write(int value) => tournamentScoreValueText.SetNumber(value, "D", suffix: value == 1
        ? oneSuffix ??= $"{oneScoreAdditionalText}"
        : suffix ??= $"{tournamentScoreValueAdditionalText}");
}

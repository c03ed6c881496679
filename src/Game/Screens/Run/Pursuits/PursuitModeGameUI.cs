using Game.Menus;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Modes.Pursuits;
using Nolu.Utilities;

namespace Game.Screens.Run.Pursuits;

/// <summary>
/// A pursuit's display in its run: the distance points, the busted bar that follows the mode and fades in while a
/// chaser touches the bike, and "Busted!" at the end. It follows one pursuit from that mode's start to its end.
/// </summary>
public sealed partial class PursuitModeGameUI : GameBehaviorUI
{
    private PursuitMode? pursuitMode;
    private Routine? progressBarFadeCoroutine;
    private int scoreCounter;
    private bool ended;
    private float progressBarFadeTime;

    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>What the points counter reads.</summary>
    public string PointsShown => pointsCounterText.Shown;

    /// <summary>The share of the busted bar that is filled.</summary>
    public float BarFill => bustedFillBar.Value;

    /// <summary>How opaque the busted bar is: 0 while nothing touches the bike.</summary>
    public float BarOpacity => progressBar.Widget.Alpha;

    public bool IsBustedShown => bustedText.Node.ActiveSelf;

    /// <summary>Shows itself for a pursuit and follows it, or steps aside for any other mode.</summary>
    public void Follow(BaseMode mode)
    {
        Unfollow();
        if (mode is not PursuitMode pursuit)
        {
            this.Show(false);
            return;
        }

        pursuitMode = pursuit;
        ended = false;
        Gameplay.OnModeEnded += OnModeEnded;
        Gameplay.BikeHandler.OnBikeDeath += OnBikeDeath;
        pursuit.OnPursuitStarted += OnPursuitStarted;
        pursuit.OnScoreAdded += OnScoreAdded;
        pursuit.OnBustedProgressIncreased += OnBustedProgressIncreased;

        scoreCounter = 0;
        pointsCounterText.SetNumber(scoreCounter);
        bustedText.Show(false);
        bustedFillBar.Value = 0;
        progressBarFadeTime = pursuit.PursuitEntry.BustedBarFadeTime;
        progressBar.Alpha(0);
        this.Show();
    }

    protected override void HandleInitialize() => Follow(Gameplay.CurrentGameMode);

    protected override void OnUpdate() => FollowProgress();

    protected override void OnDestroyed() => Unfollow();

    private void FollowProgress()
    {
        if (ended || pursuitMode is null)
            return;

        bustedFillBar.Value = pursuitMode.BustedProgress;
        if (!pursuitMode.Busted)
            return;

        ShowBusted();
        ended = true;
    }

    private void OnScoreAdded(int value)
    {
        scoreCounter += value;
        pointsCounterText.SetNumber(scoreCounter);
    }

    private void OnPursuitStarted() => edgeLightsFeedback.Play();

    private void OnBustedProgressIncreased(bool increase)
    {
        progressBarFadeCoroutine?.Stop();
        progressBarFadeCoroutine = StartRoutine(FadeProgressBar(increase ? 1 : 0));
    }

    private IEnumerator<Wait> FadeProgressBar(float target)
    {
        var from = progressBar.Widget.Alpha;
        for (var elapsed = 0f; elapsed < progressBarFadeTime; elapsed += Time.Delta)
        {
            progressBar.Alpha(from + (target - from) * (elapsed / progressBarFadeTime));
            yield return Wait.Frame;
        }

        progressBar.Alpha(target);
    }

    private void OnBikeDeath() => ShowBusted();

    private void ShowBusted()
    {
        if (IsBustedShown)
            return;

        bustedText.Show();
        bustedFeedback.Play();
    }

    private void OnModeEnded(GameEndReason reason)
    {
        // The mode ends in the very frame the bar fills; the full bar and the verdict stay up through the results.
        FollowProgress();
        Unfollow();
        edgeLightsFeedback.Stop();
    }

    private void Unfollow()
    {
        if (pursuitMode is null)
            return;

        Gameplay.OnModeEnded -= OnModeEnded;
        Gameplay.BikeHandler.OnBikeDeath -= OnBikeDeath;
        pursuitMode.OnPursuitStarted -= OnPursuitStarted;
        pursuitMode.OnScoreAdded -= OnScoreAdded;
        pursuitMode.OnBustedProgressIncreased -= OnBustedProgressIncreased;
        pursuitMode = null;
    }
}

/*
 * Drives the season banner between Open and Close: a countdown refreshed each second, and a bar
 * showing progress on the free reward track. Open draws the track's current state and caches it as
 * the start of the next animation. A token gain sends a burst to the token icon, and the first
 * arrival starts FillAnimation, which moves the bar from the cached values to the track's and then
 * renews the cache. Close drops the subscriptions, the burst and the routine.
 */
using Game.Collections.Prizes;
using Game.Events.Seasons;
using Game.Foundation.Particles;
using Game.Foundation.Timekeeping;
using Game.Goals.Missions;
using Game.Menus;
using Game.Menus.Bursts;
using Nolu.Clock;

namespace Game.Screens.Meta.Seasons;

/// <summary>
/// The season's number, its time left, its featured bike and the bar towards the next tier of the free track. Tokens
/// won elsewhere fly into it, and the bar then fills one tier at a time.
/// </summary>
public sealed partial class SeasonBannerUI : GameBehaviorUI
{
    private const string NoTime = "---";

    private DateTime refreshTime;
    /// <summary>
    /// Set from a gain until its burst has no particles left or the banner closes. The fill starts
    /// during that time, so IsAnimating has no gap between flight and fill.
    /// </summary>
    private ParticleSeekCurved? spawnedParticle;
    private Routine? fillRoutine;
    /// <summary>
    /// The track's state when the bar was last settled, not its live state: FillAnimation starts
    /// from here, so these must not be renewed while a gain is still waiting to be drawn.
    /// </summary>
    private int lastStepIndex;
    private uint lastCurrentProgress;
    private bool isOpen;

    /// <summary>Whether the bar is still filling towards the tokens last won.</summary>
    public bool IsAnimating => fillRoutine is { IsRunning: true } || spawnedParticle is not null;

    /// <summary>The bar's share of the stretch to the next tier, as drawn now.</summary>
    public float ShownFill => rewardProgress.Value;

    public string TierShown => tierText.Shown;

    private static SeasonService Seasons => SeasonService.Instance;

    private static SeasonRewardTrack Track => Seasons.FreeRewardTrack;

    public void Open()
    {
        isOpen = true;
        refreshTime = Seasons.ActiveSeasonEndDate;
        bannerTimerText.SetText(NoTime);
        UpdateTime();
        // Removing the handler first keeps a repeated Open from subscribing twice.
        TimeService.onSecondChanged -= UpdateTime;
        TimeService.onSecondChanged += UpdateTime;
        CacheLastRewardTrackValues();
        Seasons.OnSeasonTokenGained -= OnSeasonTokenGained;
        Seasons.OnSeasonTokenGained += OnSeasonTokenGained;
        Seasons.SetFeatureBikeOnVehicleUI(vehicleUI);
        vehicleUI.Shown(vehicleUI.Vehicle is not null);
        HandleBannerTitle();
        HandleRewardProgressBar();
    }

    public void Close()
    {
        isOpen = false;
        spawnedParticle?.Node.Destroy();
        spawnedParticle = null;
        fillRoutine?.Stop();
        TimeService.onSecondChanged -= UpdateTime;
        Seasons.OnSeasonTokenGained -= OnSeasonTokenGained;
    }

    public void UpdateTime()
    {
        var left = refreshTime - CurrentTime.Local;
        bannerTimerText.Text = Terms.SeasonEndsIn.With(
            left < TimeSpan.Zero ? NoTime : left.ToDaysAndHoursOrHoursAndMinutes());
    }

    public void HandleBannerTitle() => bannerTitleText.Text = Terms.SeasonTitle.With(Seasons.GetSeasonsOccured());

    public void HandleRewardProgressBar()
    {
        // The bar leads from the tier reached, which the ladder marks as the player's, to the next; once the last is
        // reached, the banner names it as the ladder does.
        if (Track.IsFullyUnlocked)
        {
            rewardProgress.Value = 1;
            tierCaption.Text = Terms.SeasonToMyTier;
            tierText.SetNumber(Track.NumberOfSteps);
            return;
        }

        tierCaption.Text = Terms.SeasonNextTier;
        var index = Track.PreviousStepIndex;
        // Steps count from 0 and tiers from 1, so the step after index is tier index + 2; before
        // the first step, index -1 gives tier 1.
        tierText.SetNumber(index + 2);
        // With steps requiring 10 and 30, index 0 and progress 15, the bar shows (15 - 10) / (30 -
        // 10) = 0.25. The subtraction is unsigned, so progress must not be below the requirement
        // at index.
        rewardProgress.Value = Share(Track.CurrentProgress - GetUnlocksAt(index), GetUnlocksAt(index + 1) - GetUnlocksAt(index));
    }

    public void CacheLastRewardTrackValues() =>
        (lastStepIndex, lastCurrentProgress) = (Track.PreviousStepIndex, Track.CurrentProgress);

    /// <summary>The progress that the free step at the index requires; past the end the last's, before it 0.</summary>
    public uint GetUnlocksAt(int index) =>
        index < 0 || Track.NumberOfSteps == 0 ? 0 : Track.steps[Math.Min(index, Track.NumberOfSteps - 1)].required;

    public void OnClickInfoPopUp() => Seasons.ShowSeasonInfoPopup();

    protected override void HandleInitialize()
    {
    }

    private void OnSeasonTokenGained(Vector2 position, int amount)
    {
        // A handler removed while the event is being raised is still called in that round, so
        // Close alone would not stop it.
        if (!isOpen)
            return;

        // A new gain replaces the one still playing. A stopped fill has not renewed the cache, so
        // the next one starts from the same values and covers both gains.
        spawnedParticle?.Node.Destroy();
        fillRoutine?.Stop();
        var look = Seasons.GetActiveSeasonPopupSet();
        var burst = SeekingBurst.Spawn(look.particle, Node.Parent ?? Node, position, tokenIcon.Node, amount, TokenSpeed);
        spawnedParticle = burst;
        var arrived = false;
        burst.OnActiveParticleCountChanged += () =>
        {
            // The first drop below the full count means a token has landed; the flag keeps later
            // ones from starting the fill again.
            if (!arrived && burst.System.Count < amount)
            {
                arrived = true;
                fillRoutine = StartRoutine(FillAnimation());
            }

            if (Track.IsFullyUnlocked && MissionSystem.HasInstance && MissionSystem.Instance.WasLastMissionRewardConverted)
                UI.SmallGemSpawner.Spawn(tokenIcon.Widget.Centre, GemParticle.OwnRate);
            // The comparison keeps an older burst from clearing the field once a newer one has
            // taken its place.
            if (burst.System.Count == 0 && spawnedParticle == burst)
                spawnedParticle = null;
        };
    }

    /// <summary>Fills from the values last shown to the track's, one tier at a time.</summary>
    private IEnumerator<Wait> FillAnimation()
    {
        var last = Track.NumberOfSteps - 1;
        var current = lastStepIndex;
        var target = Track.PreviousStepIndex;
        // No stretch is left to fill from the last step or on an empty track, so the state is
        // drawn at once.
        if (current >= last || last < 0)
        {
            HandleRewardProgressBar();
            CacheLastRewardTrackValues();
            yield break;
        }

        var gained = current < target;
        var bottom = GetUnlocksAt(current);
        var shown = (float)lastCurrentProgress - bottom;
        var max = (float)GetUnlocksAt(current + 1) - bottom;
        var goal = gained ? max : (float)Track.CurrentProgress - bottom;
        // One pass for each tier gained, then one for the remainder. With steps at 10, 30 and 60,
        // going from progress 15 at index 0 to 40 at index 1, the first pass fills from 5/20 to
        // 20/20 and shows tier 3, and the second fills from 0 to 10/30.
        for (var pass = current; pass <= target; pass++)
        {
            for (var timer = 0f; ;)
            {
                timer += Time.Delta / FillSeconds;
                var value = shown + MathX.Clamp01(FillCurve.Apply(MathX.Clamp01(timer))) * (goal - shown);
                rewardProgress.Value = Share(value, max);
                if (timer >= 1)
                    break;
                yield return Wait.Frame;
            }

            if (gained)
            {
                current = Math.Min(last, current + 1);
                if (current < last)
                    tierText.SetNumber(current + 2);
                else
                    tierText.SetNumber(Track.NumberOfSteps);
                levelUpFeedback.Play();
                gained = current < target;
                bottom = GetUnlocksAt(current);
                shown = 0;
                max = (float)GetUnlocksAt(current + 1) - bottom;
                goal = gained ? max : (float)Track.CurrentProgress - bottom;
                yield return Wait.Seconds(LevelUpDelay);
                rewardProgress.Value = current == last ? 1 : Share(shown, max);
            }

            // Nothing lies beyond the last step, so the pass for the remainder is skipped and the
            // bar stays full.
            if (current == last)
                break;
        }

        CacheLastRewardTrackValues();
    }

    /// <summary>
    /// An empty stretch, as past the last step, counts as full, which also avoids dividing by zero.
    /// </summary>
    private static float Share(float value, float of) => of <= 0 ? 1 : MathX.Clamp01(value / of);
}

/*
 * Animates claimed prestige into the bar. A claim adds to prestigeToGain and sends out a burst;
 * each particle that lands raises particleReachedPrestige and starts RunMeter if it is not
 * running. The routine turns landed particles into shown points one by one, lets CelebrateStep
 * play whenever a step is filled, and ends by refreshing from the real balance. Open must have set
 * the counts first.
 */
using Game.Collections.Prizes.Currencies;
using Game.Foundation.Particles;
using Game.Runs.Scoring;
using Nolu.Audio;

namespace Game.Screens.Run.Scoring;

// Claimed prestige is in the balance, and spent, at once. The bar catches up a point at a time, as each flies in.
public sealed partial class ScoreMultiplierBarUI
{
    private readonly List<ParticleSeekCurved> spawnedParticles = [];
    private int particleReachedPrestige;
    private int displayPrestige;
    private int prestigeToGain;
    private int targetRequirement;
    private Routine? meter;

    private void OnPrestigeRewardClaimed(Vector2 start, int amount)
    {
        RefreshVisibility();
        if (!IsInitialized || !ScoreSystem.UseScoreMultiplier || amount <= 0)
            return;

        widgetUI.Shown(true);
        prestigeToGain += amount;
        var burst = PrestigeCurrencyRewardAsset.Current.SpawnRewardParticle(Node, start, fillBar, amount);
        burst.OnParticleReached += OnParticleReached;
        // Bursts that are already gone are dropped, so the list holds only what StopMeter may
        // still have to destroy.
        spawnedParticles.RemoveAll(static earlier => !earlier.Exists());
        spawnedParticles.Add(burst);
    }

    private void OnParticleReached()
    {
        particleReachedPrestige++;
        AudioSampleID.UI_GainedPrestige.Play();
        // While the meter runs, a landing only raises the counter, which the routine polls each
        // frame.
        if (meter is not { IsRunning: true })
            meter = StartRoutine(RunMeter());
    }

    private void StopMeter()
    {
        meter?.Stop();
        foreach (var burst in spawnedParticles.Where(burst => burst.Exists()))
            burst.Node.Destroy();
        spawnedParticles.Clear();
    }

    private IEnumerator<Wait> RunMeter()
    {
        // True when this gain equals balance plus spending, so nothing was earned before it. A
        // gain of 12 with 10 spent at once leaves 2, and 12 - 2 = 10. It is worked out before the
        // loop, which counts prestigeToGain down.
        var isFirstPrestige = prestigeToGain - Prestige.CurrentValue == Prestige.TotalSpent;
        // The check on the requirement also keeps the division below from dividing by zero.
        while (prestigeToGain > 0 && targetRequirement > 0)
        {
            marker.Shown(true);
            // Waits for a particle that has not been counted yet. With 3 shown of 10, the fourth
            // landing lets the fill run to (3 + 1) / 10 = 0.4.
            while (particleReachedPrestige <= displayPrestige)
                yield return Wait.Frame;

            var target = (displayPrestige + 1f) / targetRequirement;
            while (fillBar.Value < MathF.Min(target, 1))
            {
                SetFill(MathF.Min(fillBar.Value + Time.RealDelta, target));
                yield return Wait.Frame;
            }

            (displayPrestige, prestigeToGain) = (displayPrestige + 1, prestigeToGain - 1);
            ShowCount(displayPrestige, targetRequirement);
            if (target >= 1)
                yield return Wait.For(CelebrateStep());
        }

        if (isFirstPrestige)
            Scores.ShowMultiplierUnlockPopup();
        prestigeToGain = 0;
        marker.Hidden();
        RefreshUI();
    }

    private IEnumerator<Wait> CelebrateStep()
    {
        // Landings beyond the finished step carry over: 12 landed with 10 shown leaves 2. This
        // must come before displayPrestige is cleared.
        particleReachedPrestige -= displayPrestige;
        displayPrestige = 0;
        var multiplier = Scores.GetScoreMultiplier(prestigeToGain);
        targetRequirement = Scores.GetNextMultiplierRequirementMoreThan(multiplier);
        AudioSampleID.UI_BonusRide_EndPortal.Play();
        widgetUI.UpdateMultiplierText(multiplier);
        widgetUI.PlayNewRankFeedback();
        yield return Wait.While(() => widgetUI.NewMultiplierFeedbackIsPlaying);

        SetFill(0);
        ShowCount(0, targetRequirement);
        marker.Hidden();
    }
}

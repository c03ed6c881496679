/*
 * Lays out three stars and settles in the constructor how many of them Animate will light. A run
 * that equals or beats the best leaves its stars dark until Animate; a slower one lights those of
 * the best at once and keeps starsToAnimate at 0, so Animate ends without a wait.
 */
using Game.Foundation.Theming;
using Game.Runs.Levels;
using Nolu.Audio;

namespace Game.Screens.Run.LevelEnd;

/// <summary>The stars of a result. A best run lights them one by one; a slower one shows the old ones.</summary>
public sealed class CompletionStarContainerUI : UIComponent
{
    private const float StarShowDelay = 0.35f;

    private readonly CompletionStarUI[] stars;
    private readonly int starsToAnimate;

    public CompletionStarContainerUI(LevelData level, float time, float best, Theme theme)
    {
        // The second star takes starTime[1] and the third starTime[0], so the limits are read
        // backwards.
        stars =
        [
            new(null, theme, AudioSampleID.UI_StarAdd1),
            new(level.starTime[1], theme, AudioSampleID.UI_StarAdd2),
            new(level.starTime[0], theme, AudioSampleID.UI_StarAdd3),
        ];
        this.With(Kit.Row(Space.Medium).With(stars));

        if (time <= best)
            starsToAnimate = level.GetStarCount(time);
        else
            Array.ForEach(stars[..level.GetStarCount(best)], star => star.ShowStarClaimed(animate: false));
    }

    public IEnumerator<Wait> Animate()
    {
        for (var i = 0; i < starsToAnimate; i++)
        {
            stars[i].ShowStarClaimed(animate: true);
            yield return Wait.RealSeconds(StarShowDelay);
        }
    }
}

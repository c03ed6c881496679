/*
 * Checks how a machine's memory picks its quality tier, and what that tier then sets on the
 * display, the service and the advert platform. One test goes through the live service of a
 * headless game, one parses a small tier list and asks it directly, and one tries the rounding of
 * a scaled size on its own.
 */
using Game.Foundation.Quality;
using Game.Outside.Adverts;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Devices;
using Skarvo.Tools.Driving;

namespace Game.Tests.Foundation;

public sealed class QualityTests
{
    [Theory]
    [InlineData(16_384, "High", 144, 1f, true)]
    [InlineData(7_000, "High", 144, 1f, true)]
    [InlineData(4_096, "Medium", 60, 0.75f, true)]
    [InlineData(2_048, "Low", 60, 0.5f, false)]
    [InlineData(0, "Low", 60, 0.5f, false)]
    public void A_machine_draws_at_its_tiers_rate_and_scale(
        int megabytes, string tier, int rate, float scale, bool banners)
    {
        using var game = HeadlessGame.Fresh();
        var quality = QualityService.Instance;
        quality.SetQualityMemory(megabytes);

        Assert.Equal(
            (tier, rate, scale, scale, !banners),
            (quality.CurrentQualitySetting, Display.TargetFrameRate, Display.ResolutionScale,
                quality.CurrentResolutionScale, ZundraAdsPlatform.IsLowEndDevice));
    }

    /// <summary>
    /// With 4000 both C and D fit, and C, listed first, wins the tie. With 1500 in the last row no
    /// entry fits, so the least demanding one, B, is the answer instead of null.
    /// </summary>
    [Theory]
    [InlineData("A 0, B 2000, C 4000, D 4000", 3_000, "B")]
    [InlineData("A 0, B 2000, C 4000, D 4000", 1_500, "A")]
    [InlineData("A 0, B 2000, C 4000, D 4000", 4_000, "C")]
    [InlineData("B 2000, C 4000", 1_500, "B")]
    public void The_tier_is_the_most_demanding_that_the_memory_is_enough_for_or_else_the_least(
        string tiers, int megabytes, string tier)
    {
        var entries = tiers.Split(", ").Select(each => each.Split(' '))
            .Select(each => $"{{ qualityName: {each[0]}, requiredMemoryMb: {each[1]} }}");
        var settings = ContentLoader.Parse<QualityServiceSettings>(
            $"qualitySettings: [{string.Join(", ", entries)}]", "quality");
        Assert.Equal(tier, settings.GetHighestAvailableQuality(megabytes).qualityName);
    }

    /// <summary>
    /// At 0.5 a side of 5 gives 2.5 and becomes 2, while 7 gives 3.5 and becomes 4. A side of 3 at
    /// 0.1 gives 0.3, which would round to 0, yet a picture of one pixel is expected.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0.75f, 810, 1755)]
    [InlineData(5, 7, 0.5f, 2, 4)]
    [InlineData(720, 1280, 1f, 720, 1280)]
    [InlineData(3, 3, 0.1f, 1, 1)]
    public void A_scaled_picture_rounds_each_side_to_the_nearest_pixel_and_a_half_to_the_even_one(
        int width, int height, float scale, int scaledWidth, int scaledHeight) =>
        Assert.Equal((scaledWidth, scaledHeight), Display.ScaledSize(width, height, scale));
}

/*
 * Follows the game from its launch through the splash and the consent scene to the main scene, and
 * checks what the player finds there: the starting gifts, the saved progress and settings, and the
 * mode that depends on the date. A fresh game stops at the consent scene, while a returning one
 * goes on to the main scene. Tests end a session by a quit, which saves, or by a kill, and then
 * relaunch to see what was kept.
 */
using Game.Foundation.Boot;
using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Menus.Pages;
using Nolu.Analytics;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Storage;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Game.Tests.Foundation;

public sealed class BootTests
{
    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    private static bool IsTracking => Core.RequireService<AnalyticsService>().IsTracking;

    [Fact]
    public void A_fresh_start_shows_the_version_then_waits_for_consent_and_a_relaunch_skips_it()
    {
        using var game = HeadlessGame.Fresh();
        game.Host.Run(0.9);
        // The label carries only the major and minor parts of the version.
        Assert.Contains(
            SceneManager.FindAll<Label>(), label => label.Shown == $"v{new Version(Application.Version).ToString(2)}");

        // Ten seconds without input show that the consent scene waits for the player, and that
        // nothing is tracked until then.
        game.Host.Run(10);
        Assert.Same(GameScenes.Consent, SceneManager.ActiveScene);
        Assert.False(IsTracking);

        game.Host.Press(Key.Enter);
        game.Host.RunUntil(() => SceneManager.ActiveScene == GameScenes.Main, seconds: 1);
        Assert.True(IsTracking);

        game.Relaunch();
        Assert.Same(GameScenes.Main, SceneManager.ActiveScene);
        Assert.True(IsTracking);
        game.Host.RunUntil(() => !TransitionOverlay.HasInstance, seconds: 1);
    }

    [Fact]
    public void The_title_card_fades_over_the_home_page_without_its_tagline()
    {
        using var game = HeadlessGame.Returning();
        game.Relaunch();
        game.Host.RunUntil(() => SceneManager.ActiveScene == GameScenes.Main && UI.Instance.IsInitialized, seconds: 10);

        // The splash begins to fade a frame after the pages are set up.
        game.Host.Tick(2);

        Assert.True(TransitionOverlay.HasInstance);
        // The search can also find labels that are switched off, so the tagline may exist as long
        // as it is not active.
        Assert.DoesNotContain(
            SceneManager.FindAll<Label>(),
            label => label.Shown == Terms.SplashTagline.Text && label.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_new_player_gets_three_themes_and_200_gems_once_even_when_leaving_before_consent()
    {
        using var game = HeadlessGame.Fresh();
        // Leaves before consent is given; the second launch must neither drop the gifts of the
        // first nor add them again.
        game.Relaunch();

        Assert.Same(GameScenes.Consent, SceneManager.ActiveScene);
        Assert.Equal((200, 3), (Gems, GameDataHandler.Instance.ThemeProgress.UnlockedThemeCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_preferences_file_cut_short_or_zeroed_after_a_session_starts_with_that_session(bool isZeroed)
    {
        using var game = HeadlessGame.Returning();
        CurrencyService.Instance.Medium.Gain(50, "test");
        game.Host.Quit();
        var path = Path.Combine(game.Host.DataFolder, Preferences.FileName);
        var content = File.ReadAllBytes(path);
        // The file is either zeroed at its full length or cut to its first 200 bytes, so it must
        // hold at least that many.
        File.WriteAllBytes(path, isZeroed ? new byte[content.Length] : content[..200]);

        game.Relaunch();
        Assert.Same(GameScenes.Main, SceneManager.ActiveScene);
        // 200 gems from the start and the 50 gained, so the session has to come from a copy other
        // than the damaged file.
        Assert.Equal(250, Gems);
    }

    [Fact]
    public void Losing_the_focus_and_quitting_both_save()
    {
        using var game = HeadlessGame.Returning();
        GameDataHandler.Instance.SetSeenLevels();
        game.Host.SetFocus(false);
        // A kill, unlike a quit, does not save, so the flag can only have been stored when the
        // focus was lost.
        game.Host.Kill();
        game.Relaunch();
        Assert.True(GameDataHandler.Instance.HasSeenLevels);

        GameDataHandler.Instance.SetHapticsEnabled(false);
        game.Relaunch();
        Assert.False(Haptics.Enabled);
    }

    [Fact]
    public void A_start_up_that_fails_ends_the_game_on_the_splash()
    {
        using var host = new HeadlessHost(new() { Boot = SkarvoGame.Boot, ToleratesErrors = true });
        // The handler is added after the host is built but before it runs, so it throws in the
        // middle of the start-up.
        Core.OnInitialized += () => throw new InvalidDataException();
        host.Run(2);

        Assert.IsType<InvalidDataException>(Engine.Failure);
        Assert.Same(GameScenes.Boot, SceneManager.ActiveScene);
    }

    [Theory]
    [InlineData("2026-11-30T23:00", false)]
    [InlineData("2026-12-01T00:00", true)]
    public void Christmas_mode_follows_the_date_of_the_launch(DateTime launch, bool isOn)
    {
        // SpecifyKind marks the date as UTC without shifting its hours, which keeps the two
        // launches on either side of midnight.
        using var game = HeadlessGame.Fresh(new() { UtcNow = DateTime.SpecifyKind(launch, DateTimeKind.Utc) });

        Assert.Equal(isOn, FeatureSet.ChristmasModeEnabled);
    }
}

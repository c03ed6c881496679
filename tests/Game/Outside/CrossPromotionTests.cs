/*
 * Checks when the invitation to another game is shown, what the answers to it do, and how a
 * damaged list of promotions is loaded. Play time is added to the save by `Played`, and
 * `RideAndComeBack` then starts and leaves a run, since the invitation comes on the return from
 * one. The tests read the outcome from the promotion's save data, the popup, the opened links and
 * the event file.
 */
using Game.Foundation.Save;
using Game.Outside.CrossPromotion;
using Game.Runs;
using Game.Screens.Meta.CrossPromotion;
using Nolu.SaveSystem;
using Nolu.Serialization;
using Skarvo.Tools.Driving;

namespace Game.Tests.Outside;

public sealed class CrossPromotionTests
{
    private static CrossPromoService Service => CrossPromoService.Instance;

    /// <summary>
    /// `Single` makes every test here depend on exactly one promotion being set up. A second one
    /// would make them throw.
    /// </summary>
    private static CrossPromoAsset Promo => Service.CrossPromos.Single();

    /// <summary>
    /// A roll takes part when it is not above the share: with a share of 0, roll 0 is in and roll 1
    /// is out. A share of -1 therefore keeps everybody out, even roll 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(99, 99, true)]
    public void The_participation_share_lets_in_the_players_who_drew_up_to_it(int share, int roll, bool takesPart)
    {
        using var game = HeadlessGame.Returning();
        (Promo.settings.participationPercentage, Promo.SaveData!.rollPercentage) = (share, roll);
        Assert.Equal(takesPart, Promo.CanBecomeActive);
    }

    [Fact]
    public void After_its_minutes_a_run_brings_the_invitation_which_takes_one_answer_after_its_delay()
    {
        using var game = Played(minutes: 25);
        RideAndComeBack(game);
        var popup = SceneManager.Find<CrossPromoPopupUI>()!;
        Assert.True(popup.IsInputBlocked);
        // While input is blocked, closing must be ignored, and the state on the next line shows
        // that no answer was taken.
        popup.Close();
        Assert.Equal(CrossPromoState.InitialAttempt, Promo.SaveData!.state);

        game.Host.RunUntil(() => !popup.IsInputBlocked, 10);
        game.Click(Terms.CrossPromoAccept);
        // Closing after the yes must not count as a second answer, so the state stays `Accepted`.
        popup.Close();
        game.Host.Run(1);

        Assert.Equal((CrossPromoState.Accepted, 1), (Promo.SaveData.state, Promo.SaveData.shownCount));
        Assert.Equal([new Uri(Promo.settings.androidUrl)], game.Host.OpenedLinks);
        Assert.Contains(("design", "CPS:foldwing:yes:1", null), AnalyticsTests.Events());
    }

    [Fact]
    public void After_a_no_the_invitation_waits_its_days_and_too_little_play_brings_none()
    {
        using var game = Played(minutes: 5);
        RideAndComeBack(game);
        Assert.Null(SceneManager.Find<CrossPromoPopupUI>());

        // Play time is added in seconds. The 5 minutes from before and these 20 make the 25 that
        // brought the invitation in the test above.
        GameDataHandler.Instance.AddPlayTime(20 * 60);
        RideAndComeBack(game);
        // The popup is taken as present here, so the test fails at this point if the added minutes
        // didn't bring it.
        game.Host.RunUntil(() => !SceneManager.Find<CrossPromoPopupUI>()!.IsInputBlocked, 10);
        game.Host.Press(Skarvo.Platform.Inputs.Key.Escape);
        game.Host.Run(1);
        Assert.Equal(CrossPromoState.TryAgain, Promo.SaveData!.state);

        RideAndComeBack(game);
        Assert.Null(SceneManager.Find<CrossPromoPopupUI>());
        // Moves the last showing back by the waiting time instead of moving the clock forward. The
        // next return then finds the wait over.
        Promo.SaveData.lastShownDateTime = Promo.SaveData.lastShownDateTime.AddDays(-Promo.settings.retryAfterDays);
        RideAndComeBack(game);
        Assert.NotNull(SceneManager.Find<CrossPromoPopupUI>());
    }

    [Fact]
    public void A_save_that_lists_a_promotion_twice_keeps_its_first_entry_and_drops_the_other()
    {
        using var game = HeadlessGame.Returning();
        var state = Service.State;
        state.crossPromos =
        [
            new CrossPromoSaveData { id = Promo.tag, state = CrossPromoState.TryAgain, shownCount = 2 },
            new CrossPromoSaveData { id = Promo.tag, state = CrossPromoState.Accepted, shownCount = 5 },
        ];
        // The state is packed as text with the service's own version, so loading reads it as a
        // save and not as the list built above.
        var saved = new SaveDataWrapper
        {
            version = ((ISaveDataHandler)Service).SaveDataVersion,
            data = SerializationUtility.SerializeToBase64(state),
        };

        ((ISaveDataHandler)Service).LoadSaveDataWrapper(saved);

        Assert.Equal((CrossPromoState.TryAgain, 2), (Promo.SaveData!.state, Promo.SaveData.shownCount));
        Assert.Single(Service.State.crossPromos);
        // The dropped entry has to be written back, so loading must mark the data as changed.
        Assert.True(((ISaveDataHandler)Service).IsDirtySaveData);
    }

    private static HeadlessGame Played(int minutes) =>
        HeadlessGame.Returning(prepare: () => GameDataHandler.Instance.AddPlayTime(minutes * 60));

    private static void RideAndComeBack(HeadlessGame game)
    {
        game.StartEndlessRun();
        GameplayController.Instance.QuitCurrentMode();
        game.RunToNextMode();
        // One more second gives the popup time to appear after the next mode stands.
        game.Host.Run(1);
    }
}

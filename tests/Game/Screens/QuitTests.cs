using System.Globalization;
using System.Text.RegularExpressions;
using Game.Screens.Meta.Adverts;
using Game.Screens.Run.Counters;
using Game.Screens.Run.Endings;
using Game.Screens.Run.LevelEnd;
using Game.Tracks.Progression;
using Nolu.Lifecycle;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens;

public sealed partial class QuitTests : RunScreenTest
{
    public enum Moment
    {
        Riding,
        ReviveOffer,
        RevivedByAdvert,
        RunEndOffer,
        RunEndOfferPaid,
        EndSequence,
        LevelEndPopup,
    }

    public QuitTests() => EndlessSystem.Instance.Settings.runEndRequirements = [new RunGemsCondition { gems = 20 }];

    // All that has to go from a text for its figure to remain: its tags, and every character that is not a digit.
    [GeneratedRegex(@"<[^>]*>|[^\d]")]
    private static partial Regex AllButFigure { get; }

    /// <param name="isKilled">
    /// Whether the game is killed after the save that losing the focus brings, which leaves the paying to the next
    /// launch, or quits, which pays before its own save.
    /// </param>
    [Theory]
    [InlineData(Moment.Riding, false)]
    [InlineData(Moment.Riding, true)]
    [InlineData(Moment.ReviveOffer, false)]
    [InlineData(Moment.RevivedByAdvert, false)]
    [InlineData(Moment.RevivedByAdvert, true)]
    [InlineData(Moment.RunEndOffer, false)]
    [InlineData(Moment.RunEndOfferPaid, false)]
    [InlineData(Moment.RunEndOfferPaid, true)]
    [InlineData(Moment.EndSequence, false)]
    [InlineData(Moment.LevelEndPopup, false)]
    public void A_game_that_ends_at_any_moment_of_a_run_pays_what_the_run_showed(Moment moment, bool isKilled)
    {
        var shown = PlayUntil(moment);
        if (isKilled)
        {
            Host.SetFocus(false);
            Host.Kill();
        }
        else
        {
            var saved = -1;
            Core.Running.SaveManager.OnSaved += () => saved = GemsGained;
            Host.Quit();
            Assert.Equal(shown, saved);
        }

        Game.Relaunch();
        Game.RunToMainScene();
        Assert.Equal(shown, GemsGained);

        // What was paid at the next launch is not paid again at the one after.
        Game.Relaunch();
        Game.RunToMainScene();
        Assert.Equal(shown, GemsGained);
    }

    private static int Figure(Label label) =>
        int.Parse(AllButFigure.Replace(label.Shown, ""), CultureInfo.InvariantCulture);

    /// <summary>The run's gems, times the multiplier when the badge shows one.</summary>
    private static int Counted(InGameMediumCurrencyUI counter)
    {
        var badge = counter.MultiplierBadge;
        return Figure(counter.CounterText) * (badge.Node.ActiveInHierarchy ? Figure(badge.Label) : 1);
    }

    /// <returns>The gems that the screen has shown the player as won.</returns>
    private int PlayUntil(Moment moment)
    {
        if (moment == Moment.LevelEndPopup)
        {
            Gameplay.GoToLevel("first-light");
            Game.RideLevel();
            Host.Run(1);
            return Figure(WaitFor<LevelCompletePopup>().Node.GetAllInChildren<Label>().First(label =>
                label.Shown.StartsWith('+')));
        }

        HeadlessGame.Earn(score: 25, pickups: 13);
        var counter = WaitFor<InGameMediumCurrencyUI>();
        if (moment == Moment.Riding)
            return Counted(counter);

        Game.CrashIntoOffer();
        if (moment == Moment.ReviveOffer)
            return Counted(counter);

        Game.Click(Terms.Revive);
        WaitForPopupsToClose();
        Host.Run(1);
        if (moment == Moment.RevivedByAdvert)
            return Counted(counter);

        Game.CrashIntoOffer();
        Game.Click(Terms.NoThanks);
        Host.Tick(2);
        if (moment == Moment.EndSequence)
            return Counted(counter);

        var haul = WaitFor<RunEndCurrencyUI>().AmountText;
        Host.Run(0.6);
        if (moment == Moment.RunEndOffer)
            return Figure(haul);

        Host.Click(WaitFor<RVButton>().Button);
        Host.Run(6);
        return Figure(haul);
    }
}

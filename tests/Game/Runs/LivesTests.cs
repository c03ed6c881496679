/*
 * Grants a single life, spends it with the revive button and checks that both the use and the
 * empty balance survive a relaunch. The button's answers are gathered in a list through its
 * callback.
 */
using Game.Collections.Prizes;
using Game.Foundation.Settings;
using Game.Runs.Lives;
using Game.Screens.Run.Revives;
using Nolu.Currency;
using Nolu.Rewards;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Runs;

public sealed class LivesTests
{
    [Fact]
    public void The_button_spends_a_life_while_there_is_one_and_that_is_remembered()
    {
        using var game = HeadlessGame.Returning();
        var answers = new List<bool>();
        Assert.False(LivesManager.Instance.ShouldShowLivesButton());

        new RewardDefinition(RewardNames.LivesCurrency, 1).GetRewards("test", "test");
        // With a life in hand, only this switch can hide the button. It is static, so it is put
        // back on before the test goes further.
        FeatureSet.LivesToReviveEnabled = false;
        Assert.False(LivesManager.Instance.ShouldShowLivesButton());
        FeatureSet.LivesToReviveEnabled = true;
        Assert.True(LivesManager.Instance.ShouldShowLivesButton());

        var lives = new LivesButton();
        SceneManager.Root.AddChild(new UICanvas(short.MaxValue, lives.CentreY()));
        lives.Initialize(answers.Add);
        game.Host.Click(lives.Button);
        // This click follows at once and must give no answer at all, not even false.
        game.Host.Click(lives.Button);
        Assert.Equal([true], answers);

        // Clicked again once a double click is over, it has no life left to spend.
        game.Host.Run(0.5);
        game.Host.Click(lives.Button);
        Assert.Equal([true, false], answers);

        game.Relaunch();
        Assert.Equal(
            (1, 0),
            (LivesManager.Instance.State.livesUsedSinceUnlock, CurrencyService.Instance.Lives.CurrentValue));
    }
}

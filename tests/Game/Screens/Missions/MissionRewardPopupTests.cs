/*
 * Opens the mission reward popup for a feature, waits until its tap hint shows, presses Continue
 * and measures in simulated seconds when the close callback runs.
 */
using Game.Goals.MetaFeatures;
using Game.Goals.Missions;
using Game.Menus.Popups;
using Game.Screens.Meta.Missions;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Missions;

public sealed class MissionRewardPopupTests
{
    [Theory]
    [InlineData(MetaFeatureType.DailyRewards, 0, 0.3)]
    [InlineData(MetaFeatureType.Levels, 0.8, 1.3)]
    public void A_feature_with_a_reward_sequence_flies_to_its_tab_for_a_second_and_one_without_closes_at_once(
        MetaFeatureType type, double stillOpenAfter, double closedAfter)
    {
        using var game = HeadlessGame.Returning();
        var feature = MetaFeature.GetFeatureData(type)!;
        var closed = 0;
        Assert.True(MissionRewardPopupUI.Show(new StarterRoundUnlock(null, feature), () => closed++));
        game.Host.RunUntil(() => SceneManager.Find<MissionRewardPopupUI>() is { IsOpen: true, IsTapHintShown: true });
        Assert.Equal(feature.targetPageID, SceneManager.Find<MissionRewardPopupUI>()!.TargetPage);

        game.Click(Terms.Continue);
        // The two runs bracket the close: for Levels the callback must still be silent after 0.8 s
        // and have run once by 1.3 s, so the second run covers only the 0.5 s between them.
        game.Host.Run(stillOpenAfter);
        Assert.Equal(0, closed);
        game.Host.Run(closedAfter - stillOpenAfter);
        Assert.Equal(1, closed);
        Assert.False(PopupController.IsAnyPopupOpen);
    }
}

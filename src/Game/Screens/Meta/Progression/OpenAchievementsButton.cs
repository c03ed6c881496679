using Game.Goals.Achievements;
using Game.Goals.Missions;
using Game.Menus;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Meta.Progression;

/// <summary>The way to the achievements, with a dot of the ranks to claim. It nods while one is waiting.</summary>
public sealed class OpenAchievementsButton : GameBehaviorUI<BasePageUI>
{
    private readonly DotAlertUI dotAlert;
    private readonly FeedbackPlayer bumpFeedbacks;

    public OpenAchievementsButton()
    {
        var button = Kit.Tile(Icons.Medal, Terms.AchievementsTitle, OnPress, Palette.Action);
        this.With(button.With(dotAlert = Kit.Dot()));
        bumpFeedbacks = new FeedbackPlayer(this, Motions.Pulse(button, 1.06f)) { Loops = true };
    }

    public void Open()
    {
        dotAlert.ShowNumber(MissionSystem.StarterRoundsOver ? AchievementsService.Instance.ClaimableStepsCount : 0);
        bumpFeedbacks.Reset();
        if (AchievementsService.Instance.HasRewardAvailable)
            bumpFeedbacks.Play();
    }

    public void Close() => bumpFeedbacks.Stop();

    protected override void HandleInitialize()
    {
    }

    private void OnPress()
    {
        if (!Data.IsAnimating && !UI.Instance.IsAnimating)
            UI.Instance.GoToPage(PageID.Achievements);
    }
}

using Game.Foundation.Theming;
using Game.Menus.Pages;
using Game.Runs;
using Game.Runs.Levels;

namespace Game.Screens.Run.Levels;

/// <summary>One category on the levels page: its name, its levels, and what it takes to unlock them.</summary>
public sealed partial class LevelDifficultyPageUI : BasePageView
{
    private readonly LevelsCategoryData categoryData;

    public Theme Theme { get; }

    public override bool IsAnimating => false;

    public override bool IsUnlocked => Progression.IsUnlocked(categoryData);

    private static LevelProgressionHandler Progression => GameplayController.Instance.LevelProgressionHandler;

    public override void ShowContent(bool show) => container.Shown(show);

    // TODO(store): a button on the banner opens the offer that unlocks all levels, and updates the content after it
    public override void UpdateContent()
    {
        if (!IsUnlocked)
        {
            var missing = Progression.LevelsUntilUnlock(categoryData);
            unlockText.Text = (missing == 1 ? Terms.LevelsLockedSingular : Terms.LevelsLockedPlural).With(missing);
        }
        else if (unlockBanner.Node.ActiveSelf && !unlockFeedback.IsPlaying)
        {
            unlockFeedback.Play();
        }

        foreach (var button in buttons)
            button.UpdateState(IsUnlocked);
        Indicator.UpdateLockedState(IsUnlocked);
    }

    /// <summary>Starts the first of the levels with the fewest stars, unless the category is locked.</summary>
    public void PlayNextLevel()
    {
        if (IsUnlocked)
            buttons.MinBy(button => button.StarCount)?.OnPress();
    }

    protected override void HandleInitialize()
    {
        unlockBanner.Shown(!IsUnlocked);
        rewardInfo.Shown(IsUnlocked);
        Indicator.UpdateLockedState(IsUnlocked);
    }

    protected override void OnEnabled() => UpdateContent();
}

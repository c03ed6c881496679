using Game.Menus;
using Game.Runs.Levels;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Levels;

/// <summary>A category in the levels offer: its name, with a checkmark once it is open and a lock while it is not.</summary>
public sealed class LevelDifficultyStateUI : GameBehaviorUI
{
    private static readonly Color UnlockedColor = Palette.Progress;
    private static readonly Color LockedColor = Palette.Quiet;

    private readonly Image icon;
    private readonly Label categoryText;

    public LevelDifficultyStateUI() => this.With(Kit.Row(Space.Small,
        icon = Kit.Icon(Icons.Lock, LockedColor, Space.Large),
        categoryText = Kit.Text(TypeStyles.Name).Aligned(TextAlign.Left).Grow()));

    protected override void HandleInitialize()
    {
    }

    public void SetState(LevelsCategoryData category, bool isUnlocked)
    {
        var color = isUnlocked ? UnlockedColor : LockedColor;
        categoryText.Text = category.CategoryName;
        categoryText.Colored(color);
        icon.Sprite = isUnlocked ? Icons.Check : Icons.Lock;
        icon.Colored(color);
    }
}

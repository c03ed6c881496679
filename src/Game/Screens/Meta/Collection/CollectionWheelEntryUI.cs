using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Settings;
using Game.Menus.RewardViews;

namespace Game.Screens.Meta.Collection;

/// <summary>The card of a wheel.</summary>
public sealed class CollectionWheelEntryUI : BaseCollectionVehiclePartEntryUI<WheelCollection, WheelData, WheelID>
{
    private readonly WheelUI visual = new();
    private bool? shownUnlocked;

    public CollectionWheelEntryUI() => Picture.With(visual.Fill());

    public override bool UnlocksByChallenge => false;

    public override bool IsActiveSeason => Data.IsInSeason;

    protected override void ShowPicture(WheelData part, bool unlocked)
    {
        if (shownUnlocked == unlocked)
            return;

        shownUnlocked = unlocked;
        var themes = GameSettings.Themes;
        visual.Set(part.DatabaseID, unlocked ? themes.GetCategoryTheme(Category) : themes.GetLockedTheme());
    }
}

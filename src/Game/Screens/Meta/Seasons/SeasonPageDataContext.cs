using Game.Menus.Pages;

namespace Game.Screens.Meta.Seasons;

/// <summary>Opens the season view on its rewards tab rather than on its missions.</summary>
public sealed class SeasonPageDataContext(bool openRewardTab) : BasePageContextUI
{
    public bool openRewardTab = openRewardTab;
}

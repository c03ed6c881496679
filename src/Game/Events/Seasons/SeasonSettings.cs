using System.ComponentModel.DataAnnotations;
using Game.Menus.Pages;

namespace Game.Events.Seasons;

/// <summary>The authored side of the <see cref="SeasonService"/>.</summary>
public sealed class SeasonSettings
{
    /// <summary>The looks of the regular seasons, taken in turn by the calendar's entries.</summary>
    [MinLength(1)]
    public required List<SeasonPopupSet> popupSets;

    /// <summary>The month from which the monthly rotation and the count of seasons are measured.</summary>
    [Range(1, 12)]
    public int lastMonth = 1;

    public int lastYear = 2025;

    /// <summary>The pages on which a season may end, and its popups show.</summary>
    public List<PageID> allowedPagesToShow = [PageID.Home, PageID.Seasons];
}

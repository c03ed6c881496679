using Game.Menus.Pages;
using Game.Runs.Statistics;
using Game.Screens.Meta.Collection;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Progression;

/// <summary>The kinds of category filler, each of which knows its own lock and its own way in.</summary>
public enum StatsFillerKind
{
    Achievements,
    Challenges,
    Collection,
    Endless,
    Levels,
}

/// <summary>One category filler, as authored.</summary>
public sealed class StatsFillerData
{
    public StatsFillerKind kind;
    public required Term title;
    public Sprite? icon;
    public StatsValueType statistic;

    /// <summary>The page that a press opens; none for Invalid.</summary>
    public PageID linkedPage = PageID.Invalid;

    /// <summary>For the collection: the tab that its page opens on.</summary>
    public CollectionTabID collectionTab = CollectionTabID.Invalid;

    /// <summary>Has a placeholder for the count and one for the most there is.</summary>
    public Term progressInfoFormat = Terms.StatsProgressInfo;

    /// <summary>While the category is locked: has a placeholder for the round that unlocks it.</summary>
    public Term? progressInfoFormatOverride;
}

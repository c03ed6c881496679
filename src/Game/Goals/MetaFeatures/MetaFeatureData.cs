using Game.Menus.Pages;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;

namespace Game.Goals.MetaFeatures;

/// <summary>A meta feature as authored: the starter round that unlocks it, and how its unlock is shown.</summary>
public sealed class MetaFeatureData
{
    public MetaFeatureType featureType;

    /// <summary>Unlocked once this many starter rounds are claimed; 0 is unlocked from the start.</summary>
    public int unlockRound;

    public required Term metaNameTerm;

    /// <summary>Whether the unlock popup plays its reward sequence; without it the popup closes quickly.</summary>
    public bool haveRewardSequence;

    /// <summary>The page that the unlock popup leads to.</summary>
    public PageID targetPageID = PageID.Invalid;

    public required Sprite metaIcon;
}
